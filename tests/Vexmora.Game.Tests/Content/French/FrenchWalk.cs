using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Journeys;

namespace Vexmora.Game.Tests.Content.French;

/// <summary>
/// A new player's way through the game in French, from a fresh save and by presses only: the introductions,
/// the menu with every board and panel, a briefing with both views and a unit page, the first mission's welcome
/// tips into lesson 1, then battles lost and won with the briefing, result and reward screens after them. Every
/// key looked up is recorded; at each stop the texts on every widget of the scene, shown or still hidden, are
/// read, and those still holding English letters are kept with the widget and the stop.
/// </summary>
internal sealed partial class FrenchWalk
{
    public readonly LookupRecorder Lookups = new();
    public readonly List<(string Text, string Where)> Legible = [];
    readonly HashSet<string> names;
    readonly List<Player> runs = [];
    Player player = null!;

    // Words French writes the same way, and the pause glyph.
    static readonly string[] SharedWords = ["MISSION", "Mission", "XP", "II"];

    // The warning line, the countdown and the advert's reward message show their texts as written, in every
    // language.
    static readonly string[] AsWritten = ["Warning Text", "Count Down Text", "Ads Reward Text"];

    public FrenchWalk()
    {
        // Names are shown as they are in every language.
        names = UnitCatalogue.Load().units.SelectMany(unit => new[] { unit.displayName, unit.unitName.ToString() })
            .Concat(["Vexmora", "English", "Français"]).Concat(SharedWords).ToHashSet(StringComparer.Ordinal);
        player = Player.StartFresh();
        runs.Add(player);
        try { Walk(); }
        finally
        {
            // The last run owns the folder.
            foreach (Player run in runs) run.Dispose();
            Localization.ClearTables();
        }
    }

    // The program reads the system language for a fresh save on its first frame, and installs its tables at
    // start; the recorder takes the French table's place before that frame.
    void InFrench()
    {
        Platform.SystemLanguage = SystemLanguage.French;
        Localization.SetTable(SystemLanguage.French, Lookups);
    }

    // The program started again on the same save, as a player reopens it.
    void Restart()
    {
        player = player.Restart();
        runs.Add(player);
        InFrench();
    }

    void Walk()
    {
        InFrench();
        player.WaitUntil(() => player.Finds("Tap"), 10, "the first introduction");
        ThroughIntroductions("first start");
        Assert.Equal(SystemLanguage.French, Localization.CurrentLanguage);
        Stop("main menu");
        foreach (string board in new[] { "Units Button", "Tutorials Button", "Cards Button" })
        {
            player.Press(board);
            player.Wait(1f);
            Stop($"menu board of {board}");
            if (board != "Cards Button") player.Press("Close Button");
            player.Wait(1f);
        }
        player.Press("Card Buy Button");
        player.Wait(1f);
        Stop("card purchase");
        Restart();
        player.WaitUntil(() => player.Finds("Settings Button"), 10, "the menu");
        player.Press("Settings Button");
        player.Wait(1f);
        Stop("settings");
        player.Press("Language Button");
        player.Wait(1f);
        Stop("language");

        Restart();
        player.WaitUntil(() => player.Finds("Play Button"), 10, "the menu");
        player.Press("Play Button");
        player.WaitUntil(() => player.Finds("Play Battle Button"), 3, "the briefing");
        Stop("briefing");
        player.Press("Squad Button");
        player.Wait(0.5f);
        Stop("briefing, opponents");
        player.Press("Hooligan Robot 0");
        player.WaitUntil(() => player.Finds("Info Stat Button"), 3, "the unit page");
        Stop("unit page of a hooligan robot");
        player.Press("Info Stat Button");
        player.Wait(0.5f);
        Stop("unit page, description");

        // Mission 1-1 of a fresh save: the welcome tips, the briefing they open, and lesson 1 at their end.
        Restart();
        player.WaitUntil(() => player.Finds("Play Button"), 10, "the menu");
        player.Press("Play Button");
        player.WaitUntil(() => player.Finds("Play Battle Button"), 3, "the briefing");
        player.Press("Play Battle Button");
        for (int tip = 1; !MessengerControl.messenger!.isTutorial; tip++)
        {
            Assert.True(tip < 12, "the welcome never led to lesson 1");
            // One step shows the briefing instead of a message.
            player.WaitUntil(() => player.Finds("NextButton") && (TutorialReader.Message != "" || player.Finds("Mission Board Close Button")),
                30, "a tip waiting for Next");
            Stop($"welcome tip {tip}");
            player.Press("NextButton");
            player.Wait(0.5f);
        }
        player.WaitUntil(() => player.Finds("NextButton") && TutorialReader.Message != "", 30, "lesson 1");
        Stop("lesson 1 opening");
        player.Press("NextButton");
        player.Wait(6f);
        Stop("lesson 1 first move");

        // A battle without tips, paused, lost, and its briefings.
        IntoBattle(_ => { });
        player.Press("Pause Button");
        player.Wait(1f);
        Stop("paused battle");
        player.Press("Report Button");
        player.Wait(1f);
        Stop("briefing in battle");
        player.Press("Mission Board Close Button");
        player.Wait(1f);
        player.Press("Resume Button");
        player.Wait(1f);
        // Losing by play takes minutes; the leader leaves the board as if eliminated.
        TutorialReader.Match!.cops[0]!.SetActive(false);
        player.WaitUntil(() => player.Finds("Lose Restart Button"), 20, "the result of a lost battle");
        Stop("lost battle");
        player.Press("Briefing Button");
        player.Wait(1f);
        Stop("briefing of a lost battle");

        // A battle won: the hooligans' leader leaves the board once the goal is taken away.
        IntoBattle(mission => mission.missionGoals = []);
        TutorialReader.Match!.hooligans[0]!.SetActive(false);
        player.WaitUntil(() => player.Finds("Coin Cards Show Button"), 20, "the result of a won battle");
        Stop("won battle");
        player.Press("Coin Cards Show Button");
        player.WaitUntil(() => player.Finds("Unit Cards Show Button"), 20, "the reward cards");
        Stop("reward cards");
        player.Press("Unit Cards Show Button");
        player.Wait(4f);
        Stop("unit cards");
        Restart();
        player.WaitUntil(() => player.Finds("Play Button"), 10, "the menu");
        Stop("menu after a won battle");

        // Every mission's briefing, as a player who has unlocked them all browses back from the last one.
        foreach (DataFactoryManager.MissionData level in DataFactoryManager.data.missionData)
            for (int m = 0; m < level.missionUnlocked.Count; m++) level.missionUnlocked[m] = true;
        DataFactoryManager.data.Save();
        Restart();
        player.WaitUntil(() => player.Finds("Tap"), 10, null);
        ThroughIntroductions("all missions unlocked");
        var briefed = new HashSet<(int, int)>();
        int missions = MissionFiles.Levels * MissionFiles.MissionsPerLevel;
        // The board opens and closes in plain frames: a dead-end check on every frame of seventy boards adds only time.
        int boardFrames = (int)MathF.Ceiling(0.8f / player.Host.FrameTime);
        while (true)
        {
            player.Press("Play Button");
            player.Host.Step(boardFrames);
            Assert.True(player.Finds("Play Battle Button"), "the briefing did not open");
            MessengerControl mission = MessengerControl.messenger!;
            briefed.Add((mission.levelNum, mission.missionNum));
            Stop($"briefing of mission {mission.levelNum}-{mission.missionNum}");
            player.Press("Close Button");
            player.Host.Step(boardFrames);
            if (briefed.Count == missions) break;
            player.Press("Previous Button");
        }
    }

    // The menu's introduction cards (rank, units, level), each read and tapped away.
    void ThroughIntroductions(string when)
    {
        for (int card = 1; player.Finds("Tap"); card++)
        {
            Assert.True(card < 20, "the introductions never end");
            Stop($"introduction card {card}, {when}");
            player.Press("Tap");
            player.WaitUntil(() => player.Finds("Play Button") || player.Finds("Tap"), 5, "the next card or the menu");
        }
    }

    // The mission chosen in the menu, without its tips, changed as the test needs before the battle loads.
    void IntoBattle(Action<MessengerControl> change)
    {
        Restart();
        player.WaitUntil(() => player.Finds("Play Button"), 10, "the menu");
        player.Press("Play Button");
        player.WaitUntil(() => player.Finds("Play Battle Button"), 3, "the briefing");
        // The welcome tips were read earlier in the walk; here they would only hold the battle.
        MessengerControl.messenger!.tipEnabled = false;
        change(MessengerControl.messenger);
        player.Press("Play Battle Button");
        player.WaitUntil(() => TutorialReader.Match is { playing: true }, 30, "the battle");
        Stop("battle");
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
