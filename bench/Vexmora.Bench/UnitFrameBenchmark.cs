using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Bench;

/// <summary>
/// A battle frame of six units that keep walking two tiles up and down their columns: each unit's frame
/// driver, its steps and, whenever it is back to rest, a new order with its path search.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UnitFrameBenchmark
{
    private HeadlessHost host = null!;
    private MoveBehaviour[] units = [];

    [GlobalSetup]
    public void Setup()
    {
        host = BenchBattle.Start();
        BenchBattle.Board([]);
        new GameObject("GAME").AddComponent<UndecidedBattle>();
        units = Enumerable.Range(0, 6).Select(i => Unit(1 + i, i < 3 ? 2 : 7)).ToArray();
        host.Step(30);
    }

    // Hooligan-side robots fight at the mission level, so no save or catalogue is needed.
    static MoveBehaviour Unit(int x, int y)
    {
        MoveBehaviour behaviour = BenchBattle.Unit("Unit" + x, x, y, FlagID.Hooligaan, UnitType.Robot,
            new CharType { health = 100f, moveRange = 2, moveDelay = 0f });
        behaviour.moveSpeed = 8f;
        return behaviour;
    }

    [Benchmark]
    public void FrameOfSixWalkingUnits()
    {
        foreach (MoveBehaviour unit in units)
            if (unit.state == MoveBehaviour.charState.Idle && unit.currentPath == null && unit.GetMoveCharge())
                unit.MoveTo(unit.tileX, unit.tileY is 2 or 7 ? unit.tileY + 2 : unit.tileY - 2);
        host.Step();
    }
}
