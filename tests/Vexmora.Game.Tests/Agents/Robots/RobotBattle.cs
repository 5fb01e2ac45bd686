using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.RobotControllerTests;

/// <summary>
/// The hand-built unit battle with catalogue robots and humans: placed robots join their side's list as a summon
/// would put them there, and the coin board point has its particle child.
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

    /// <summary>
    /// The catalogue robot of the type for the side. It fires only where a test says, so that what a test sees
    /// is where the controller leads it.
    /// </summary>
    public static MoveBehaviour RobotTemplate(FlagID side, RobotType type)
    {
        MoveBehaviour template = UnitBattle.Catalogue(UnitBattle.RobotOf(type), side);
        template.attackable = true;
        return template;
    }

    /// <summary>A catalogue robot placed on the tile; a move range given here replaces the catalogue's, for reach cases no robot has.</summary>
    public RobotController Robot(FlagID side, RobotType type, int x, int y, int? moveRange = null)
    {
        MoveBehaviour template = RobotTemplate(side, type);
        if (moveRange is { } range) template.charType.moveRange = range;
        MoveBehaviour robot = Battle.Spawn(template, x, y);
        (side == FlagID.Cop ? Battle.Game.copRobots : Battle.Game.hooliganRobots).Add(robot.GameObject);
        return robot.GetComponent<RobotController>()!;
    }

    /// <summary>A catalogue human of the role (a leader or a deputy), its controller switched on as the Rush switches it.</summary>
    public static MoveBehaviour HumanTemplate(FlagID side, RobotType role)
    {
        UnitName name = (side, role) switch
        {
            (FlagID.Cop, RobotType.Leader) => UnitName.Maya,
            (FlagID.Cop, _) => UnitName.Billy,
            // The hooligans' leader of move range 2, like the deputy.
            (_, RobotType.Leader) => UnitName.Slapshot,
            _ => UnitName.Deryk,
        };
        MoveBehaviour template = PlainHuman(name, side);
        template.GetComponent<RobotController>()!.Enabled = true;
        return template;
    }

    /// <summary>A catalogue human, its controller off as before the Rush; it fires only where a test says.</summary>
    public static MoveBehaviour PlainHuman(UnitName name, FlagID side)
    {
        MoveBehaviour template = UnitBattle.Catalogue(name, side);
        template.attackable = true;
        return template;
    }

    /// <summary>Past the robots' wake-up.</summary>
    public void Wake() => Battle.Seconds(RobotWakeDelay + 0.1f);

    public static (int X, int Y) Destination(RobotController controller) =>
        (Unit(controller).destinationTileX, Unit(controller).destinationTileY);

    public static MoveBehaviour Unit(RobotController controller) => controller.GetComponent<MoveBehaviour>()!;

    public static bool Walking(RobotController controller) => Unit(controller).currentPath != null;
}
