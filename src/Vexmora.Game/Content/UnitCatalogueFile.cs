using Vexmora.Game.Agents;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>
/// The unit identities file: one entry per named unit and the crate, the hooligans' cannon, and the catalogue's
/// list order.
/// </summary>
public sealed class UnitCatalogueFile
{
    public List<UnitEntry> units = [];
    /// <summary>The piece that missions place for the hooligans; unnamed like the crate, so it stands apart.</summary>
    public UnitEntry cannon = new();
    public CatalogueOrder catalogue = new();
}

/// <summary>The order of the catalogue's template lists; missions and cards refer to units by these positions.</summary>
public sealed class CatalogueOrder
{
    public List<UnitName> cops = [];
    public List<UnitName> copRobots = [];
    public List<UnitName> hooligans = [];
    /// <summary>Robots fight on both sides: the hooligans field the same robots with their own templates.</summary>
    public List<UnitName> hooliganRobots = [];
}

/// <summary>One unit's identity and base statistics, as written for its home side.</summary>
public sealed class UnitEntry
{
    public UnitName unitName;
    public FlagID flagID;
    public UnitType unitType;
    public string displayName = "";
    public string info = "";
    public string specialAbility = "";
    public int startLvl = 1;
    public int dataSlot;
    public bool canBeLeader;
    public float healthBarHeight;
    /// <summary>Robots only: how the robot's controller behaves.</summary>
    public RobotController.RobotType? robotType;
    /// <summary>Robots only: goes for the enemy leader whenever it can reach him.</summary>
    public bool leaderKiller;
    /// <summary>The reward values the mission level does not set; absent ones are 0.</summary>
    public Rewards rewards = new();
    public Stats charType = new();
}

public sealed class Rewards
{
    public int XP_attack;
    public int XP_reachBase;
    public int XP_killRobotDivider;
    public int XP_killHumanDivider;
    public int XP_summonRobot;
    public int XP_grabBonus;
}

/// <summary>Base statistics; the kind and the attack choices follow from the side the unit fights on.</summary>
public sealed class Stats
{
    public float health;
    public int moveRange;
    public float moveDelay;
    public int attackRange;
    public float attackDelay;
    public int Damage;
    /// <summary>Kinds of enemy unit this unit attacks.</summary>
    public List<TargetKind> attacks = [];
    public float summonDelay = 4000.0f;
}

public enum TargetKind
{
    Human,
    Robot,
    Tower,
    Crate,
}
