/*
 * Takes a fresh save into its first battle through FirstMissionRun, plays 20 seconds at 16 frames
 * each, and expects no logged error, living units and a filled background.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;

namespace Vexmora.Game.Tests.Battle;

public class FirstMissionTests
{
    [Fact]
    public void The_first_mission_chosen_in_the_menu_sets_up_counts_down_and_plays_without_an_error()
    {
        using var run = new FirstMissionRun();
        run.Host.Step(16 * 20);

        // The log is captured from before the game starts, so errors in the menu or while loading
        // fail the test too.
        Assert.DoesNotContain(run.Log.Lines, line => line.Level == LogLevel.Error);
        Assert.All(run.Game.cops.Concat(run.Game.hooligans), unit => Assert.True(EngineObject.IsAlive(unit)));
        Assert.NotEmpty(GameObject.Find("BG Container")!.Transform.Children);
    }
}
