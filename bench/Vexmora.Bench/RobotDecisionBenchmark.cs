using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Bench;

/// <summary>
/// One Assassin's choice on a board with a few obstacles: the enemy lists with their distances, the target with
/// its attack-tile tests, and the move-range tests of its attack tiles, each of which searches a path.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RobotDecisionBenchmark
{
    private HeadlessHost host = null!;
    private RobotController assassin = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchBattle.Start();
        // A cop fights at the mission level here, so no save is needed.
        new GameObject("World").AddComponent<WorldManager>().unitsGetMissionLevelSpec = true;
        BenchBattle.Board(["", "", "..#...#..", "", "...###...", "", "", ""]);
        GameControl game = new GameObject("GAME").AddComponent<GameControl>();
        game.hooligans = [Unit("H0", 1, 8, FlagID.Hooligaan, UnitType.Human), Unit("H1", 4, 9, FlagID.Hooligaan, UnitType.Human),
            Unit("H2", 7, 7, FlagID.Hooligaan, UnitType.Human)];
        game.hooliganRobots = [Unit("R0", 2, 6, FlagID.Hooligaan, UnitType.Robot), Unit("R1", 6, 6, FlagID.Hooligaan, UnitType.Robot)];
        assassin = Unit("Assassin", 4, 1, FlagID.Cop, UnitType.Robot).AddComponent<RobotController>();
        assassin.robotType = RobotController.RobotType.HTU;
        host.Step(30);
        // Its own frames would walk it away; the benchmark asks for the choice itself.
        assassin.Enabled = false;
    }

    static GameObject Unit(string name, int x, int y, FlagID side, UnitType type) =>
        BenchBattle.Unit(name, x, y, side, type, new CharType { health = 100f, moveRange = 4, attackRange = 2 }).GameObject;

    [Benchmark]
    public int ChooseTargetAndTestAttackTiles()
    {
        assassin.Search();
        GameObject target = assassin.Target()!;
        MoveBehaviour enemy = target.GetComponent<MoveBehaviour>()!;
        int reachable = 0;
        for (int k = 2; k >= 1; k--)
            if (assassin.TileIsWithinMoveRange(enemy.tileX, enemy.tileY - k)) reachable++;
        return reachable;
    }
}
