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
        var host = new HeadlessHost(1f / 16f);
        string folder = Directory.CreateTempSubdirectory("vexmora-first-mission-").FullName;
        Platform.DataFolder = folder;
        try
        {
            using LogCapture log = Log.Capture();
            GameStartup.Start();
            Assert.True(host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 3, 600));
            host.Step(40);
            MainMenuControl menu = EngineObject.FindAnyOfType<MainMenuControl>()!;
            menu.PlayMission();
            menu.PlayBattleButton();
            // The welcome tips wait for Next and would send a fresh player to the first lesson.
            MessengerControl.messenger!.tipEnabled = false;

            Assert.True(host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 1, 600));
            GameControl game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
            Assert.True(host.RunUntil(() => game.playing, 200));
            host.Step(16 * 20);

            Assert.DoesNotContain(log.Lines, line => line.Level == LogLevel.Error);
            Assert.All(game.cops.Concat(game.hooligans), unit => Assert.True(EngineObject.IsAlive(unit)));
            Assert.NotEmpty(GameObject.Find("BG Container")!.Transform.Children);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
