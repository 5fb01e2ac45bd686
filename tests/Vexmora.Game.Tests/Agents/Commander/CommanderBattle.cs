using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.AIControl;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Commander;

/// <summary>
/// A hand-built battle with both squads of catalogue units on an open 9 x 10 board and the commander on "AI".
/// Units only fire where the test says: their attack targets are set by hand.
/// </summary>
internal sealed class CommanderBattle
{
    public readonly UnitBattle Battle = new();
    public readonly AIControl Ai = GameObject.Find("AI")!.GetComponent<AIControl>()!;
    public MoveBehaviour[] Cops = [];
    public MoveBehaviour[] Hooligans = [];

    public CommanderBattle(int seed = 7)
    {
        Battle.Host.Seed(seed);
        // The tests grant the permission themselves, when the squads stand where they want them.
        Battle.Game.StopRoutine(nameof(GameControl.StartCountDown));
        Battle.Mission.copBadgeCoin = 100;
        Battle.Mission.AILevel = 5;
        Battle.Mission.summonBlockDelay = 4f;
    }

    /// <summary>A catalogue hooligan; its robot controller stays off until the Rush, as in a battle.</summary>
    public static MoveBehaviour HooliganTemplate(UnitName name) => UnitBattle.Catalogue(name, FlagID.Hooligaan);

    /// <summary>A catalogue hooligan given a move range no catalogue hooligan has, for the commander's edge cases.</summary>
    public static MoveBehaviour HooliganTemplate(UnitName name, int moveRange)
    {
        MoveBehaviour template = HooliganTemplate(name);
        template.charType.moveRange = moveRange;
        return template;
    }

    /// <summary>Places both squads, lets them take their tiles and hands them to the commander.</summary>
    public void Place((int x, int y)[] cops, (int x, int y)[] hooligans, MoveBehaviour[]? hooliganTemplates = null)
    {
        UnitName[] copNames = [UnitName.Maya, UnitName.Buck, UnitName.Kyle];
        UnitName[] hooliganNames = [UnitName.Deryk, UnitName.Dylan, UnitName.Dezod];
        Cops = Battle.Cops(cops.Select((c, i) => (UnitBattle.Catalogue(copNames[i], FlagID.Cop), c.x, c.y)).ToArray());
        Hooligans = Battle.Hooligans(hooligans
            .Select((h, i) => (hooliganTemplates?[i] ?? HooliganTemplate(hooliganNames[i]), h.x, h.y)).ToArray());
        foreach (MoveBehaviour unit in Cops.Concat(Hooligans)) unit.attackable = true;
        Battle.Settle();
        Ai.cops = Battle.Game.cops;
        Ai.hooligans = Battle.Game.hooligans;
    }

    public void Grant(bool acting)
    {
        Ai.GrantPermission();
        Ai.copRobots = Battle.Game.copRobots;
        Ai.hooliganRobots = Battle.Game.hooliganRobots;
        Ai.aIPermit = acting;
    }

    /// <summary>Starts one move order by hand, outside the frame cycle.</summary>
    public void Order(int hooligan, AI_Action_List action)
    {
        Ai.hooligansAction[hooligan] = action;
        Ai.StartRoutine(Ai.Order(hooligan));
    }

    /// <summary>Where the unit's accepted move leads, or null when it has none.</summary>
    public static (int x, int y)? Destination(MoveBehaviour unit) =>
        unit.currentPath is { Count: > 0 } path ? (path[^1].x, path[^1].y) : null;

    /// <summary>Game seconds until the order flag is set again, or null when it is not within the limit.</summary>
    public float? SecondsUntilOrderEnds(int hooligan, float limit = 30f)
    {
        float start = Time.GameTime;
        bool ended = Battle.Host.RunUntil(() => Ai.order[hooligan], (int)(limit / Battle.Host.FrameTime));
        return ended ? Time.GameTime - start : null;
    }

    public void Block(int x, int y) => Battle.Map.tiles[x, y] = TileKinds.ObstacleIndex;

    /// <summary>A catalogue robot of the type placed on the tile, as a finished summon leaves it.</summary>
    public MoveBehaviour Robot(FlagID side, int x, int y, RobotController.RobotType type = RobotController.RobotType.HTU)
    {
        MoveBehaviour robot = Battle.Spawn(UnitBattle.Catalogue(UnitBattle.RobotOf(type), side), x, y);
        robot.attackable = true;
        Battle.Host.Step();
        (side == FlagID.Cop ? Battle.Game.copRobots : Battle.Game.hooliganRobots).Add(robot.GameObject);
        return robot;
    }
}
