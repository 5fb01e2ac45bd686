using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Tests.Frontend;
using Vexmora.Game.Tests.Tutorial;
using Vexmora.Game.Tutorial;

namespace Vexmora.Game.Tests.Content.French;

/// <summary>
/// A new player's way through the game in French, from a fresh save: the menu and every board and panel, a
/// briefing and its unit pages, the first mission's welcome tips into lesson 1, a battle lost and its
/// briefing back in the menu. Every key looked up is recorded; at each stop the texts on every widget of the
/// scene are read, and those still holding English letters are kept with the widget and the stop.
/// </summary>
internal sealed partial class FrenchWalk
{
    public readonly LookupRecorder Lookups = new();
    public readonly List<(string Text, string Where)> Legible = [];
    readonly HashSet<string> names;

    // Words French writes the same way, and the pause glyph.
    static readonly string[] SharedWords = ["MISSION", "Mission", "XP", "II"];

    // The warning line and the countdown show their texts as written, in every language.
    static readonly string[] AsWritten = ["Warning Text", "Count Down Text"];

    public FrenchWalk()
    {
        // Names are shown as they are in every language.
        names = UnitCatalogue.Load().units.SelectMany(unit => new[] { unit.displayName, unit.unitName.ToString() })
            .Concat(["Vexmora", "English", "Français"]).Concat(SharedWords).ToHashSet(StringComparer.Ordinal);
        using var scene = new FrontendScene();
        Platform.SystemLanguage = SystemLanguage.French;
        Localization.SetTable(SystemLanguage.French, Lookups);
        try { Walk(scene); }
        finally { Localization.ClearTables(); }
    }

    void Walk(FrontendScene scene)
    {
        MainMenuControl menu = scene.Launch();
        Assert.Equal(SystemLanguage.French, Localization.CurrentLanguage);
        Stop("main menu");
        for (int page = 0; page < 3; page++)
        {
            menu.PanelOpen(page);
            scene.StepSeconds(1f);
            Stop($"menu page {page}");
        }
        menu.UnitPanelContainerClose();
        menu.PlayMission();
        scene.Host.Step();
        Stop("briefing");
        menu.missionBoardManager.SquadButtonFunc();
        Stop("briefing, opponents");
        menu.missionBoardManager.ShowHooliganRobotInfo(0);
        Stop("unit page of a hooligan robot");
        menu.missionBoardManager.ShowCopInfo(0);
        Stop("unit page of a cop");
        menu.unitInfoBoardManager!.InfoStatButtonAction();
        Stop("unit page of a cop, description");
        menu.HideUnitInfoPanel();
        menu.MissionBoardClose();
        menu.BuyCard(0);
        Stop("card purchase");
        foreach (Action open in new Action[] { menu.OpenAudioPanel, menu.OpenLanguagePanel, menu.OpenNoCrystalPanel,
                     menu.OpenNoGoldPanel, menu.OpenAdsRequestPanel, menu.OpenAdsRewardPanel })
        {
            open();
            scene.Host.Step();
        }
        Stop("settings and shop panels");

        // Mission 1-1 of a fresh save: the welcome tips, the briefing they open, and lesson 1 at their end.
        FrontendScene.Data.unitData.ForEach(unit => unit.unlocked = false);
        menu = scene.Arrive();
        menu.PlayMission();
        menu.PlayBattleButton();
        Assert.True(scene.Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex, 600), "the battle never opened");
        Stop("battle 1-1");
        TutorialManager tutorial = TutorialBattle.Manager;
        for (int tip = 0; tip < 12 && !MessengerControl.messenger!.isTutorial; tip++)
        {
            Assert.True(scene.Host.RunUntil(() => !tutorial.nextPermit && tutorial.textTyping is not { IsRunning: true }, 3000), "no tip waited for Next");
            Stop($"welcome tip {tip + 1}");
            tutorial.nextButton!.GetComponent<Button>()!.OnClick.Invoke();
            scene.Host.Step(30);
        }
        Assert.True(scene.Host.RunUntil(() => MessengerControl.messenger!.isTutorial && SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex, 900), "lesson 1 never opened");
        tutorial = TutorialBattle.Manager;
        Assert.True(scene.Host.RunUntil(() => !tutorial.nextPermit && tutorial.textTyping is not { IsRunning: true }, 3000), "the lesson never waited for Next");
        Stop("lesson 1 opening");
        tutorial.nextButton!.GetComponent<Button>()!.OnClick.Invoke();
        scene.StepSeconds(6f);
        Stop("lesson 1 first move");

        // A battle without tips, paused and lost, and its briefing in the menu afterwards.
        menu = scene.Arrive(data => data.unitData.ForEach(unit => unit.unlocked = true));
        menu.PlayMission();
        MessengerControl.messenger!.tipEnabled = false;
        menu.PlayBattleButton();
        Assert.True(scene.Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex, 600), "the battle never opened");
        GameControl game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
        Assert.True(scene.Host.RunUntil(() => game.playing, 600), "the battle never started");
        game.PauseButtonFunc();
        scene.Host.Step(30);
        game.MissionBoardOpen();
        scene.Host.Step(30);
        Stop("paused battle and its briefing");
        game.ForceMissionBoardClose();
        game.ResumeButtonFunc();
        scene.Host.Step(30);
        game.cops[0]!.SetActive(false);
        scene.StepSeconds(8f);
        Stop("lost battle");
        menu = scene.Arrive();
        menu.PlayMission();
        scene.Host.Step();
        Stop("briefing after a lost battle");
    }

    void Stop(string place)
    {
        Lookups.Reached(place);
        foreach (GameObject root in SceneManager.ActiveScene.GetRootGameObjects())
            foreach (Text text in root.GetComponentsInChildren<Text>(includeInactive: true))
                if (Visible(text) && StillEnglish(text.Content))
                    Legible.Add((text.Content, $"{place}: {PathOf(text.Transform)}"));
    }

    // Some texts only hold a value for the code, on a widget of no size.
    static bool Visible(Text text) =>
        !AsWritten.Contains(text.GameObject.Name) && text.RectTransform.Size is { X: > 0f, Y: > 0f };

    bool StillEnglish(string content) =>
        Tags().Replace(content, "").Split([' ', '\n', '.', ',', ':', '!', '?', '/', '-', '(', ')'], StringSplitOptions.RemoveEmptyEntries)
            .Any(word => word.Count(char.IsAsciiLetter) >= 2 && !names.Contains(word.Trim(LookupRecorder.Blot, '\'')));

    [System.Text.RegularExpressions.GeneratedRegex("<[^>]*>")]
    private static partial System.Text.RegularExpressions.Regex Tags();

    static string PathOf(Transform transform) =>
        transform.Parent == null ? transform.GameObject.Name : PathOf(transform.Parent) + "/" + transform.GameObject.Name;
}
