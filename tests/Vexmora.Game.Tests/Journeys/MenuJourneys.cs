/*
 * Walks through the main menu's boards by taps and checks what each leaves behind in the saved
 * data: gold, crystals, settings, unlocks. The first test tours the menu on a fresh save, the
 * second edits a save so that new cards come up at the next start, and the third spends the gold
 * of a won mission. Buttons are found by caption or by object name, and only the names hold when
 * the language changes. Close is the shared way back from a board.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>Every board and button of the main menu opens something a player can see and press, and lets them back.</summary>
public class MenuJourneys
{
    /// <summary>
    /// Each of these must write a line with a web address to the log when pressed, which is how the
    /// test knows that the page was asked for.
    /// </summary>
    static readonly string[] WebPages = ["GAME RULES", "HELP", "TERMS OF USE", "PRIVACY POLICY"];

    /// <summary>
    /// Presses the last X among the pressable widgets, as boards can lie over one another, and
    /// waits for a control of the screen beneath. Choose one that cannot be found while the board
    /// is open, or the wait passes at once and proves nothing.
    /// </summary>
    static void Close(Player player, string awaited)
    {
        player.Press(player.Pressable().Last(widget => widget.Is("X")).Button);
        player.WaitUntil(() => player.Finds(awaited), 3, $"{awaited} once the board has closed");
    }

    [Fact]
    public void A_new_player_opens_every_board_buys_a_card_changes_the_settings_and_the_language_and_comes_back()
    {
        using Player player = Player.StartFresh();
        using LogCapture log = Log.Capture();
        // The squad's introduction offers each unit's board over its card.
        player.WaitUntil(() => player.Finds("Info Button"), 20, "a unit's introduction");
        player.Press("Info Button");
        player.WaitUntil(() => player.Finds("Info Stat Button"), 2, "the unit's board over its introduction");
        Close(player, "Info Button");
        // Taps away the introduction cards that are still to come, including the one whose board
        // was just closed.
        FirstMission.ToTheMenu(player);
        DataFactoryManager data = DataFactoryManager.data;

        player.Press("UNITS");
        player.Press("Unit Maya");
        player.WaitUntil(() => player.Finds("Info Stat Button"), 2, "Maya's board");
        player.Press("INFO");
        player.WaitUntil(() => player.Finds("STATS"), 2, "the board's other face");
        // The back key closes only the result screen's accomplishments; here the board stays with its own way back.
        player.PressKey(Key.Escape);
        // A second for the board to close if the key did reach it; checking at once could pass too
        // early.
        player.Wait(1f);
        Assert.True(player.Finds("Info Stat Button"));
        // Here this button is expected to lead back to the squad board, not to buy an upgrade.
        player.Press("Upgrade Button");
        player.WaitUntil(() => player.Finds("Unit Maya"), 2, "the squad board once Maya's board has closed");
        Close(player, "UNITS");

        player.Press("CARDS");
        int gold = data.goldCoin;
        player.Press(player.Pressable().First(widget => widget.Is("BUY")).Button);
        player.WaitUntil(() => player.Finds("Confirm Unit Info"), 2, "the card's confirmation");
        player.Press("UNIT");
        player.WaitUntil(() => player.Finds("Info Stat Button"), 2, "the unit's board over the confirmation");
        // The unit's board lies over the confirmation, so closing it must bring back the button
        // that pays.
        Close(player, "Confirm Buy Button");
        player.Press("Confirm Buy Button");
        player.Wait(1f);
        Assert.True(data.goldCoin < gold, "the card was paid for");
        Close(player, "Card Buy Button");
        Close(player, "CARDS");

        player.Press("TUTORIALS");
        player.Press("Tutorials Down");
        player.Press("Tutorials Up");
        Assert.True(player.Finds("Lesson Button"));
        Close(player, "TUTORIALS");

        player.Press("SETTINGS");
        foreach (string toggle in new[] { "SOUND Toggle", "MUSIC Toggle" })
        {
            player.Press(toggle);
            // Picks the flag that belongs to the toggle just pressed. It must go off with the
            // first press, and the second press puts it back on.
            Assert.False(toggle == "SOUND Toggle" ? data.soundFlag : data.musicFlag);
            player.Press(toggle);
        }
        Assert.True(data.soundFlag && data.musicFlag);
        foreach (string page in WebPages) player.Press(page);
        // The count is exact: four pages pressed, four lines with an address, so a page that
        // opened nothing or opened twice fails.
        Assert.Equal(WebPages.Length, log.Lines.Count(line => line.Text.Contains("https://")));

        player.Press("LANGUAGE");
        player.Press("Language 1");
        FirstMission.ToTheMenu(player);
        // SETTINGS is the English caption, so not finding it shows that the language changed. The
        // way back has to use object names for the same reason.
        Assert.False(player.Finds("SETTINGS"), "the menu still reads in English");
        player.Press("Settings Button");
        player.Press("Language Button");
        player.Press("Language 0");
        FirstMission.ToTheMenu(player);
        Assert.True(player.Finds("SETTINGS"));

        int crystals = data.crystalCoin;
        player.Press("+30");
        player.Press("WATCH");
        player.WaitUntil(() => player.Finds("Collect Button"), 20, "the advert's reward");
        player.Press("Collect Button");
        // Waits for both the crystals and the menu, since the next press needs SETTINGS within
        // reach.
        player.WaitUntil(() => data.crystalCoin > crystals && player.Finds("SETTINGS"), 5, "the reward in the bank");

        player.Press("SETTINGS");
        player.Press("NO ADS");
        player.WaitUntil(() => data.removeAds, 5, "the purchase");
        Close(player, "SETTINGS");
        // With adverts removed, the offer of crystals for watching one must be gone as well.
        Assert.False(player.Finds("+30"));
    }

    [Fact]
    public void The_new_units_card_after_a_new_rank_and_level_turns_over_to_show_the_unit()
    {
        using Player first = Player.StartFresh();
        // Passes the first start's own introductions, so that the cards after the restart come
        // from the edited save.
        FirstMission.ToTheMenu(first);
        // A save with level 1 won and a rank that opens level 2, whose first mission brings a locked cop.
        DataFactoryManager data = DataFactoryManager.data;
        DataFactoryManager.MissionData level = data.missionData[0];
        for (int m = 0; m < level.missionUnlocked.Count; m++) level.missionUnlocked[m] = true;
        level.missionStars[9] = 1;
        data.playerXP = WorldManager.world.playerXPLevels[2].levelXPBound;
        // The restarted program reads the save, so the edits above would be lost without this.
        data.Save();

        using Player player = first.Restart();
        foreach (string heading in new[] { "NEW RANK", "NEW LEVEL" })
        {
            // Every card has a Tap, so the heading tells which one is up; the rank must come
            // before the level.
            player.WaitUntil(() => player.Finds("Tap") && GameObject.Find("Heading")?.GetComponent<Text>()?.Content == heading, 20, heading);
            player.Press("Tap");
        }
        player.WaitUntil(() => player.Finds("Info Button"), 20, "the new unit's card");
        // Leaves the card time to finish turning before its state is read.
        player.Wait(1f);
        GameObject card = GameObject.Find("Unit Card")!;
        Assert.Equal("Face Up", card.GetComponent<Animator>()!.GetCurrentStateInfo().Name);
        // The card's own image must be fully transparent, or it would still cover the unit.
        Assert.Equal(0f, card.GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void After_a_win_cards_take_the_gold_and_the_squad_is_upgraded_without_it_through_the_gold_shop_and_with_it()
    {
        // A won first mission leaves its squad with experience to buy in.
        using FirstMission mission = FirstMission.Won(FirstMissionJourneys.WinningSeeds);
        Player player = mission.Player;
        mission.WaitForResult();
        player.Press("REWARDS");
        player.WaitUntil(() => player.Finds("CARDS"), 30, "the coin cards' way on");
        player.Press("CARDS");
        player.WaitUntil(() => player.Finds("Restart Button"), 30, "the unit cards' way on");
        // The advert's crystals are ignored here because the checks that follow concern gold, read
        // afresh before each upgrade.
        mission.Leave("Restart Button", toTheMenu: true);
        DataFactoryManager data = mission.Data;

        // The cards on offer take the gold, until one asks for more than is left: its panel leads back to the cards.
        player.Press("CARDS");
        // Buys four cards at most, and stops earlier when the gold runs short.
        for (int card = 0; card < 4; card++)
        {
            player.Press(player.Pressable().Last(widget => widget.Name == "Card Buy Button").Button);
            player.WaitUntil(() => player.Finds("Confirm Buy Button") || player.Finds("Action Button"), 2, "the card's confirmation");
            // An Action Button in place of the confirmation marks the panel for too little gold.
            if (player.Finds("Action Button"))
            {
                player.Press("EXPERIENCE CARDS");
                player.WaitUntil(() => !player.Finds("Action Button") && player.Finds("Card Buy Button"), 3, "the cards again");
                break;
            }
            player.Press("Confirm Buy Button");
            // A card that names a locked unit unlocks it, and the unit is introduced at once.
            for (int introduction = 0; introduction < 3; introduction++)
            {
                // This wait may run out without a failure, since most likely no unit was unlocked;
                // the line after it decides. Three introductions are the limit.
                player.WaitUntil(() => player.Finds("Tap"), 2, null);
                if (!player.Finds("Tap")) break;
                player.Press("Tap");
            }
            Close(player, "Card Buy Button");
        }
        Close(player, "CARDS");

        player.Press("UNITS");
        // Both cases have to occur in one run: an upgrade that is paid for, and one refused for
        // lack of gold.
        bool withGold = false, withoutGold = false;
        string[] squad = ["Unit Maya", "Unit Billy", "Unit Buck", "Unit Elka_Cop", "Unit Kanji_Cop", "Unit Junior_Cop"];
        // Goes round the six units twice at most, so turn 7 is Unit Billy again, and ends once an
        // upgrade has been refused and then bought with a gold pack.
        for (int turn = 0; turn < squad.Length * 2 && !withoutGold; turn++)
        {
            string unit = squad[turn % squad.Length];
            player.Press(unit);
            player.WaitUntil(() => player.Finds("Upgrade Button"), 2, $"{unit}'s board");
            // A unit whose board offers no UPGRADE is passed over, and the loop goes back to the
            // squad board.
            if (player.Finds("UPGRADE"))
            {
                int gold = data.goldCoin;
                player.Press("UPGRADE");
                player.Wait(1f);
                if (player.Finds("Action Button"))
                {
                    withoutGold = true;
                    // A refused upgrade must not touch the gold. With 120 left it stays 120, and
                    // the pack then makes it exactly 2120.
                    Assert.Equal(gold, data.goldCoin);
                    player.Press("Pack 2000");
                    player.WaitUntil(() => data.goldCoin == gold + 2000, 5, "the gold pack in the bank");
                    Close(player, "UPGRADE");
                    // Taken again after the pack; against the old figure, the check below would
                    // fail even though the upgrade was paid for.
                    gold = data.goldCoin;
                    player.Press("UPGRADE");
                    player.Wait(1f);
                }
                Assert.True(data.goldCoin < gold, $"{unit}'s upgrade was paid for");
                withGold = true;
            }
            // The object name leads back to the squad board, while the caption UPGRADE above is
            // the one that buys.
            player.Press("Upgrade Button");
            player.WaitUntil(() => player.Finds(unit), 2, "the squad board");
        }
        Assert.True(withGold && withoutGold, $"upgrades with gold: {withGold}, without: {withoutGold}; {data.goldCoin} gold left");
    }
}
