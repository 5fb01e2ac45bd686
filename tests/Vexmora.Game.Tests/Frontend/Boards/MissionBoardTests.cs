/*
 * Tests the mission board as it appears on the main menu, with the battle's use of it imitated in
 * one test. The board takes its goals, hints, costs and unit sets from the static messenger, so a
 * test writes there, refreshes the board and reads the text. The constructor has already opened
 * the board with PlayMission, on mission 1-1, and the expected headings and labels rely on that.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Frontend.Boards;

public class MissionBoardTests : IDisposable
{
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;
    readonly MissionBoardManager board;

    public MissionBoardTests()
    {
        menu = scene.Launch();
        menu.PlayMission();
        board = menu.missionBoardManager;
    }

    public void Dispose() => scene.Dispose();

    static MessengerControl Record => MessengerControl.messenger!;

    const string Head = "<color=#40aefd><size=38>Mission</size></color> <color=#24e7e5><b>1-1</b></color> <color=#40aefd><size=38>Goals</size></color>\n";

    /// <summary>
    /// The rows cover the sections one by one. Empty goals become the freestyle line, with the
    /// crystal warning if no crystals can be gained. A hint is headed Advice or Hints according to
    /// isAdvice, and a result reason comes under the result title. A section with empty text is
    /// left out together with its heading.
    /// </summary>
    public static TheoryData<string, bool, string, bool, string, string> Briefings => new()
    {
        { "", true, "", false, "", Head + "Freestyle Battle" },
        { "", false, "", false, "", Head + "Freestyle Battle " + MissionBoardManager.CrystalWarning },
        { "Win.", true, "Go left.", true, "", Head + "Win.\n\n<color=#40aefd><size=38>Advice</size></color>\nGo left." },
        { "Win.", true, "Go left.", false, "", Head + "Win.\n\n<color=#40aefd><size=38>Hints</size></color>\nGo left." },
        { "Win.", true, "", false, "Base lost.", Head + "Win.\n\n<color=#40aefd><size=38>You Failed</size></color>\nBase lost." },
    };

    [Theory]
    [MemberData(nameof(Briefings))]
    public void The_briefing_is_the_heading_the_goals_the_hint_and_the_result(string goals, bool addCrystalGain, string hint, bool isAdvice,
        string reason, string expected)
    {
        Record.missionGoalDetails = goals;
        Record.addCrystalGain = addCrystalGain;
        Record.missionHint = hint;
        Record.isAdvice = isAdvice;
        Record.missionResultReason = reason;
        // Set for all rows, though it may show only where a reason is given.
        board.resultTitleText!.Content = "You Failed";
        board.RefreshMissionBoard();
        Assert.Equal(expected, board.descriptionText.Content);
        Assert.Equal(1.1f, board.descriptionText.LineSpacing);
    }

    [Fact]
    public void A_freshly_chosen_mission_shows_its_costs_and_no_result()
    {
        Assert.Equal("MISSION 1 - 1", board.missionNote.Content);
        Assert.Equal($"Crystal Needed : <color=#35fe93>{Record.copBadgeCoin}</color>", board.crystalStartText.Content);
        Assert.Equal($"Crystal Bank : <color=#35fe93>{FrontendScene.Data.crystalCoin}</color>", board.crystalBankText.Content);
        Assert.Equal("Crystal Used : <color=#35fe93>0</color>", board.crystalUsedText.Content);
        Assert.Equal("Crystal Gained : <color=#35fe93>0</color>", board.crystalGainedText.Content);
        Assert.Equal("PLAY 1-1", board.playButtonText!.Content);
    }

    [Fact]
    public void Codes_vanish_on_the_menu_board_and_count_kills_on_the_battle_board()
    {
        // With codes not accepted, {0} is cut out and the spaces on both sides of it stay.
        Assert.Equal("kill  now", board.DecodeDescriptionText("kill {0} now"));
        // A code that is never closed swallows the rest of the text.
        Assert.Equal("kill ", board.DecodeDescriptionText("kill {0"));

        GameControl battle = new GameObject("Battle Stand-in").AddComponent<GameControl>();
        // The saved goal lists three kills and the messenger's goal still has two to go, so 3 - 2
        // gives the 1 in (1/3).
        battle.savedMissionGoals = [new MissionGoal { killSpecific = [UnitName.Maya, UnitName.Maya, UnitName.Maya] }, new MissionGoal()];
        Record.missionGoals = [new MissionGoal { killSpecific = [UnitName.Maya, UnitName.Maya] }, new MissionGoal()];
        board.gameControl = battle;
        board.codeAcceptInDescription = true;
        Assert.Equal("kill <size=30>(1/3)</size> now", board.DecodeDescriptionText("kill {0} now"));
        using LogCapture log = Log.Capture();
        // Neither a code that is no number nor one beyond the two goals may reach the screen; the
        // latter also leaves a warning.
        Assert.Equal("a  b  c", board.DecodeDescriptionText("a {x} b {9} c"));
        Assert.True(log.Contains(LogLevel.Warning, "{9}"));
    }

    [Fact]
    public void The_report_buttons_and_the_squad_toggle_keep_their_flags()
    {
        Animator flags = board.everythingContainer;
        Assert.True(flags.GetBool("ReportFastShow"));
        Assert.True(board.reportHideButton.ActiveSelf);
        Assert.False(board.reportShowButton.ActiveSelf);

        // The first press turns to the hooligans with their price and the second sprite, the next
        // one turns back to the cops. The report's flag must survive both.
        board.SquadButtonFunc();
        Assert.True(board.unitImageContainer.GetBool("HooliganShow"));
        Assert.Equal(Record.hooliganBadgeCoin.ToString(), board.crystalCoinText.Content);
        Assert.Same(board.crystalCoinBoardSprites[1], board.crystalCoinBoard.Sprite);
        Assert.True(flags.GetBool("ReportFastShow"));
        board.SquadButtonFunc();
        Assert.Equal("MISSION 1 - 1", board.missionNote.Content);
        Assert.Equal(Record.copBadgeCoin.ToString(), board.crystalCoinText.Content);
        Assert.Same(board.crystalCoinBoardSprites[0], board.crystalCoinBoard.Sprite);

        // Hiding has to clear the quick flag as well, which was set when the board opened.
        board.ReportShow(false);
        Assert.False(flags.GetBool("ReportShow"));
        Assert.False(flags.GetBool("ReportFastShow"));
        Assert.True(board.reportShowButton.ActiveSelf);
        Assert.False(board.reportHideButton.ActiveSelf);
    }

    [Fact]
    public void A_portrait_opens_the_unit_board_without_an_upgrade()
    {
        // A cost left from an earlier unit, which opening a portrait must reset.
        menu.unitInfoBoardManager!.upgradeCost = 40;
        board.ShowCopRobotInfo(0);
        // The expected robot comes from the same set and index that the portrait was asked for.
        UnitIdentifier robot = Record.copRobotSet[0].robots[0]!.GetComponent<UnitIdentifier>()!;
        Assert.Equal(0, menu.unitInfoBoardManager.upgradeCost);
        Assert.Equal(robot.dataSlot, menu.unitInfoBoardManager.dataSlot);
        Assert.Equal(robot.unitName, menu.unitInfoBoardManager.unitName);
        Assert.True(menu.unitInfoPanel.ActiveSelf);
    }

    [Fact]
    public void Playing_from_the_board_needs_the_crystals()
    {
        DataFactoryManager data = FrontendScene.Data;
        // The field is static and may hold a scene from before; -1 makes it visible whether
        // PlayBattle has chosen one.
        LoadingScreenManager.sceneToLoad = -1;
        // One crystal short: nothing is taken and no scene is chosen.
        data.crystalCoin = Record.copBadgeCoin - 1;
        board.PlayBattle();
        Assert.Equal(Record.copBadgeCoin - 1, data.crystalCoin);
        Assert.True(menu.noCrystalPanel.ActiveSelf);
        Assert.Equal(-1, LoadingScreenManager.sceneToLoad);

        // Exactly the price is enough and leaves zero.
        data.crystalCoin = Record.copBadgeCoin;
        board.PlayBattle();
        Assert.Equal(0, data.crystalCoin);
        Assert.Equal(BattleScene.BuildIndex, LoadingScreenManager.sceneToLoad);
    }
}
