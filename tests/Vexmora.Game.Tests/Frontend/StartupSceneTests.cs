/*
 * Checks the start-up scene, build index 0, on its way to the menu: it fills up the tutorial
 * record, applies the saved sound and language, wipes experience on request and looks for the
 * expansion file. Most tests launch the program first, change the record or the expansion service,
 * and then load scene 0 again to run the start-up on that state. The expansion tests use a
 * simulated service whose file and load are completed by hand. Frames are counted closely because
 * the scene is built, started and left in successive frames.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Frontend.ExpansionFiles;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Scenes.MainMenu;

namespace Vexmora.Game.Tests.Frontend;

public class StartupSceneTests : IDisposable
{
    readonly FrontendScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(-1, 7)]
    [InlineData(0, 7)]
    [InlineData(3, 7)]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    [InlineData(9, 9)]
    public void The_tutorial_record_is_filled_up_to_seven_lessons_and_never_shortened(int entries, int expected)
    {
        scene.Launch();
        DataFactoryManager data = FrontendScene.Data;
        // A negative count stands for a record with no list at all. The entries are true so that
        // the added ones, which must be false, can be told apart.
        data.tutorialStar = entries < 0 ? null! : Enumerable.Repeat(true, entries).ToList();

        InitialSceneManager.PadTutorialRecord(data);

        Assert.Equal(expected, data.tutorialStar.Count);
        // Only the added lessons are looked at: 3 entries leave 4 to check, while 7 or 9 leave
        // none and the check passes on an empty sequence.
        Assert.All(data.tutorialStar.Skip(Math.Max(entries, 0)), star => Assert.False(star));
    }

    [Fact]
    public void A_launch_announces_the_switched_off_check_and_opens_the_menu_through_the_loading_scene_with_the_saved_settings()
    {
        scene.Launch();
        FrontendScene.Data.soundFlag = false;
        FrontendScene.Data.language = SystemLanguage.French;
        FrontendScene.Data.tutorialStar = [true, true, true];
        // The settings must be on disk, since the start-up takes them from the save.
        FrontendScene.Data.Save();
        // Paused beforehand, so that the check below proves the start-up lifts the pause.
        AudioListener.Pause = true;

        using var log = Log.Capture();
        SceneManager.LoadScene(0);
        // Built at the end of this frame, started in the next; the hand-over follows one frame later.
        scene.Host.Step(3);

        Assert.Equal(LoadingScreenManager.loadingSceneIndex, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal(MainMenuScene.BuildIndex, LoadingScreenManager.sceneToLoad);
        Assert.True(log.Contains(LogLevel.Warning, "Split Binary Disabled! Please enable for Release Build."));
        Assert.False(AudioListener.Pause);
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Equal(SystemLanguage.French, Localization.CurrentLanguage);
        Assert.Equal([true, true, true, false, false, false, false], FrontendScene.Data.tutorialStar);

        scene.WaitForMenu();
        // The sound must still be off once the menu is up, not only during the start-up.
        Assert.Equal(0f, AudioListener.Volume);
    }

    [Fact]
    public void The_record_wipe_announces_itself_before_the_load_and_leaves_every_unit_without_experience()
    {
        scene.Launch();
        FrontendScene.Data.unitData.ForEach(unit => unit.XP = 500);
        FrontendScene.Data.Save();
        FrontendScene.Data.recordSave = true;

        using var log = Log.Capture();
        SceneManager.LoadScene(0);
        scene.Host.Step(2);

        int wipe = log.Lines.ToList().FindIndex(line => line.Level == LogLevel.Error && line.Text == "Record Save Enabled!");
        int warning = log.Lines.ToList().FindIndex(line => line.Text.StartsWith("Split Binary Disabled!"));
        // One range covers two rules: the wipe message must be present, as a missing one gives -1,
        // and it must come no later than the warning. A missing warning makes the upper end -1 and
        // fails as well.
        Assert.InRange(wipe, 0, warning);
        Assert.All(FrontendScene.Data.unitData, unit => Assert.Equal(0, unit.XP));
    }

    /// <summary>
    /// Plays the part of the device's storage. It counts fetches and notes each opened address, and
    /// a load it hands out stays unfinished until the test sets isDone.
    /// </summary>
    sealed class SimulatedExpansionFiles : IExpansionFiles
    {
        public bool IsAndroid { get; init; } = true;
        public string? Folder { get; init; } = "/storage/obb";
        /// <summary>
        /// Can be set later, unlike the two properties above, so that the file can turn up while
        /// the start-up is already polling.
        /// </summary>
        public string? MainFile;
        public int Fetches;
        public List<string> Opened = [];
        public CachedFileLoad? Load;

        public string? GetExpansionFilePath() => Folder;
        public string? GetMainOBBPath(string expPath) => MainFile;
        public void FetchOBB() => Fetches++;

        public CachedFileLoad LoadFromCacheOrDownload(string url, int version)
        {
            Opened.Add(url);
            Load = new CachedFileLoad();
            return Load;
        }
    }

    static InitialSceneManager StartWith(FrontendScene scene, SimulatedExpansionFiles files)
    {
        scene.Launch();
        // Set after the launch and before scene 0 loads again, so that this start-up finds the
        // simulated service.
        ExpansionFileService.Current = files;
        SceneManager.LoadScene(0);
        scene.Host.Step();
        InitialSceneManager manager = EngineObject.FindAnyOfType<InitialSceneManager>()!;
        // The first step only builds the manager and the second starts it. The flag has to be set
        // between them, or the check would be passed over as switched off.
        manager.splitBinary = true;
        scene.Host.Step();
        return manager;
    }

    [Fact]
    public void A_missing_expansion_file_is_fetched_polled_for_and_opened_once_before_the_menu_opens()
    {
        var files = new SimulatedExpansionFiles();
        InitialSceneManager manager = StartWith(scene, files);

        // Two seconds cover several polls, yet the fetch must be asked for once only.
        scene.StepSeconds(2f);
        Assert.Equal(1, files.Fetches);
        Assert.Empty(files.Opened);

        files.MainFile = "/storage/obb/main.obb";
        scene.StepSeconds(0.6f);
        Assert.Equal(["file:///storage/obb/main.obb"], files.Opened);
        Assert.True(manager.downloadStarted);
        // Finding the file is not enough: the scene holds until the load reports that it is done.
        Assert.Equal(0, SceneManager.ActiveScene.BuildIndex);

        files.Load!.isDone = true;
        scene.Host.Step(3);
        Assert.Equal(MainMenuScene.BuildIndex, LoadingScreenManager.sceneToLoad);
        Assert.Single(files.Opened);
    }

    [Fact]
    public void A_present_expansion_file_opens_the_menu_at_once()
    {
        StartWith(scene, new SimulatedExpansionFiles { MainFile = "/storage/obb/main.obb" });
        scene.Host.Step(2);

        Assert.Equal(LoadingScreenManager.loadingSceneIndex, SceneManager.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(false, "/storage/obb", null, InitialSceneManager.NotAndroidText)]
    [InlineData(true, null, null, InitialSceneManager.NoStorageText)]
    [InlineData(true, "/storage/obb", "The file is damaged", "The file is damaged")]
    public void A_dead_end_of_the_check_shows_the_error_line_and_goes_no_further(bool android, string? folder, string? openError, string line)
    {
        var files = new SimulatedExpansionFiles { IsAndroid = android, Folder = folder };
        StartWith(scene, files);
        // The file is supplied in every case, so the first two cases stop for their own reason and
        // not for want of a file.
        files.MainFile = "/storage/obb/main.obb";
        scene.StepSeconds(0.6f);
        // Load stays null where the check ended before opening anything.
        if (files.Load != null)
        {
            files.Load.error = openError;
            files.Load.isDone = true;
        }
        // The extra time gives a start-up that wrongly carried on the chance to leave scene 0.
        scene.StepSeconds(2f);

        Assert.Equal(0, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal(line, GameObject.Find(InitialSceneManager.ErrorLineName)!.GetComponentInChildren<Text>()!.Content);
    }
}
