/*
 * Plays mission 1-1 to a win, a loss or a pause, leaves it by the buttons a player would press,
 * and compares bank, stars, unlocks and play count with what that path should give. FirstMission
 * does the driving: a test gets it won by the scripted bot or just past the lessons, decides or
 * pauses the battle, then reads the totals before leaving and again afterwards. An advert may pay
 * crystals on the way out, so the amount that Leave returns has to go into any exact balance.
 * Progress is read through the static DataFactoryManager.data, while the battle's own figures come
 * from mission.Game, which Leave replaces when a new battle loads.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>Mission 1-1 won, lost and left every way a player can, with the bank and the play count.</summary>
public class FirstMissionJourneys
{
    // The first is a seed the scripted player wins on today; the others stand by should the battle change.
    internal static readonly int[] WinningSeeds = [5, 4, 1, 2, 3, 6, 7, 8];
    /// <summary>
    /// Crystals an attempt takes from the bank. The bounds below written as 300 - Cost come to 150,
    /// the bank of a player who has paid and got nothing back.
    /// </summary>
    const int Cost = 150;

    [Fact]
    public void A_won_first_mission_shows_its_stars_and_rewards_opens_the_next_mission_and_keeps_it_all_after_a_restart()
    {
        using FirstMission mission = FirstMission.Won(WinningSeeds);
        Player player = mission.Player;
        // Kept from the battle itself, to be compared with the star effect, with the saved level
        // and with the save after a restart.
        int stars = mission.Game.stars;
        mission.WaitForResult();
        // PlayOut clears the sound record when the bot takes over, so a firework found here was
        // played during or after this battle.
        Assert.Contains(player.Host.Sound.Played, sound => sound.Clip.StartsWith("Firework_") && sound.Source == "Winner");
        Assert.Equal(stars, EngineObject.FindAllOfType<starFxController>().Single().ea);
        foreach (string control in new[] { "REPLAY", "BRIEFING", "ACCOMPLISHMENTS" }) Assert.True(player.Finds(control), control);

        player.Press("ACCOMPLISHMENTS");
        player.WaitUntil(() => player.Finds("CLOSE"), 2, "the accomplishments");
        // The back key is used although CLOSE is on offer; REWARDS within reach again shows that
        // the result panel is back.
        player.PressKey(Key.Escape);
        player.WaitUntil(() => player.Finds("REWARDS"), 2, "the accomplishments closed by the back key");

        player.Press("REWARDS");
        player.WaitUntil(() => player.Finds("CARDS"), 30, "the coin cards' way on");
        Assert.True(player.Finds("REPLAY"));
        player.Press("CARDS");
        player.WaitUntil(() => player.Finds("Restart Button"), 30, "the unit cards' way on");
        Assert.True(player.Finds("REPLAY"));
        // Read only after both card screens, when the rewards are in; these two figures must then
        // survive the menu and the restart.
        int crystals = mission.Data.crystalCoin, gold = mission.Data.goldCoin;
        Assert.True(crystals > 300 - Cost && gold > 200, $"the bank holds {crystals} crystals and {gold} gold after the win");
        // Without the advert's crystals the exact comparison after the restart would fail whenever
        // an advert was shown.
        crystals += mission.Leave("Restart Button", toTheMenu: true);

        Assert.Equal(stars, mission.Level.missionStars[0]);
        Assert.True(mission.Level.missionUnlocked[1]);
        player.Press("Mission 1-2");
        player.WaitUntil(() => player.Finds("PLAY 1-2"), 3, "mission 1-2's board");

        using Player again = player.Restart();
        FirstMission.ToTheMenu(again);
        // Fetched anew so that the checks look at what the restarted program loaded from the save,
        // not at an object held from before.
        DataFactoryManager data = DataFactoryManager.data;
        Assert.Equal(stars, data.missionData[0].missionStars[0]);
        Assert.True(data.missionData[0].missionUnlocked[1]);
        // One attempt was paid for, so the play count is 1; neither the win nor the restart may
        // add to it.
        Assert.Equal((crystals, gold, 1), (data.crystalCoin, data.goldCoin, data.missionData[0].missionPlayCount[0]));
    }

    [Fact]
    public void A_lost_first_mission_keeps_its_reason_readable_and_leaves_for_the_menu_with_the_purse_returned_once()
    {
        using FirstMission mission = FirstMission.PastTheLessons(seed: 1);
        Player player = mission.Player;
        mission.IntoTheBattle();
        mission.PlayOut(new IdlePlayer());
        mission.WaitForResult();
        // The bank with the purse already returned. Leaving may add only an advert's reward to it,
        // which is how a second return of the purse would show.
        int afterEnd = mission.Data.crystalCoin;
        Assert.True(afterEnd > 300 - Cost, "the end returns what is left of the purse");
        Assert.False(player.Finds("REWARDS"));
        Assert.Contains(Localization.Get(GameControl.FailedTitle), FirstMission.ShownTexts());

        string reason = MessengerControl.messenger!.missionResultReason;
        Assert.NotEmpty(reason);
        player.Press("BRIEFING");
        // The briefing may put other words around the reason, so the text has to contain it rather
        // than equal it.
        player.WaitUntil(() => FirstMission.ShownTexts().Any(text => text.Contains(reason)), 2, "the reason on the briefing");
        player.Press("CLOSE");
        player.WaitUntil(() => player.Finds("BRIEFING"), 2, "the result panel again");

        // On a lost result this button leads to the menu, whatever its name says.
        int reward = mission.Leave("Lose Restart Button", toTheMenu: true);
        Assert.Equal(afterEnd + reward, mission.Data.crystalCoin);
        Assert.Equal(1, mission.Level.missionPlayCount[0]);
        Assert.False(mission.Level.missionUnlocked[1]);
    }

    /// <summary>
    /// The first three are pressed on the pause panel, the last two on the result panel of a lost
    /// battle.
    /// </summary>
    public enum WayOut { Resume, Restart, MainMenu, Replay, ResultMainMenu }

    [Theory]
    [InlineData(WayOut.Resume)]
    [InlineData(WayOut.Restart)]
    [InlineData(WayOut.MainMenu)]
    [InlineData(WayOut.Replay)]
    [InlineData(WayOut.ResultMainMenu)]
    public void Each_way_out_of_a_battle_settles_the_bank_and_counts_the_play_as_it_should(WayOut way)
    {
        using FirstMission mission = FirstMission.PastTheLessons(seed: 1);
        Player player = mission.Player;
        mission.IntoTheBattle();
        bool afterTheEnd = way is WayOut.Replay or WayOut.ResultMainMenu;
        if (afterTheEnd)
        {
            mission.PlayOut(new IdlePlayer());
            mission.WaitForResult();
        }
        else
        {
            player.Press("Pause Button");
            player.WaitUntil(() => player.Finds("RESUME"), 2, "the pause panel");
        }
        // In a paused battle the purse is still outside the bank; after the end it is already in.
        // With 150 banked and 100 in the purse, RESTART expects 150 + 100 - 150 = 100 and a second
        // play, MAIN MENU 250 and no new play. After a loss with 250 banked, REPLAY expects 250 -
        // 150 = 100.
        int bank = mission.Data.crystalCoin, purse = mission.Game.copBadgeCoin, plays = mission.Level.missionPlayCount[0];
        // The play is counted by the time the battle can be left, so only a new attempt raises it.
        Assert.Equal(1, plays);

        (string button, int expectedBank, int expectedPlays) = way switch
        {
            WayOut.Resume => ("RESUME", bank, plays),
            WayOut.Restart => ("RESTART", bank + purse - Cost, plays + 1),
            WayOut.MainMenu => ("MAIN MENU", bank + purse, plays),
            WayOut.Replay => ("REPLAY", bank - Cost, plays + 1),
            _ => ("Lose Restart Button", bank, plays),
        };
        int reward = 0;
        if (way == WayOut.Resume)
        {
            player.Press(button);
            player.WaitUntil(() => !mission.Game.gamePaused && player.Finds("Pause Button"), 2, "play again");
            // The pause flag alone would not show that time runs again, so the battle clock must
            // move on within a second.
            float clock = mission.Game.currentTime;
            player.Wait(1f);
            Assert.True(mission.Game.currentTime > clock);
        }
        else
        {
            reward = mission.Leave(button, toTheMenu: way is WayOut.MainMenu or WayOut.ResultMainMenu);
            // Leave has put the new battle's controller into mission.Game, so this waits for the
            // new attempt and not the old one.
            if (!(way is WayOut.MainMenu or WayOut.ResultMainMenu))
                player.WaitUntil(() => mission.Game.playing, 15, "the new attempt's countdown");
        }
        expectedBank += reward;
        Assert.Equal((expectedBank, expectedPlays), (mission.Data.crystalCoin, mission.Level.missionPlayCount[0]));
    }

    [Fact]
    public void A_pause_pressed_in_the_frame_that_wins_the_battle_leaves_the_win_and_its_rewards_standing()
    {
        int seed, decidedAfter, stars;
        // The first run only measures; its block ends, and disposes it, before the second run
        // starts.
        using (FirstMission first = FirstMission.Won(WinningSeeds))
            (seed, decidedAfter, stars) = (first.Seed, first.DecidedAfter, first.Game.stars);

        // The same player on the same seed, pressing pause so that the tap lands in the deciding frame.
        using FirstMission mission = FirstMission.PastTheLessons(seed);
        Player player = mission.Player;
        mission.IntoTheBattle();
        // If the battle was decided 2000 frames after the hand-over, the bot stops acting from
        // frame 1960 on, the tap is sent at 1998 and two steps carry it to 2000.
        mission.PlayOut(new ScriptedPlayer(), pauseAt: decidedAfter);
        // The second run must be decided in the same frame as the first, or the pause was aimed at
        // the wrong one.
        Assert.Equal(decidedAfter, mission.DecidedAfter);
        // Asks for a sound from GAME in exactly the deciding frame; a failure lists the sounds
        // from three frames before it to three after.
        Assert.True(player.Host.Sound.Played.Any(sound => sound.Source == "GAME" && sound.Frame - mission.HandOverFrame == decidedAfter),
            string.Join(" ", player.Host.Sound.Played.Where(x => x.Frame - mission.HandOverFrame > decidedAfter - 4 && x.Frame - mission.HandOverFrame < decidedAfter + 4).Select(x => $"{x.Source}:{x.Clip}@{x.Frame - mission.HandOverFrame}")));

        Assert.False(player.Finds("RESUME"));
        mission.WaitForResult();
        Assert.Equal(stars, mission.Game.stars);
        Assert.Equal(stars, mission.Level.missionStars[0]);
        Assert.True(mission.Level.missionUnlocked[1]);
        // In whole crystals this means at least 150 plus the bonus: with a bonus of 20 the bank
        // must exceed 169.
        Assert.True(mission.Data.crystalCoin > 300 - Cost + mission.Game.crystalBonus - 1);
    }
}
