using BenchmarkDotNet.Attributes;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Scenes;

namespace Vexmora.Bench;

/// <summary>
/// A frame of the real battle scene: the first mission chosen in the menu, past its countdown, with both squads
/// on the board and the match controller's frame loop, clock and purses running.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BattleSceneBenchmark
{
    private HeadlessHost host = null!;
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1f / 60f);
        folder = Directory.CreateTempSubdirectory("vexmora-bench-battle-").FullName;
        Platform.DataFolder = folder;
        GameStartup.Start();
        if (!host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 3, 1200)) throw new InvalidOperationException("No menu.");
        host.Step(60);
        MainMenuControl menu = EngineObject.FindAnyOfType<MainMenuControl>()!;
        menu.PlayMission();
        menu.PlayBattleButton();
        if (!host.RunUntil(() => GameObject.Find("GAME")?.GetComponent<GameControl>()?.playing == true, 1200))
            throw new InvalidOperationException("The battle did not begin.");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public void BattleFrame() => host.Step();
}
