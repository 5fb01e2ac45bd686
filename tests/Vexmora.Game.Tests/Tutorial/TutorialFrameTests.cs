/*
 * Checks the frame around the lessons: the overlay and fencing at the start, the random tile
 * pointers, launching a lesson, finishing one, and the star board. Most tests build a
 * BattleTestScene, change its mission, then call Load, or Play when the battle must already be
 * running, before driving TutorialManager directly. Launching and finishing a lesson write to
 * shared static state, namely the messenger and the player's data, so the tests read their
 * expectations from there. Finishing also writes the save file, which is read back from disk.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.Records.SaveFile;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tests.Records;
using Vexmora.Game.Tutorial;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class TutorialFrameTests
{
    static BottomHUDManager Hud => GameObject.Find("BottomHUD")!.GetComponent<BottomHUDManager>()!;

    [Fact]
    public void A_lesson_battle_starts_fenced_with_its_overlay_up_and_every_lesson_button_hidden()
    {
        using var battle = new BattleTestScene();
        (battle.Mission.isTutorial, battle.Mission.tutorialPart) = (true, 9);
        battle.Load();
        TutorialManager tutorial = Manager;
        UserControl user = GameObject.Find("USER")!.GetComponent<UserControl>()!;

        Assert.True(Shown(tutorial.tutorialUI));
        Assert.False(Shown(tutorial.nextButton));
        // The closing button and the tile arrow are appended so that one assertion covers them
        // with the lesson buttons.
        Assert.All(tutorial.nextToTutorialButtons.Append(tutorial.closeTutorialButton).Append(tutorial.tileArrow), b => Assert.False(Shown(b)));
        Assert.All(Hud.charSlots.Concat(Hud.robotSlots), slot => Assert.False(slot!.Interactable));
        Assert.False(user.CheckTutorialPermitTile(4, 1));

        // A permission for all tiles that is already given must survive the fencing call, which is
        // expected to leave this flag alone.
        user.tutorialPermitAll = true;
        tutorial.DisableAllSlotsAndTiles();
        Assert.True(user.tutorialPermitAll);
        tutorial.EnableAllSlots();
        Assert.All(Hud.charSlots.Concat(Hud.robotSlots), slot => Assert.True(slot!.Interactable));
    }

    /// <summary>
    /// With tips off the glow is expected to stop, and with tips on it is expected to go on, so
    /// glowKept follows tipEnabled.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Fencing_stops_the_slot_glows_only_outside_the_tips(bool tipEnabled, bool glowKept)
    {
        using var battle = new BattleTestScene();
        GameControl game = battle.Play();
        SlotManager slot = Hud.charSlots[1]!.GetComponent<SlotManager>()!;
        slot.StartGlowBorder();
        // Set only after Play and after the glow has begun, so the value is there for the fencing
        // call alone to read.
        battle.Mission.tipEnabled = tipEnabled;
        Manager.DisableAllSlotsAndTiles();
        Assert.Equal(glowKept, slot.glowBorder!.GetBool("Glow"));
        Assert.True(game.playing);
    }

    [Fact]
    public void Tile_pointers_are_drawn_at_random_and_used_once_and_none_left_shows_nothing()
    {
        using var battle = new BattleTestScene();
        battle.Load();
        TutorialManager tutorial = Manager;
        // Taken before the loop because each removal shortens the list; reading Count in the loop
        // condition would end it halfway.
        int count = tutorial.tileTips.Count;
        Assert.True(count >= 3);
        for (int i = 0; i < count; i++)
        {
            int index = tutorial.ShowRandomTileTip();
            GameObject pointer = tutorial.tileTips[index]!;
            Assert.True(Shown(pointer));
            tutorial.HideAndRemoveTileTip(index);
            Assert.False(Shown(pointer));
        }
        // An empty list gives -1 instead of an index, and passing that -1 on to the removal must
        // not throw, so callers need no check between the two.
        Assert.Equal(-1, tutorial.ShowRandomTileTip());
        tutorial.HideAndRemoveTileTip(-1);
    }

    /// <summary>
    /// The text names the case in the test output and is also the key the test switches on, so a
    /// changed label must be changed there too.
    /// </summary>
    public static TheoryData<string, bool> Launches => new()
    {
        { "from a mission's tips", true },
        { "from inside a lesson", false },
        { "from the main menu", false },
        { "to the next lesson", false },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void Only_leaving_a_paid_mission_for_a_lesson_refunds_its_cost(string launch, bool refunded)
    {
        using var battle = new BattleTestScene();
        // Only the launch from a mission's tips starts outside a lesson, and that is the one case
        // expected to refund.
        battle.Mission.isTutorial = launch != "from a mission's tips";
        battle.Mission.levelNum = 1;
        // The lessons take their squads from the catalogue.
        UnitTemplateRegistry.Register();
        UnitTemplateRegistry.FillCatalogue(WorldManager.world);
        // Kept from before the launch to prove that the lesson replaces parts of the squad but
        // leaves the second robot of the first cop in place.
        GameObject secondRobot = battle.Mission.copRobotSet[0].robots[1]!;
        battle.Load();
        TutorialManager tutorial = Manager;
        // Read after Load, so the difference measured later comes from the launch alone.
        int bank = DataFactoryManager.data.crystalCoin;
        var menu = new GameObject("SELECTION").AddComponent<SelectionControl>();

        switch (launch)
        {
            case "from the main menu": menu.PlayTutorial(2); break;
            case "to the next lesson": tutorial.NextToTutorialPart(2); break;
            // Covers both launches made through the tutorial itself; they differ only in the
            // isTutorial flag set above.
            default: tutorial.PlayTutorial(2); break;
        }

        MessengerControl mission = MessengerControl.messenger!;
        // A bank of 500, for example, must become 600 when leaving the mission and stay 500 on the
        // other three routes.
        Assert.Equal(bank + (refunded ? 100 : 0), DataFactoryManager.data.crystalCoin);
        Assert.True(mission.isTutorial);
        Assert.Equal(2, mission.tutorialPart);
        Assert.True(mission.hideHooligans);
        Assert.Equal(200, mission.copBadgeCoin);
        // Going on to the next lesson is checked only for the values above; the mission reset and
        // the squad below are checked for the other routes.
        if (launch == "to the next lesson") return;
        Assert.Equal((0, 0, 6, 6), (mission.levelNum, mission.missionNum, mission.maxCopRobot, mission.maxRobotsInGame));
        Assert.Null(mission.tileMapping);
        Assert.Empty(mission.missionGoals);
        Assert.Same(secondRobot, mission.copRobotSet[0].robots[1]);
        // Same would also pass if both sides were null, so the cop is first shown to exist.
        Assert.NotNull(mission.copInstances[0]);
        Assert.Same(WorldManager.world.cops[6], mission.copInstances[0]);
        Assert.Same(WorldManager.world.copRobots[5], mission.copRobotSet[1].robots[0]);
    }

    /// <summary>
    /// Lesson 7 appears twice because it is the last one: winning it closes the tutorial, while
    /// losing it has its own ending.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    [InlineData(7, false)]
    public void A_lesson_ends_with_its_star_saved_and_the_button_to_go_on(int lesson, bool won)
    {
        using var battle = new BattleTestScene();
        (battle.Mission.isTutorial, battle.Mission.tutorialPart) = (true, lesson);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        // Clears the stars in memory and on disk, so a star found later can only come from the
        // call under test.
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();
        DataFactoryManager.data.Save();

        if (won) tutorial.LessonWon(lesson);
        else tutorial.LastLessonLost();
        battle.Host.Step();

        Assert.True(Shown(game.blackShade));
        Assert.Equal(won, Shown(game.goldRay));
        Assert.Equal(!won, Shown(game.failed));
        // Winning lesson 1 shows button 0 and winning lesson 6 shows button 5. Winning lesson 7
        // shows the closing button, and losing it shows button 5 again.
        GameObject? button = lesson == 7 && won ? tutorial.closeTutorialButton : tutorial.nextToTutorialButtons[won ? lesson - 1 : 5];
        Assert.True(Shown(button));
        int[] starred = won ? [lesson - 1] : [];
        Assert.Equal(starred, Starred(DataFactoryManager.data.tutorialStar));
        // Reads the bytes from disk, because the line above would pass even if the star had never
        // been saved.
        Assert.Equal(starred, Starred(SaveFixtures.Read(File.ReadAllBytes(new SaveFileStore(Platform.DataFolder).FilePath)).tutorialStar!));
    }

    /// <summary>
    /// Gives the zero-based positions of the lit stars: true, false, true becomes 0 and 2.
    /// </summary>
    static IEnumerable<int> Starred(List<bool> stars) => stars.Select((s, i) => s ? i : -1).Where(i => i >= 0);

    [Fact]
    public void The_tutorials_board_lights_the_stars_of_the_lessons_won()
    {
        using var battle = new BattleTestScene();
        battle.Load();
        DataFactoryManager.data.tutorialStar = [true, false, true];
        var board = new GameObject("Tutorials Board");
        // The board stays inactive until tStars is filled, so the manager finds its stars when it
        // is switched on.
        board.SetActive(false);
        TutorialBoardManager manager = board.AddComponent<TutorialBoardManager>();
        manager.tStars = Enumerable.Range(0, 7).Select(i => (GameObject?)new GameObject($"Star {i}")).ToArray();
        board.SetActive(true);
        // The saved list has three entries for seven stars; the four without an entry must stay
        // dark rather than fail.
        Assert.Equal([true, false, true, false, false, false, false], manager.tStars.Select(s => s!.ActiveSelf));
    }
}
