using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;

namespace Vexmora.Playtest;

/// <summary>How one battle ended for one player on one seed.</summary>
/// <param name="Refund">The crystals the battle's purse gives back to the bank.</param>
/// <param name="Experience">The units' experience after the end's share-out: what a win's bonuses are drawn on.</param>
public readonly record struct BattleOutcome(bool Won, int Stars, float GameSeconds, string Reason, int Refund, int Experience);

/// <summary>
/// One mission played the way a returning player reaches it: the game started on a fresh data folder whose save
/// has every mission unlocked and played once (so no first-play tips), the mission picked in the menu with the
/// mission arrows, paid for on its board, then the battle handed to a player until it is decided.
/// </summary>
public static class MissionRun
{
    /// <summary>Frames of 1/16 s: the rate the battle tests use, fine enough for taps inside the double-tap window.</summary>
    public const float FrameTime = 1f / 16f;
    /// <summary>Longest battle a run waits for, in game seconds: the Rush or assault mode has decided every battle by then.</summary>
    public const float BattleLimit = 600f;

    public static BattleOutcome Play(int level, int mission, int seed, IBattlePlayer player)
    {
        string folder = Directory.CreateTempSubdirectory("vexmora-campaign-").FullName;
        try
        {
            var host = new HeadlessHost(FrameTime);
            host.Seed(seed);
            Platform.DataFolder = folder;
            using LogCapture log = Log.Capture();
            GameStartup.Start();
            Require(host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == MainMenuScene.BuildIndex, 600), "the main menu never opened");
            host.Step(40);
            OpenEveryMission(level);
            var presses = new Presses(host);
            host.Step(4);
            // New units and ranks are introduced on cards that a tap anywhere closes.
            GameObject next = GameObject.Find("Next Button")!;
            for (int card = 0; card < 20 && IntroductionOver(presses, next) is { } tap; card++)
            {
                presses.PressAnywhere(tap);
                host.Step(30);
            }
            for (int i = 0; i < (level - 1) * 10 + mission - 1; i++) presses.Press(next);
            presses.Press("Play Button");
            host.Step(8);
            presses.Press("Play Battle Button");
            Require(host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex, 600), "the battle never loaded");
            GameControl game = GameObject.Find("GAME")?.GetComponent<GameControl>() ?? throw new InvalidOperationException("the battle has no match controller");
            MessengerControl record = MessengerControl.messenger!;
            Require(record.levelNum == level && record.missionNum == mission, $"the menu chose {record.levelNum}-{record.missionNum}");
            Require(host.RunUntil(() => game.playing, 400), "the countdown never ended");

            var battle = new BattleView(game, presses);
            while (game.playing && game.currentTime < BattleLimit)
            {
                player.Act(battle);
                host.Step(2);
            }
            bool decided = !game.playing;
            host.Step(2);
            bool won = decided && game.stars > 0;
            return new BattleOutcome(won, game.stars, game.currentTime, decided ? record.missionResultReason : "undecided",
                game.GetRenewableCrystalCoin(), game.unitXPCollected.Sum());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A returning player's save: every mission open and played before, enough crystals for any of them, and
    // every unit at the level of the campaign level being played, as battles in order would have raised it.
    static void OpenEveryMission(int campaignLevel)
    {
        DataFactoryManager data = DataFactoryManager.data;
        int[] levelPoints = WorldManager.world.xpLevelPoints;
        foreach (UnitData unit in data.unitData)
        {
            unit.unlocked = true;
            unit.XP = Math.Max(unit.XP, levelPoints[Math.Min(campaignLevel, levelPoints.Length) - 1]);
        }
        foreach (DataFactoryManager.MissionData level in data.missionData)
            for (int m = 0; m < level.missionUnlocked.Count; m++)
            {
                level.missionUnlocked[m] = true;
                level.missionPlayCount[m] = Math.Max(1, level.missionPlayCount[m]);
            }
        data.crystalCoin = Math.Max(data.crystalCoin, 10_000);
        data.Save();
    }

    static GameObject? IntroductionOver(Presses presses, GameObject widget)
    {
        for (Transform? t = presses.Cover(widget)?.Transform; t != null; t = t.Parent)
            if (t.Find("Tap") is { } tap) return tap.GameObject;
        return null;
    }

    static void Require(bool holds, string problem)
    {
        if (!holds) throw new InvalidOperationException(problem);
    }
}
