using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Units;

/// <summary>The match controller with its goal and restriction checks noted, as those rules are not built here.</summary>
internal sealed class CheckLog : GameControl
{
    // Squads here are built by hand and partly empty; the tests decide the battle themselves.
    public override void GameOverCheck() { }

    public readonly List<string> Calls = [];

    public override void GoalCheck_KillHuman(UnitName name) => Calls.Add($"GoalCheck_KillHuman {name}");
    public override void GoalCheck_KillRobot(UnitName name) => Calls.Add($"GoalCheck_KillRobot {name}");
    public override void GoalCheck_ReachBase(UnitName name) => Calls.Add($"GoalCheck_ReachBase {name}");
    public override void FlagGoalCheck_ReachBase(FlagID side) => Calls.Add($"FlagGoalCheck_ReachBase {side}");
    public override void RestrictionCheck_LoseBase() => Calls.Add("RestrictionCheck_LoseBase");
}

/// <summary>
/// A headless battle scene with the three records and a match controller, in which units start as the
/// battle spawns them: identity first, then the unit component.
/// </summary>
internal sealed class IdentityBattle
{
    public readonly HeadlessHost Host = new();
    public readonly MessengerControl Mission;
    public readonly WorldManager World;
    public readonly DataFactoryManager Data;
    public readonly CheckLog Game;

    public IdentityBattle()
    {
        MessengerControl.messenger = null;
        WorldManager.world = null!;
        DataFactoryManager.data = null!;
        Mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        World = new GameObject("World").AddComponent<WorldManager>();
        Data = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        Game = new GameObject("GAME").AddComponent<CheckLog>();
        Game.unitXPCollected = Enumerable.Repeat(0, Data.unitData.Count).ToList();
        Game.playing = true;
    }

    public static CharType Stats(float health = 100f, int damage = 10, float moveDelay = 4f, float attackDelay = 2f) =>
        new() { health = health, Damage = damage, moveDelay = moveDelay, attackDelay = attackDelay, moveRange = 2, attackRange = 2 };

    /// <summary>A unit template as the catalogue holds it: identity first, then the unit component.</summary>
    public static GameObject Template(UnitName name, FlagID side, UnitType type, int dataSlot = -1,
        RobotController.RobotType? robotType = null, CharType? stats = null)
    {
        GameObject template = Templates.Create(name.ToString());
        Fill(template, name, side, type, dataSlot, robotType, stats);
        return template;
    }

    public UnitIdentifier Unit(UnitName name, FlagID side, UnitType type, int dataSlot = -1,
        RobotController.RobotType? robotType = null, CharType? stats = null)
    {
        var obj = new GameObject(name.ToString());
        return Fill(obj, name, side, type, dataSlot, robotType, stats);
    }

    static UnitIdentifier Fill(GameObject obj, UnitName name, FlagID side, UnitType type, int dataSlot,
        RobotController.RobotType? robotType, CharType? stats)
    {
        UnitIdentifier identity = obj.AddComponent<UnitIdentifier>();
        identity.unitName = name;
        identity.flagID = side;
        identity.unitType = type;
        identity.dataSlot = dataSlot;
        // Towers carry their statistics on a component of their own.
        if (type != UnitType.Tower) obj.AddComponent<MoveBehaviour>().charType = stats ?? Stats();
        if (robotType != null) obj.AddComponent<RobotController>().robotType = robotType.Value;
        return identity;
    }

    public UnitIdentifier Cop(UnitName name, int dataSlot, CharType? stats = null) =>
        Unit(name, FlagID.Cop, UnitType.Human, dataSlot, stats: stats);

    public UnitIdentifier CopRobot(UnitName name, int dataSlot, RobotController.RobotType type) =>
        Unit(name, FlagID.Cop, UnitType.Robot, dataSlot, type);

    /// <summary>Runs the pending starts.</summary>
    public void Start() => Host.Step();
}
