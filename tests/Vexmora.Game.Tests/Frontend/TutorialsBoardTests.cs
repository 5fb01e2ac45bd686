/*
 * Checks the tutorials board from the menu button that opens it to the battle scene a lesson
 * starts. OpenBoard launches the program, arrives at the menu with an optional change to the save,
 * presses the real button and waits for the page. The tests then read the board's stars, squad
 * slots and scroll position, or press its buttons through OnClick as a player would. Objects are
 * found by name, so renaming one in the menu scene breaks these tests.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Frontend;

public class TutorialsBoardTests : IDisposable
{
    readonly FrontendScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Looked up anew at each use, so it gives the panel of the scene now open and throws if there
    /// is none.
    /// </summary>
    static Transform Panel => GameObject.Find("Tutorials Panel")!.Transform;

    /// <summary>
    /// Lessons are numbered from 1 in the object names, so lesson 3 is found under "Lesson 3/Lesson
    /// Button".
    /// </summary>
    static Button LessonButton(MainMenuControl menu, int lesson) =>
        menu.tutorialsBoardScrollRect!.Content!.Transform.Find($"Lesson {lesson}/Lesson Button")!.GetComponent<Button>()!;

    MainMenuControl OpenBoard(Action<DataFactoryManager>? save = null)
    {
        scene.Launch();
        MainMenuControl menu = scene.Arrive(save);
        GameObject.Find("Tutorials Button")!.GetComponent<Button>()!.OnClick.Invoke();
        // The page needs a moment after the press, and the squad slots fill in only after they
        // have started.
        scene.StepSeconds(0.5f);
        return menu;
    }

    [Fact]
    public void The_tutorials_button_opens_the_board_with_the_saved_stars_and_the_lessons_squad()
    {
        MainMenuControl menu = OpenBoard(data =>
        {
            data.tutorialStar = [true, false, true, false, false, false, false];
            // The save is indexed by the unit's dataSlot, not by its place in copUnits. The human
            // slot must show this figure below.
            data.unitData[WorldManager.world.copUnits[6].dataSlot].XP = 345;
        });

        Assert.True(menu.allPanelContainer.ActiveSelf);
        Assert.Equal(MainMenuScene.TutorialsPage, menu.container.CurrentPage);
        TutorialBoardManager board = Panel.GameObject.GetComponent<TutorialBoardManager>()!;
        Assert.Equal(new[] { true, false, true, false, false, false, false }, board.tStars.Select(star => star!.ActiveSelf));

        // The slots read the save shortly after they start.
        Slot_MainMenu[] slots = Panel.Children.Select(child => child.GameObject.GetComponent<Slot_MainMenu>()).OfType<Slot_MainMenu>().ToArray();
        Assert.Equal(6, slots.Length);
        Slot_MainMenu leader = slots.First(slot => slot.unitType == UnitIdentifier.UnitType.Human);
        Assert.Equal("345 XP", leader.unitXPText.Content);
        Assert.All(slots, slot => Assert.NotNull(slot.GetComponent<Image>()!.Sprite));
        // Robot slots show a bare number, without the "XP" that follows the human's figure.
        Assert.All(slots.Where(slot => slot.unitType == UnitIdentifier.UnitType.Robot),
            slot => Assert.Matches("^[0-9.]+$", slot.unitXPText.Content));

        // The launcher deals the hooligans' robots after the menu has emptied the record, not before.
        Assert.All(MessengerControl.messenger!.hooliganRobotSet, set => Assert.NotNull(set.robots[0]));
    }

    [Fact]
    public void The_board_opens_on_the_first_lesson_and_its_arrows_slide_it_to_the_ends()
    {
        MainMenuControl menu = OpenBoard();
        ScrollRect scroll = menu.tutorialsBoardScrollRect!;
        // The position is 1 at the top and 0 at the bottom, so the down arrow subtracts a step and
        // the up arrow adds one.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        Button down = Panel.Find("Tutorials Down")!.GetComponent<Button>()!;
        Button up = Panel.Find("Tutorials Up")!.GetComponent<Button>()!;

        down.OnClick.Invoke();
        Assert.Equal(1f - MainMenuScene.TutorialsBoardStep, scroll.VerticalNormalizedPosition, 3);
        // Five more presses run past the end, where the position must stop at 0.
        for (int i = 0; i < 5; i++) down.OnClick.Invoke();
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        up.OnClick.Invoke();
        // One press up moves a full step from the bottom, so the surplus presses down were not
        // stored up.
        Assert.Equal(MainMenuScene.TutorialsBoardStep, scroll.VerticalNormalizedPosition, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void A_lesson_button_launches_its_lesson_into_the_battle_scene(int lesson)
    {
        MainMenuControl menu = OpenBoard();
        // Noted before the press, to show that starting a lesson costs no crystals.
        int crystals = FrontendScene.Data.crystalCoin;

        LessonButton(menu, lesson).OnClick.Invoke();

        Assert.True(scene.Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex, 600), "the battle never opened");
        MessengerControl mission = MessengerControl.messenger!;
        Assert.True(mission.isTutorial);
        Assert.Equal(lesson, mission.tutorialPart);
        Assert.Equal(crystals, FrontendScene.Data.crystalCoin);
        TutorialManager tutorial = GameObject.Find("Tutorial")!.GetComponent<TutorialManager>()!;
        // Lesson 1 is followed until it withdraws nextPermit, its sign that it waits for Next. The
        // others only have to run for five seconds without leaving the battle.
        if (lesson == 1)
            Assert.True(scene.Host.RunUntil(() => !tutorial.nextPermit, 600), "lesson 1 never asked for Next");
        else
            scene.StepSeconds(5f);
        Assert.Equal(BattleScene.BuildIndex, SceneManager.ActiveScene.BuildIndex);
    }
}
