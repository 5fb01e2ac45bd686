using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// Mission 1-1 as a player who has done the lessons meets it: chosen and paid for in the menu, its welcome tips
/// pressed through, its guided summons followed, then the battle handed to a bot that acts only through taps.
/// The match controller is only read, to know where the battle stands.
/// </summary>
internal sealed class FirstMission : IDisposable
{
    /// <summary>The campaign player's rate: fine enough for taps inside the double-tap window.</summary>
    public const float FrameTime = 1f / 16f;
    /// <summary>A won battle is over long before this many game seconds; an idle one is lost by then.</summary>
    const float BattleLimit = 600f;
    /// <summary>Frames a bot's turn may take; a pause planned for a frame is pressed after the last turn before it.</summary>
    const int TurnFrames = 40;
    const string WinCheer = "Mission_Cheer Source";

    public readonly Player Player;
    public GameControl Game { get; private set; } = null!;
    /// <summary>Frames from the hand-over to the bot until the battle was decided.</summary>
    public int DecidedAfter { get; private set; }

    FirstMission(Player player, int seed) => (Player, Seed) = (player, seed);

    public int Seed { get; }
    /// <summary>The frame in which the bot took over.</summary>
    public int HandOverFrame { get; private set; }

    public DataFactoryManager Data => DataFactoryManager.data;
    public DataFactoryManager.MissionData Level => Data.missionData[0];

    /// <summary>
    /// A first start whose save then has the seven lessons starred, so that the welcome ends in the battle rather
    /// than in lesson 1 (earning the stars is the new player's journey); the program starts again on that save.
    /// </summary>
    public static FirstMission PastTheLessons(int seed)
    {
        Player first = Player.StartFresh(frameTime: FrameTime);
        NewPlayerJourney.ThroughIntroductions(first);
        for (int i = 0; i < DataFactoryManager.data.tutorialStar.Count; i++) DataFactoryManager.data.tutorialStar[i] = true;
        DataFactoryManager.data.Save();
        Player player = first.Restart();
        first.Dispose();
        player.Host.Seed(seed);
        ToTheMenu(player);
        return new FirstMission(player, seed);
    }

    /// <summary>The first seed on which the bot wins, tried in turn from a fresh folder each.</summary>
    public static FirstMission Won(params int[] seeds)
    {
        foreach (int seed in seeds)
        {
            FirstMission mission = PastTheLessons(seed);
            mission.IntoTheBattle();
            mission.PlayOut(new ScriptedPlayer());
            if (mission.Game.stars > 0) return mission;
            mission.Dispose();
        }
        throw new Xunit.Sdk.XunitException($"the scripted player won mission 1-1 on none of the seeds {string.Join(", ", seeds)}");
    }

    /// <summary>The menu after the introduction cards it opens with, tapped away.</summary>
    public static void ToTheMenu(Player player)
    {
        player.WaitUntil(() => player.Finds("Play Button") || player.Finds("Tap"), 20, "the menu");
        // Each card comes up a moment after the menu opens or the last card closes.
        for (int card = 0; ; card++)
        {
            player.WaitUntil(() => player.Finds("Tap"), 4, null);
            if (!player.Finds("Tap")) break;
            Assert.True(card < 10, "the introductions never end");
            player.Press("Tap");
        }
        player.WaitUntil(() => player.Finds("Play Button"), 5, "the menu");
    }

    /// <summary>PLAY 1-1 in the menu, PLAY on its board, then the tips and the guided summons until the squad is free.</summary>
    public void IntoTheBattle()
    {
        ChooseAndPay();
        var tips = new MissionBot(Player);
        tips.ThroughTips(() => Game.playing);
        tips.GuidedSummons();
    }

    /// <summary>PLAY 1-1 in the menu and on its board, and the battle loaded.</summary>
    public void ChooseAndPay()
    {
        Player.Press("Play Button");
        Player.WaitUntil(() => Player.Finds("Play Battle Button"), 3, "the mission board");
        Player.Press("Play Battle Button");
        WaitForBattle();
    }

    public void WaitForBattle()
    {
        Player.WaitUntil(() => SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex && GameObject.Find("GAME") != null,
            30, "the battle");
        Game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
    }

    /// <summary>
    /// Lets the bot play until the battle is decided. With <paramref name="pauseAt"/> the pause button is pressed so
    /// that its tap lands in that frame after the hand-over, the bot coasting from a turn before it.
    /// </summary>
    public void PlayOut(IBattlePlayer bot, int? pauseAt = null)
    {
        var view = new BattleView(Game, new Presses(Player.Host));
        int start = HandOverFrame = Time.FrameCount;
        Player.Host.Sound.Clear();
        while (Game.playing && Game.currentTime < BattleLimit)
        {
            if (pauseAt is { } frame && Time.FrameCount - start + TurnFrames >= frame)
            {
                // A button is pressed as the finger lifts, a frame after it went down: down in the frame before.
                while (Time.FrameCount - start < frame - 2) Player.Host.Step();
                Widget pause = Player.Pressable().Single(widget => widget.Name == "Pause Button");
                Player.Host.TapScreen(pause.Centre);
                Player.Host.Step(2);
                break;
            }
            bot.Act(view);
            Player.Wait(2 * FrameTime);
        }
        Assert.False(Game.playing && pauseAt == null, "the battle was not decided in time");
        SoundRecord? cheer = Player.Host.Sound.Played.Cast<SoundRecord?>().FirstOrDefault(sound => sound!.Value.Source == WinCheer);
        DecidedAfter = cheer is { } won ? won.Frame - start : -1;
    }

    /// <summary>
    /// Presses a way out of the battle and goes on to where it leads, accepting the reward board of the advert
    /// that a way out may show first; answers the crystals the board said the advert gave.
    /// </summary>
    public int Leave(string button, bool toTheMenu)
    {
        GameControl old = Game;
        bool Arrived() => toTheMenu
            ? Player.Finds("Play Button") || Player.Finds("Tap")
            : GameObject.Find("GAME")?.GetComponent<GameControl>() is { } now && now != old;
        Player.Press(button);
        Player.WaitUntil(() => Arrived() || Player.Finds("Accept Reward Button"), 30, $"where {button} leads, or an advert's reward");
        int reward = 0;
        if (!Arrived())
        {
            reward = int.Parse(GameObject.Find("Ads Reward Number Text")!.GetComponent<Text>()!.Content, CultureInfo.InvariantCulture);
            Player.Press("Accept Reward Button");
            Player.WaitUntil(Arrived, 30, $"where {button} leads");
        }
        if (toTheMenu) ToTheMenu(Player);
        else WaitForBattle();
        return reward;
    }

    /// <summary>The result panel, up with its way on.</summary>
    public void WaitForResult() =>
        Player.WaitUntil(() => Player.Finds("REPLAY") && (Player.Finds("REWARDS") || Player.Finds("Lose Restart Button")), 10, "the result panel");

    /// <summary>Texts a player can read now.</summary>
    public static IEnumerable<string> ShownTexts() =>
        EngineObject.FindAllOfType<Text>().Where(text => text.IsActiveAndEnabled && text.Color.A > 0f).Select(text => text.Content);

    public void Dispose() => Player.Dispose();
}
