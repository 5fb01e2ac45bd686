using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    public const int TutorialsPage = 2;
    public const int LessonCount = 7;
    public const string SelectionName = "SELECTION";

    /// <summary>How far one press of the tutorials board's arrows scrolls it.</summary>
    public const float TutorialsBoardStep = 0.34f;

    const float LessonRowHeight = 170f;

    // The subject of each lesson, as the board's localisation keys.
    static readonly string[] LessonSubjects = ["Walking", "Summoning", "Shooting", "Close Combat", "Bonuses", "Protecting", "The Rush"];

    // The lessons' squad by catalogue position, leader first, and the cops' robot kinds in the same order.
    static readonly int[] LessonCops = [6, 1, 2];
    static readonly int[] LessonCopRobots = [4, 5, 2];

    /// <summary>
    /// The lesson launcher. It is switched on only once the menu is, so that it deals the hooligans their robots
    /// after the menu's start-up has emptied the mission record.
    /// </summary>
    static SelectionControl CreateSelection()
    {
        var holder = new GameObject(SelectionName);
        holder.SetActive(false);
        var selection = holder.AddComponent<SelectionControl>();
        WorldManager world = WorldManager.world;
        selection.randomCopRobots = [.. world.copRobots];
        selection.randomHooliganRobots = [.. world.hooliganRobots];
        return selection;
    }

    // Page 2 of the sliding panels: the lessons' squad across the top, then the seven lessons in a scroll view
    // with arrows above and below it.
    static GameObject BuildTutorialsPanel(MainMenuControl menu, SelectionControl selection, Transform pages)
    {
        GameObject page = Node("Tutorials Panel", pages, Vector2.Zero, new Vector2(960f, 1320f));
        var board = page.AddComponent<TutorialBoardManager>();
        Label("Tutorials Title", page.Transform, new Vector2(0f, 600f), new Vector2(900f, 80f), Localization.Get("TUTORIALS"), 52f,
            MenuPictures.Green, bold: true);

        Label("Lesson Squad Title", page.Transform, new Vector2(0f, 520f), new Vector2(900f, 50f), Localization.Get("YOUR SQUAD"), 34f,
            MenuPictures.Blue, bold: true);
        for (int i = 0; i < LessonCops.Length; i++)
        {
            SquadSlot($"Squad Slot Cop {i}", page.Transform, new Vector2(-375f + i * 150f, 410f), UnitIdentifier.UnitType.Human, LessonCops[i]);
            SquadSlot($"Squad Slot Robot {i}", page.Transform, new Vector2(75f + i * 150f, 410f), UnitIdentifier.UnitType.Robot, LessonCopRobots[i]);
        }

        Button up = PictureButton("Tutorials Up", page.Transform, new Vector2(0f, 290f), new Vector2(90f, 60f), MenuPictures.ArrowRight,
            MenuPictures.Cyan, () => menu.SlideTutorialsBoard(TutorialsBoardStep));
        up.Transform.LocalRotation = 90f;
        Button down = PictureButton("Tutorials Down", page.Transform, new Vector2(0f, -600f), new Vector2(90f, 60f), MenuPictures.ArrowRight,
            MenuPictures.Cyan, () => menu.SlideTutorialsBoard(-TutorialsBoardStep));
        down.Transform.LocalRotation = -90f;

        GameObject scrollView = Node("Tutorials Scroll", page.Transform, new Vector2(0f, -155f), new Vector2(900f, 820f));
        var scroll = scrollView.AddComponent<ScrollRect>();
        scroll.Viewport = scrollView.GetComponent<RectTransform>();
        // The board opens on lesson 1: the content's top edge on the view's.
        float contentHeight = LessonCount * LessonRowHeight;
        GameObject content = Node("Tutorials Content", scrollView.Transform, new Vector2(0f, -(contentHeight - 820f) / 2f),
            new Vector2(900f, contentHeight));
        scroll.Content = content.GetComponent<RectTransform>();
        menu.tutorialsBoardScrollRect = scroll;

        board.tStars = new GameObject?[LessonCount];
        float top = LessonCount * LessonRowHeight / 2f - LessonRowHeight / 2f;
        for (int i = 0; i < LessonCount; i++)
        {
            int lesson = i + 1;
            Image row = Box($"Lesson {lesson}", content.Transform, new Vector2(0f, top - i * LessonRowHeight), new Vector2(880f, LessonRowHeight - 20f),
                MenuPictures.PanelEdge, 36f);
            Picture("Star Slot", row.Transform, new Vector2(-360f, 0f), new Vector2(96f, 96f), MenuPictures.Star, MenuPictures.Night.WithAlpha(0.7f));
            board.tStars[i] = Picture("Star", row.Transform, new Vector2(-360f, 0f), new Vector2(96f, 96f), MenuPictures.Star, MenuPictures.Gold).GameObject;
            Label("Lesson Number", row.Transform, new Vector2(-90f, 30f), new Vector2(400f, 50f), Localization.Get("LESSON ") + lesson, 34f,
                MenuPictures.Blue, TextAnchor.MiddleLeft, bold: true);
            Label("Lesson Subject", row.Transform, new Vector2(-90f, -25f), new Vector2(400f, 60f), Localization.Get(LessonSubjects[i]), 44f,
                Color.White, TextAnchor.MiddleLeft, bold: true);
            TextButton("Lesson Button", row.Transform, new Vector2(300f, 0f), new Vector2(220f, 100f), Localization.Get("PLAY"), 40f,
                MenuPictures.Cyan, MenuPictures.Night, () => selection.PlayTutorial(lesson));
        }
        return page;
    }

    // The slot's own picture is the unit's; its first child's first child is the line under it.
    static Slot_MainMenu SquadSlot(string name, Transform parent, Vector2 position, UnitIdentifier.UnitType type, int index)
    {
        Image face = Picture(name, parent, position, new Vector2(130f, 130f), null, Color.White);
        Image plate = Box("Plate", face.Transform, new Vector2(0f, -82f), new Vector2(144f, 44f), MenuPictures.Night.WithAlpha(0.85f), 22f);
        bool robot = type == UnitIdentifier.UnitType.Robot;
        Label("Value", plate.Transform, new Vector2(robot ? 14f : 0f, 0f), new Vector2(robot ? 110f : 140f, 44f), "", HouseText.SmallTextSize,
            robot ? MenuPictures.Cyan : MenuPictures.Gold, bold: true);
        if (robot) Picture("Crystal", plate.Transform, new Vector2(-48f, 0f), new Vector2(30f, 30f), MenuPictures.Crystal, Color.White);
        var slot = face.GameObject.AddComponent<Slot_MainMenu>();
        slot.unitType = type;
        slot.unitIndex = index;
        return slot;
    }
}
