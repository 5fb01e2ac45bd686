/*
 * Starts the whole game on a headless host with a new, empty data folder and checks that the main
 * menu is active after 600 steps and that no error was logged.
 */
using Vexmora.Engine;
using Vexmora.Game.Scenes;

namespace Vexmora.Game.Tests.Scenes;

public class GameStartupTests
{
    [Fact]
    public void The_game_starts_into_the_main_menu_within_ten_seconds_without_an_error()
    {
        var host = new HeadlessHost();
        Platform.DataFolder = Directory.CreateTempSubdirectory("vexmora-startup").FullName;
        // A first start takes the device's language; the texts of later tests are English.
        Platform.SystemLanguage = SystemLanguage.English;
        using var log = Log.Capture();

        GameStartup.Start();
        // The ten seconds of the test's name, at 60 steps to the second.
        host.Step(600);

        Assert.Equal(Vexmora.Game.Scenes.MainMenu.MainMenuScene.BuildIndex, SceneManager.ActiveScene.BuildIndex);
        Assert.DoesNotContain(log.Lines, line => line.Level == LogLevel.Error);
    }
}
