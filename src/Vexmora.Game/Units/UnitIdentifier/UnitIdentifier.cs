using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Units;

/// <summary>
/// Identity of a unit: name, side, kind, save slot and the experience it earns. It starts before the unit
/// component on the same object, sets the cops' rewards for the mission's level and scales the statistics.
/// </summary>
public partial class UnitIdentifier : Behaviour
{
    public UnitName unitName;
    public FlagID flagID;
    public UnitType unitType;
    public float healthBarHeight;
    public string displayName = "";
    public string info = "";
    public string specialAbility = "";
    /// <summary>The level at which the unit enters the game once unlocked.</summary>
    public int startLvl = 1;
    /// <summary>Index into the save's unit records and the battle's collected experience; negative for hooligans.</summary>
    public int dataSlot;
    public bool canBeLeader;

    /// <summary>Crates are authored as nameless humans, yet never count as people: not for goals, counters or sounds.</summary>
    public bool IsCrate => unitType == UnitType.Human && unitName == UnitName.None;
    public bool IsPerson => unitType == UnitType.Human && !IsCrate;
    /// <summary>For a cop: the save slots of the robots it brings; filled by the unit component's start.</summary>
    public List<int> robotDataSlots = [];

    public int XP_attack;
    public int XP_reachBase;
    public int XP_killRobotDivider;
    public int XP_killHumanDivider;
    public int XP_summonRobot;
    public int XP_grabBonus;

    public Sprite? unitFaceSprite;
    public AudioSource? killSound;
    public AudioSource[] killSounds = [];

    public GameControl? gameControl;
    public MoveBehaviour? moveBehaviour;
    public RobotController? robotController;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        moveBehaviour = GetComponent<MoveBehaviour>();
        robotDataSlots.Clear();
        if (flagID == FlagID.Cop) SetCopRewards();
        SetSpecs();
    }
}
