/*
 * Drives the real main menu through its public methods and fields and checks what it shows, saves
 * and hands on. The constructor launches the menu through FrontendScene, which leaves all units
 * unlocked. Tests then set the selection, the save or the shared world and messenger state
 * directly, call a menu method or step the engine, and read the result. Texts, buttons and delayed
 * panel changes follow the engine's frames, so those checks come after a step.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Loading;

namespace Vexmora.Game.Tests.Frontend;

public class MainMenuNavigationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each data row starts with its own engine
    /// and data folder.
    /// </summary>
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;

    public MainMenuNavigationTests() => menu = scene.Launch();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Writes the fields without going through the menu's methods, so the texts and arrows on
    /// screen catch up at the next frame.
    /// </summary>
    void Select(int level, int mission)
    {
        menu.selectedLevelNum = level;
        menu.selectedMissionNum = mission;
    }

    /// <summary>
    /// Unlocking through 2-10 leaves 3-1 locked, so a step forward from 2-10 stays there; unlocking
    /// through 3-1 lets the same step cross into level 3. Stepping back from 3-1 lands on 2-10, the
    /// last mission of the level before.
    /// </summary>
    [Theory]
    // selection, unlocked through, step, expected selection
    [InlineData(1, 1, 7, 10, -1, 1, 1)]
    [InlineData(3, 1, 7, 10, -1, 2, 10)]
    [InlineData(2, 5, 7, 10, -1, 2, 4)]
    [InlineData(7, 10, 7, 10, +1, 7, 10)]
    [InlineData(2, 10, 2, 10, +1, 2, 10)]
    [InlineData(2, 10, 3, 1, +1, 3, 1)]
    [InlineData(2, 4, 2, 4, +1, 2, 4)]
    [InlineData(2, 4, 2, 5, +1, 2, 5)]
    public void The_arrows_step_through_the_campaign_and_stop_at_its_ends_and_at_locked_missions(
        int level, int mission, int throughLevel, int throughMission, int step, int expectedLevel, int expectedMission)
    {
        FrontendScene.UnlockThrough(FrontendScene.Data, throughLevel, throughMission);
        Select(level, mission);

        if (step > 0) menu.NextMission();
        else menu.PreviousMission();

        Assert.Equal((expectedLevel, expectedMission), (menu.selectedLevelNum, menu.selectedMissionNum));
    }

    [Fact]
    public void The_frame_refresh_shows_the_selection_and_its_arrows()
    {
        FrontendScene.UnlockThrough(FrontendScene.Data, 7, 10);
        Select(7, 10);
        scene.Host.Step();
        Assert.False(menu.NextMissionUnlocked());
        Assert.False(menu.nextButton.Interactable);
        Assert.True(menu.previousButton.Interactable);
        Assert.Equal("MISSION\n7-10", menu.missionNumText.Content);
        Assert.Equal("LEVEL 7", menu.levelNumText.Content);
        Assert.Equal("PLAY 7-10", menu.playButtonText.Content);

        // Pages count from zero while levels count from one, so level 7 is page 6.
        Assert.Equal(6, menu.levelContainer.CurrentPage);

        Select(1, 1);
        scene.Host.Step();
        Assert.Equal(0, menu.levelContainer.CurrentPage);
        Assert.False(menu.previousButton.Interactable);
        Assert.False(menu.previousButtonArrow.ActiveSelf);
        Assert.True(menu.nextButtonArrow.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 1, false, 1, 1)]
    [InlineData(3, 4, false, 3, 4)]
    [InlineData(1, 1, true, 7, 10)]
    public void Each_arrival_selects_the_latest_unlocked_mission_and_saves_its_level(int level, int mission, bool allUnlocked, int expectedLevel, int expectedMission)
    {
        // The unlocks go into the save before the scene loads, but the flag is set on the world
        // once the new menu exists and before its start-up picks a mission. In the third row the
        // save opens 1-1 alone, yet the flag moves the selection to 7-10.
        MainMenuControl arrived = scene.Arrive(
            data => FrontendScene.UnlockThrough(data, level, mission),
            fresh => WorldManager.world.allMissionsUnlocked = allUnlocked);

        Assert.Equal((expectedLevel, expectedMission), (arrived.selectedLevelNum, arrived.selectedMissionNum));
        Assert.Equal(expectedLevel, FrontendScene.Data.gameLevel);
    }

    [Fact]
    public void Every_arrival_counts_one_run()
    {
        int before = FrontendScene.Data.playCount;
        scene.Arrive();
        scene.Arrive();
        // One more frame shows that the count goes up by arrival and not by frame.
        scene.Host.Step();

        Assert.Equal(before + 2, FrontendScene.Data.playCount);
        Assert.Equal("Run : " + (before + 2), FrontendScene.Menu!.playCountText.Content);
    }

    [Theory]
    [InlineData(1, -1, 1)]
    [InlineData(7, +1, 7)]
    [InlineData(3, +1, 4)]
    public void The_squad_filter_stays_within_the_seven_levels_and_enables_the_units_it_reaches(int from, int step, int expected)
    {
        menu.selectedLevel = from;
        menu.LevelButton(step);

        Assert.Equal(expected, menu.selectedLevel);
        // A unit can be picked when its startLvl is at or below the filter: with the filter at 4,
        // a unit starting at 4 is enabled and one starting at 5 is not.
        for (int i = 0; i < menu.copButtons.Length; i++)
            Assert.Equal(expected >= WorldManager.world.copUnits[i].startLvl, menu.copButtons[i].Interactable);
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(39, 40)]
    public void A_battle_is_paid_counted_and_opened_a_second_later_only_when_the_bank_holds_its_cost(int bank, int cost)
    {
        // The battle button takes its mission and cost from the messenger, so no mission needs to
        // be chosen on the menu. Level 2 mission 3 is entry [1][2] in the save's zero-based lists.
        MessengerControl mission = MessengerControl.messenger!;
        (mission.levelNum, mission.missionNum, mission.copBadgeCoin) = (2, 3, cost);
        FrontendScene.Data.crystalCoin = bank;
        int plays = FrontendScene.Data.missionData[1].missionPlayCount[2];

        menu.PlayBattleButton();

        // A bank equal to the cost is enough: 40 of 40 pays and leaves 0, while 39 of 40 keeps its
        // 39 and opens the no-crystal panel.
        bool pays = bank >= cost;
        Assert.Equal(pays ? 0 : bank, FrontendScene.Data.crystalCoin);
        Assert.Equal(plays + (pays ? 1 : 0), FrontendScene.Data.missionData[1].missionPlayCount[2]);
        Assert.Equal(pays, menu.touchBlock.ActiveSelf);
        Assert.Equal(!pays, menu.noCrystalPanel.ActiveSelf);
        // The checks at 0.9 and 1.1 seconds bracket the one-second delay before scene 1 is
        // requested.
        scene.StepSeconds(0.9f);
        Assert.NotEqual(1, LoadingScreenManager.sceneToLoad);
        scene.StepSeconds(0.2f);
        Assert.Equal(pays, LoadingScreenManager.sceneToLoad == 1);
    }

    [Fact]
    public void A_panel_opened_again_while_it_closes_stays_open()
    {
        menu.MissionBoardOpen();
        menu.MissionBoardClose();
        // The board's close is still pending after 0.3 seconds. The last wait of a full second
        // runs past the moment when either earlier close would have hidden its panel, so a close
        // that was not cancelled would show up here.
        scene.StepSeconds(0.3f);
        menu.MissionBoardOpen();
        menu.ShowUnitInfoPanel();
        menu.HideUnitInfoPanel();
        scene.StepSeconds(0.3f);
        menu.ShowUnitInfoPanel();
        scene.StepSeconds(1f);

        Assert.True(menu.missionBoard.ActiveSelf);
        Assert.True(menu.missionBoardAnim.GetBool("Show"));
        Assert.True(menu.unitInfoPanel.ActiveSelf);

        menu.MissionBoardClose();
        // With no reopening, the board is still active at 0.5 seconds and gone by 0.7.
        scene.StepSeconds(0.5f);
        Assert.True(menu.missionBoard.ActiveSelf);
        scene.StepSeconds(0.2f);
        Assert.False(menu.missionBoard.ActiveSelf);
    }

    [Fact]
    public void The_crystal_bank_on_screen_holds_still_while_the_advert_reward_shows()
    {
        scene.Host.Step();
        string shown = menu.crystalCoinbankText.Content;
        menu.adsRewardPanel!.SetActive(true);
        FrontendScene.Data.crystalCoin += 30;
        scene.Host.Step();
        Assert.Equal(shown, menu.crystalCoinbankText.Content);

        menu.adsRewardPanel!.SetActive(false);
        scene.Host.Step();
        Assert.Equal(FrontendScene.Data.crystalCoin.ToString(), menu.crystalCoinbankText.Content);
    }

    [Fact]
    public void With_the_web_time_known_a_card_goes_on_and_off_sale_by_its_time_without_saving()
    {
        WorldManager world = WorldManager.world;
        // A fixed start time paired with the engine's current real time gives the menu a known
        // clock, so the card times below can be set relative to it.
        world.startTime = new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);
        world.connectionRealTime = Time.RealTimeSinceStartup;
        world.serverTimeSuccess = true;
        // The save's first roll is behind it, so the cards below stay as set.
        FrontendScene.Data.alphaSetup = true;
        // A day ahead, so no card refresh falls due during the seconds the test runs.
        FrontendScene.Data.nextCardRefreshTime = world.startTime.AddDays(1);
        List<DataFactoryManager.XPpurchaseCard> cards = FrontendScene.Data.xpPurchaseCards;
        cards.ForEach(card => (card.available, card.nextActivationTime) = (true, world.startTime.AddDays(-1)));
        // Card 0 alone waits for its time; the others became due a day ago.
        cards[0].nextActivationTime = world.startTime.AddSeconds(2);
        FrontendScene.Data.Save();
        // Taken after the test's own save, so a later write by the menu would change this time and
        // fail the last check.
        DateTime saved = File.GetLastWriteTimeUtc(Path.Combine(scene.Folder, "playerInfo.dat"));

        scene.Host.Step();
        Assert.False(cards[0].available);
        Assert.Equal(1f, menu.cardImages[0].Material.GetFloat(MainMenuControl.EffectAmount));
        Assert.True(menu.cardButtonNotification.ActiveSelf);

        scene.StepSeconds(2.1f);
        Assert.True(cards[0].available);
        Assert.Equal(0f, menu.cardImages[0].Material.GetFloat(MainMenuControl.EffectAmount));
        Assert.Equal(saved, File.GetLastWriteTimeUtc(Path.Combine(scene.Folder, "playerInfo.dat")));
    }
}
