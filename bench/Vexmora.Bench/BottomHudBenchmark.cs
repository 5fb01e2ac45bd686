using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Bench;

/// <summary>
/// A battle frame of the bottom display while the battle plays: three cop slots following their charges, the
/// selected cop's two robot slots with their prices, the counter lights and a goal board with both rows.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BottomHudBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        MessengerControl.messenger = null;
        MessengerControl mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        mission.maxCopRobot = 3;
        mission.missionGoalsFlagSide =
        [
            new MissionGoal_FlagSide { flagID = FlagID.Hooligaan, reachTile = [new(1, 5), new(2, 5)] },
            new MissionGoal_FlagSide { flagID = FlagID.Cop, reachBase = 2 },
        ];
        GameControl game = new GameObject("GAME").AddComponent<GameControl>();
        // The cops stand still: their charges are what the slots read.
        game.cops = Enumerable.Range(0, 3).Select(i =>
        {
            var cop = new GameObject("Cop" + i);
            MoveBehaviour unit = cop.AddComponent<MoveBehaviour>();
            unit.Enabled = false;
            for (int n = 0; n < 2; n++)
            {
                GameObject robot = Templates.Create($"Robot{i}{n}");
                robot.AddComponent<MoveBehaviour>().charType.summonDelay = 40.5f;
                unit.robotInstances[n] = robot;
            }
            return (GameObject?)cop;
        }).ToArray();
        (game.robotActive, game.maxCopRobot, game.copBadgeCoin) = ([true, true], 3, 100);
        BottomHUDManager hud = BottomHudTemplate.Create();
        host.Step();
        hud.SyncSlots(game.cops);
        host.Step(250);
        game.playing = true;
        hud.CharSlotButtonFunc(0);
        host.Step();
    }

    [Benchmark]
    public void FrameOfTheBottomDisplay() => host.Step();
}
