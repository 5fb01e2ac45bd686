using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Scenes.MainMenu;

namespace Vexmora.Game.Frontend;

/// <summary>
/// The start-up scene's sequence, run at launch and after every language change: bring the save in, mend
/// the tutorial record, set the listener from the sound flag, check the expansion file when the build asks
/// for it, apply the saved language and hand over to the main menu.
/// </summary>
public partial class InitialSceneManager : Behaviour
{
    /// <summary>Lessons in the tutorial; the record always holds at least one entry per lesson.</summary>
    public const int TutorialParts = 7;

    /// <summary>Set in the scene: the build ships its content in a separate expansion file.</summary>
    public bool splitBinary;
    public string expPath = "";
    public bool downloadStarted;

    bool started;

    protected override void Start()
    {
        DataFactoryManager data = DataFactoryManager.data;
        if (data.recordSave)
        {
            foreach (UnitData unit in data.unitData) unit.XP = 0;
            data.Save();
            Log.Error("Record Save Enabled!");
        }
        data.Load();
        PadTutorialRecord(data);
        data.Save();

        AudioListener.Pause = false;
        AudioListener.Volume = data.soundFlag ? 1f : 0f;

        if (splitBinary)
        {
            ManageOBB();
        }
        else
        {
            Log.Warning("Split Binary Disabled! Please enable for Release Build.");
            StartGetStarted();
        }
    }

    /// <summary>A missing record becomes empty; one with fewer entries than lessons is filled up with false.</summary>
    public static void PadTutorialRecord(DataFactoryManager data)
    {
        data.tutorialStar ??= new List<bool>();
        while (data.tutorialStar.Count < TutorialParts) data.tutorialStar.Add(false);
    }

    /// <summary>Finishes the start-up: waits for the record, applies its language, opens the main menu.</summary>
    public IEnumerator GetStarted()
    {
        yield return new WaitUntil(() => DataFactoryManager.data.dataLoaded);
        Localization.CurrentLanguage = DataFactoryManager.data.language;
        LoadingScreenManager.LoadScene(MainMenuScene.BuildIndex);
    }

    // One hand-over per arrival, whichever path gets there.
    void StartGetStarted()
    {
        if (started) return;
        started = true;
        StartRoutine(GetStarted());
    }
}
