using System.Collections;
using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Units;

namespace Vexmora.Bench;

/// <summary>
/// The commander's costliest searches on an open board: stepping back with a move range of 3 (up to 21 path
/// searches) and the tile ring of running away, each up to the unit's order.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class CommanderBenchmarks
{
    AIControl ai = null!;

    [GlobalSetup]
    public void Setup()
    {
        _ = new HeadlessHost();
        ai = new GameObject("AI").AddComponent<AIControl>();
        ai.tileMap = BenchBoards.Build(Array.Empty<string>());
        ai.cops = [Unit("cop0", 4, 1, 1), Unit("cop1", 2, 1, 1), Unit("cop2", 6, 1, 1)];
        ai.hooligans = [Unit("hooligan0", 4, 9, -1), Unit("hooligan1", 4, 4, -1), Unit("hooligan2", 6, 8, -1)];
        ai.copBehaviour = ai.cops.Select(c => c!.GetComponent<MoveBehaviour>()).ToArray();
        ai.hooliganBehaviour = ai.hooligans.Select(h => h!.GetComponent<MoveBehaviour>()).ToArray();
        ai.hooliganBehaviour[1]!.charType.moveRange = 3;
    }

    static GameObject Unit(string name, int x, int y, int facing)
    {
        var unit = new GameObject(name);
        MoveBehaviour behaviour = unit.AddComponent<MoveBehaviour>();
        behaviour.tileX = x;
        behaviour.tileY = y;
        behaviour.charType = new CharType { moveRange = 2, attackRange = 2, idleDirection = facing, health = 100f };
        behaviour.ownUnitIdentifier = unit.AddComponent<UnitIdentifier>();
        behaviour.ownUnitIdentifier.flagID = facing > 0 ? UnitIdentifier.FlagID.Cop : UnitIdentifier.FlagID.Hooligaan;
        return unit;
    }

    // The unit has no board of its own here, so the move it is ordered to make is dropped.
    object? FirstStep(AIControl.AI_Action_List action)
    {
        ai.hooligansAction[1] = action;
        IEnumerator order = ai.Order(1);
        order.MoveNext();
        return order.Current;
    }

    [Benchmark]
    public object? StepBack() => FirstStep(AIControl.AI_Action_List.MoveToSaferPosition);

    [Benchmark]
    public object? RunAway() => FirstStep(AIControl.AI_Action_List.RunAway);

    [Benchmark]
    public void SituationOfOneHooligan() => ai.SituationAnalysis(1);
}
