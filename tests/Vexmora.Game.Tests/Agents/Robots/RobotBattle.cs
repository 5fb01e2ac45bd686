using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

/// <summary>
/// The hand-built unit battle with robots that carry their controllers: placed robots join their side's list
/// as a summon would put them there, and the coin board point has its particle child.
/// </summary>
internal sealed class RobotBattle
{
    public readonly UnitBattle Battle = new();
    public readonly ParticleSystem CoinParticles;

    public RobotBattle(int seed = 1)
    {
        GameRandom.Seed(seed);
        // The commander plays no part here; switched off, its start-up draws nothing from the seeded sequence.
        GameObject.Find("AI")!.GetComponent<AIControl>()!.Enabled = false;
        GameObject point = new("BadgeCoinBoardPoint");
        GameObject sparkle = new("Sparkle");
        sparkle.Transform.SetParent(point.Transform);
        CoinParticles = sparkle.AddComponent<ParticleSystem>();
        Battle.Game.hooliganBadgeCoin = 200;
    }

    public static MoveBehaviour RobotTemplate(FlagID side, RobotType type, int moveRange = 2, int attackRange = 2,
        UnitName name = UnitName.Junior)
    {
        MoveBehaviour template = UnitBattle.RobotTemplate(name, side, type: type);
        template.charType.moveRange = moveRange;
        template.charType.attackRange = attackRange;
        return template;
    }

    public RobotController Robot(FlagID side, RobotType type, int x, int y, int moveRange = 2, int attackRange = 2)
    {
        MoveBehaviour robot = Battle.Spawn(RobotTemplate(side, type, moveRange, attackRange), x, y);
        (side == FlagID.Cop ? Battle.Game.copRobots : Battle.Game.hooliganRobots).Add(robot.GameObject);
        return robot.GetComponent<RobotController>()!;
    }

    /// <summary>A human template with a controller of the given type, switched on as the Rush switches it.</summary>
    public static MoveBehaviour HumanTemplate(UnitName name, FlagID side, RobotType type = RobotType.Deputy)
    {
        MoveBehaviour template = UnitBattle.Template(name, side, UnitType.Human, UnitBattle.Stats(), side == FlagID.Cop ? 6 : -1, type);
        return template;
    }

    public static MoveBehaviour PlainHuman(UnitName name, FlagID side) =>
        side == FlagID.Cop ? UnitBattle.CopTemplate(name) : UnitBattle.HooliganTemplate(name);

    /// <summary>Past the robots' wake-up.</summary>
    public void Wake() => Battle.Seconds(RobotWakeDelay + 0.1f);

    public static (int X, int Y) Destination(RobotController controller) =>
        (Unit(controller).destinationTileX, Unit(controller).destinationTileY);

    public static MoveBehaviour Unit(RobotController controller) => controller.GetComponent<MoveBehaviour>()!;

    public static bool Walking(RobotController controller) => Unit(controller).currentPath != null;
}
