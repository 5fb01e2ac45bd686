using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Tests.Journeys;

namespace Vexmora.Game.Tests.Battle;

/// <summary>
/// A fresh save's first mission as a player reaches it: the game started, the mission chosen and paid for in the
/// real menu, the battle loaded and counted down. The welcome tips are skipped; every log line is kept.
/// </summary>
internal sealed class FirstMissionRun : IDisposable
{
    public readonly HeadlessHost Host = new(1f / 16f);
    public readonly LogCapture Log;
    public readonly GameControl Game;
    readonly string folder = Directory.CreateTempSubdirectory("vexmora-first-mission-").FullName;

    public FirstMissionRun()
    {
        // An earlier test's cached damage effects would give this battle an empty effect pool.
        Player.ForgetLastRun();
        // Records of an earlier test would otherwise stand in for this run's own.
        Journeys.Player.ForgetLastRun();
        Platform.DataFolder = folder;
        Log = Engine.Log.Capture();
        GameStartup.Start();
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 3, 600));
        Host.Step(40);
        MainMenuControl menu = EngineObject.FindAnyOfType<MainMenuControl>()!;
        menu.PlayMission();
        menu.PlayBattleButton();
        // The welcome tips wait for Next and would send a fresh player to the first lesson.
        MessengerControl.messenger!.tipEnabled = false;
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 1, 600));
        Game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
        Assert.True(Host.RunUntil(() => Game.playing, 200));
    }

    public void Dispose()
    {
        Log.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
