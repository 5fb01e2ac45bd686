using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Bench;

/// <summary>
/// One draw of the selected unit's move range on the battle's board: a path search per tile of the 7 x 7 square
/// around a unit of move range 3 in the middle of the board, and the markers switched on.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MoveRangeBenchmark
{
    private UserControl input = null!;

    [GlobalSetup]
    public void Setup()
    {
        HeadlessHost host = BenchBattle.Start();
        BoardTemplates.CreateMap();
        new GameObject("GAME").AddComponent<GameControl>().playing = true;
        input = new GameObject("USER").AddComponent<UserControl>();
        // Hooligan-side robots fight at the mission level, so no save or catalogue is needed.
        GameObject unit = BenchBattle.Unit("Unit", 4, 5, FlagID.Hooligaan, UnitType.Robot,
            new CharType { health = 100f, moveRange = 3, moveDelay = 1f }).GameObject;
        host.Step(2);
        input.SelectHuman(unit);
    }

    [Benchmark]
    public void RenderMoveRange() => input.RenderMoveRange();
}
