/*
 * Checks what the main menu makes of a save: which level it opens, which rank it shows, and which
 * rank, level and unit cards it brings up. The constructor launches the program for each test, and
 * a test then shapes the save in the callback it hands to scene.Arrive, so the menu starts from
 * those values. Cards come up on delays, so tests move game time with StepSeconds and dismiss a
 * card with CloseIntroductionUI. The world, the save record and the messenger are reached through
 * statics, and the menu tests read them after the launch.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Frontend;

public class RankAndIntroductionTests : IDisposable
{
    readonly FrontendScene scene = new();

    public RankAndIntroductionTests() => scene.Launch();

    public void Dispose() => scene.Dispose();

    static WorldManager World => WorldManager.world;

    static void FinishLevelOne(DataFactoryManager data, int xp, int starsOnTenth)
    {
        FrontendScene.UnlockThrough(data, 1, 10);
        // Levels and missions are indexed from zero: level 1 is missionData[0] and its tenth
        // mission is entry 9.
        data.missionData[0].missionStars[9] = starsOnTenth;
        data.playerXP = xp;
    }

    /// <summary>
    /// The cases sit on both sides of each condition: 149 against 150 experience with stars in
    /// hand, and 0 against 1 star at 150 experience. Meeting only one of the two leaves level 2
    /// shut.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(149, 3, false)]
    [InlineData(150, 0, false)]
    [InlineData(150, 1, true)]
    [InlineData(5000, 2, true)]
    public void The_next_level_opens_once_its_rank_is_reached_and_the_tenth_mission_before_it_has_a_star(int xp, int stars, bool opens)
    {
        MainMenuControl menu = scene.Arrive(data => FinishLevelOne(data, xp, stars));

        DataFactoryManager data = FrontendScene.Data;
        Assert.Equal(opens, data.missionData[1].missionUnlocked[0]);
        // Even 5000 experience opens no more than the first mission of level 2.
        Assert.False(data.missionData[1].missionUnlocked[1]);
        Assert.False(data.missionData[2].missionUnlocked[0]);
        // The selection follows the opening: it lands on 2-1 when level 2 opens and otherwise
        // rests on 1-10.
        Assert.Equal(opens ? (2, 1) : (1, 10), (menu.selectedLevelNum, menu.selectedMissionNum));
        Assert.Equal(opens ? 2 : 1, data.gameLevel);
    }

    [Fact]
    public void A_save_whose_first_level_is_locked_opens_nothing_and_keeps_the_menu_running()
    {
        MainMenuControl menu = scene.Arrive(data =>
        {
            // Opening zero missions leaves even 1-1 locked, while 2-1 is open and the experience
            // is ample, so only the locked first level can hold the menu back.
            FrontendScene.UnlockThrough(data, 1, 0);
            data.missionData[1].missionUnlocked[0] = true;
            data.playerXP = 5000;
        });
        scene.Host.Step();

        Assert.False(FrontendScene.Data.missionData[0].missionUnlocked[0]);
        Assert.Null(menu.introductionThread);
        // 5000 experience shows the top rank here, whereas three open levels would hold the same
        // experience at CORPORAL.
        Assert.Equal("COMMANDER", menu.playerRankText.Content);
    }

    /// <summary>
    /// The fill is the distance covered between the shown rank's threshold and the next one.
    /// CORPORAL runs from 400 to 750, so 500 experience gives (500 - 400) / 350. With three levels
    /// open, 5000 experience stays at CORPORAL and the bar stops at 1 instead of overflowing.
    /// </summary>
    [Theory]
    // open levels, experience, shown rank name, bar text, fill
    [InlineData(3, 500, "CORPORAL", "500 / 750", 100f / 350f)]
    [InlineData(3, 5000, "CORPORAL", "5000 / 750", 1f)]
    [InlineData(7, 1000, "SERGEANT", "1000 / 1200", 250f / 450f)]
    [InlineData(7, 5000, "COMMANDER", "MAX LEVEL", 1f)]
    public void The_rank_shown_is_that_of_the_last_open_level_until_every_level_is_open(int openLevels, int xp, string name, string text, float fill)
    {
        MainMenuControl menu = scene.Arrive(data =>
        {
            FrontendScene.UnlockThrough(data, openLevels, 1);
            data.playerXP = xp;
        });

        Assert.Equal(name, menu.playerRankText.Content);
        Assert.Equal(text, menu.playerXPText.Content);
        Assert.Equal(fill, menu.rankBar.FillAmount, 4);
        // The menu shows names in capitals, so the table's names are raised before comparing. A
        // name that is not in the table gives -1, and the next line then throws.
        int shown = Array.FindIndex(World.playerXPLevels, rank => rank.levelName.ToUpperInvariant() == name);
        Assert.Same(World.playerXPLevels[shown].rankBadge, menu.rankBadge.Sprite);
        // The dots add up: the shown rank's dot and those before it glow, and the later ones stay
        // blank.
        for (int k = 0; k < menu.rankDots.Length; k++)
            Assert.Same(k <= shown ? menu.glowDot : menu.blankDot, menu.rankDots[k].Sprite);
    }

    [Fact]
    public void An_opened_level_is_introduced_after_its_rank_and_the_music_comes_back_after_the_last_tap()
    {
        MainMenuControl menu = scene.Arrive(data => FinishLevelOne(data, 150, 1));

        // Steps of 1.4 s and then 0.2 s bracket the rank card's delay, so a card that comes too
        // early fails as surely as one that comes too late.
        scene.StepSeconds(1.4f);
        Assert.False(menu.introductionRankCard.ActiveSelf);
        scene.StepSeconds(0.2f);
        Assert.True(menu.introductionRankCard.ActiveSelf);
        Assert.True(menu.introductionBGCanvas.ActiveSelf);
        Assert.True(menu.introductionMusic.IsPlaying);

        menu.CloseIntroductionUI();
        // The background stays up after the first tap because the level card is still to come,
        // between 0.9 and 1.1 s later.
        Assert.True(menu.introductionBGCanvas.ActiveSelf);
        scene.StepSeconds(0.9f);
        Assert.False(menu.introductionLevelCanvas.ActiveSelf);
        scene.StepSeconds(0.2f);
        Assert.True(menu.introductionLevelCanvas.ActiveSelf);
        Assert.Equal("LEVEL 2", menu.introductionLevelNum.Content);
        Assert.Equal("Old Town", menu.introductionLevelName.Content);
        Assert.Same(menu.missionViewSprites[1], menu.introductionLevelBGPreview.Sprite);

        scene.StepSeconds(0.5f);
        menu.CloseIntroductionUI();
        scene.StepSeconds(1.2f);
        Assert.False(menu.introductionBGCanvas.ActiveSelf);
        Assert.True(menu.musicSource.IsPlaying);
        // IsPlaying alone would also hold for music still turned down, so the volume must be back
        // at its menu value too.
        Assert.Equal(MainMenuControl.MenuMusicVolume, menu.musicSource.Volume, 4);
    }

    [Fact]
    public void Reaching_the_last_rank_without_a_level_to_open_ends_with_the_rank_card()
    {
        MainMenuControl menu = scene.Arrive(data => FrontendScene.UnlockThrough(data, 7, 10));
        // The experience is raised only after the arrival, so the step up in rank is met by the
        // refresh below and not by the menu's start.
        FrontendScene.Data.playerXP = 5000;
        // Length - 2 is the rank just before the last, which makes the refresh see a rise of one
        // rank.
        menu.playerRankIndex = World.playerXPLevels.Length - 2;
        menu.RefreshPlayerXPElements();
        scene.StepSeconds(1.6f);
        Assert.True(menu.introductionRankCard.ActiveSelf);

        menu.CloseIntroductionUI();
        // In the test with a level to open, its card is up within 1.1 s of the tap, so 1.5 s is
        // long enough to show that none follows here.
        scene.StepSeconds(1.5f);

        Assert.False(menu.introductionBGCanvas.ActiveSelf);
        Assert.False(menu.introductionLevelCanvas.ActiveSelf);
        Assert.Null(menu.introductionThread);
    }

    [Fact]
    public void Units_unlocked_by_the_last_battle_get_one_card_each_in_turn()
    {
        GameObject[] rewarded = [World.copRobots[0], World.copRobots[1]];
        // The units are put in the messenger before the menu starts, as a battle would leave them.
        MainMenuControl menu = scene.Arrive(data => MessengerControl.messenger!.newUnlockedUnit.AddRange(rewarded));

        scene.StepSeconds(2.6f);
        Assert.True(menu.introductionCard.ActiveSelf);
        Assert.Equal(World.copRobotUnits[0].unitName, menu.introducedUnitName);
        Assert.Equal("RUNNER", menu.introductionCard.GetComponent<CardUIManager>()!.xpText!.Content);

        menu.CloseIntroductionUI();
        Assert.True(menu.introductionBGCanvas.ActiveSelf);
        scene.StepSeconds(1.6f);
        Assert.True(menu.introductionCard.ActiveSelf);
        Assert.Equal(World.copRobotUnits[1].unitName, menu.introducedUnitName);
        // The list is already empty while the last card is up, so no unit is left waiting for
        // another introduction.
        Assert.Empty(MessengerControl.messenger!.newUnlockedUnit);

        menu.CloseIntroductionUI();
        scene.StepSeconds(1.2f);
        Assert.False(menu.introductionBGCanvas.ActiveSelf);
        Assert.Equal(MainMenuControl.MenuMusicVolume, menu.musicSource.Volume, 4);
    }

    [Fact]
    public void The_selected_missions_locked_cop_and_first_robot_are_unlocked_saved_and_introduced()
    {
        GameObject cop = World.cops[1], robot = World.copRobots[2], spare = World.copRobots[3];
        int copSlot = cop.GetComponent<UnitIdentifier>()!.dataSlot;
        int robotSlot = robot.GetComponent<UnitIdentifier>()!.dataSlot;
        int spareSlot = spare.GetComponent<UnitIdentifier>()!.dataSlot;
        // Sets up the first mission on a menu that has not started yet. The levels hang on the
        // menu object, so each arrival has to apply it again.
        void Squad(MainMenuControl fresh)
        {
            Mission first = fresh.levels[0].missions[0];
            first.cops = [cop, null, null];
            // The first set holds two robots so that the spare can show that only the first of
            // them is unlocked.
            first.copRobotSet = [new() { robots = [robot, spare] }, new(), new()];
        }
        MainMenuControl menu = scene.Arrive(data => data.unitData.ForEach(unit => unit.unlocked = false), Squad);

        scene.StepSeconds(1.6f);
        DataFactoryManager data = FrontendScene.Data;
        Assert.True(data.unitData[copSlot].unlocked);
        Assert.True(data.unitData[robotSlot].unlocked);
        Assert.False(data.unitData[spareSlot].unlocked);
        int startLvl = cop.GetComponent<UnitIdentifier>()!.startLvl;
        // Levels count from 1 and the points table from 0, so a unit that starts at level 1 gets
        // entry 0.
        Assert.Equal(World.xpLevelPoints[startLvl - 1], data.unitData[copSlot].XP);
        // Reading the save back over the record in play shows that the unlocking reached the disk.
        data.Load();
        Assert.True(data.unitData[robotSlot].unlocked);

        scene.StepSeconds(1.6f);
        Assert.Equal(cop.GetComponent<UnitIdentifier>()!.unitName, menu.introducedUnitName);
        menu.CloseIntroductionUI();
        scene.StepSeconds(1.6f);
        Assert.Equal(robot.GetComponent<UnitIdentifier>()!.unitName, menu.introducedUnitName);
        Assert.Empty(menu.nextMissionNewUnits);

        // A second arrival finds them unlocked: no card.
        MainMenuControl again = scene.Arrive(beforeStart: Squad);
        scene.StepSeconds(3f);
        Assert.False(again.introductionBGCanvas.ActiveSelf);
    }

    [Fact]
    public void A_rank_table_with_fewer_ranks_than_levels_is_refused_on_load()
    {
        ProgressionTable table = ContentFiles.ReadJson<ProgressionTable>(ProgressionTable.File);
        // Six ranks are one too few for the seven levels. The table is cut after it has been read,
        // so the refusal comes from Validate itself.
        table.playerXPLevels = table.playerXPLevels.Take(6).ToArray();

        var fault = Assert.Throws<ContentException>(() => ProgressionTable.Validate(table));

        Assert.Equal("playerXPLevels", fault.Field);
    }
}
