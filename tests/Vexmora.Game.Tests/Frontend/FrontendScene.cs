using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Scenes.Startup;
using Vexmora.Game.Tests.Journeys;

namespace Vexmora.Game.Tests.Frontend;

/// <summary>
/// The real start-up, loading and menu scenes on a fresh headless engine, with a data folder of their own.
/// </summary>
internal sealed class FrontendScene : IDisposable
{
    public FrontendScene()
    {
        Host = new HeadlessHost();
        Player.ForgetLastRun();
        Folder = Directory.CreateTempSubdirectory("vexmora-frontend-").FullName;
        Platform.DataFolder = Folder;
        Platform.SystemLanguage = SystemLanguage.English;
        GameStartup.RegisterAll();
    }

    public HeadlessHost Host { get; }
    public string Folder { get; }

    public static DataFactoryManager Data => DataFactoryManager.data;
    public static MainMenuControl? Menu => EngineObject.FindAnyOfType<MainMenuControl>();

    /// <summary>
    /// Runs the start-up scene until the menu has started. Every unit is then owned, so the selected mission's
    /// squad brings no cards unless a test locks units itself.
    /// </summary>
    public MainMenuControl Launch()
    {
        SceneManager.LoadScene(StartupScene.BuildIndex);
        MainMenuControl menu = WaitForMenu();
        Data.unitData.ForEach(unit => unit.unlocked = true);
        return menu;
    }

    /// <summary>
    /// Arrives in the menu again with the save changed first; <paramref name="beforeStart"/> sees the new menu
    /// before its start-up runs.
    /// </summary>
    public MainMenuControl Arrive(Action<DataFactoryManager>? save = null, Action<MainMenuControl>? beforeStart = null)
    {
        save?.Invoke(Data);
        Data.Save();
        SceneManager.LoadScene(MainMenuScene.BuildIndex);
        Host.Step();
        beforeStart?.Invoke(Menu!);
        Host.Step();
        return Menu!;
    }

    public MainMenuControl WaitForMenu()
    {
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == MainMenuScene.BuildIndex, 600), "the menu never opened");
        Host.Step();
        return Menu!;
    }

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / Host.FrameTime));

    /// <summary>Every mission up to level <paramref name="level"/> mission <paramref name="mission"/> unlocked, none after.</summary>
    public static void UnlockThrough(DataFactoryManager data, int level, int mission)
    {
        for (int l = 0; l < data.missionData.Count; l++)
            for (int m = 0; m < data.missionData[l].missionUnlocked.Count; m++)
                data.missionData[l].missionUnlocked[m] = l < level - 1 || (l == level - 1 && m < mission);
    }

    // The language outlives the engine: later tests expect the English texts.
    public void Dispose()
    {
        Localization.CurrentLanguage = SystemLanguage.English;
        Directory.Delete(Folder, recursive: true);
    }
}
