/*
 * Builds the main menu's pop-up panels and stores their objects, animators and texts in the
 * MainMenuControl fields, while their buttons call back into that same control. Panel makes the
 * common frame and returns the board's transform, which BuildPanels then gives to a helper that
 * fills it. BuildPanelContainer has to run before the rest, because it creates the unit buttons
 * from which BuildPanels collects the unit boxes and links them to the unit info board. The panels
 * share one root, so a panel made later lies over an earlier one unless it is moved afterwards.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Tutorial;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    /// <summary>
    /// Black at 60 percent, so the menu still shows through behind an open panel.
    /// </summary>
    static readonly Color Dim = Color.Black.WithAlpha(0.6f);

    /// <summary>A panel: a dimmed screen with a board in the middle, a title and a close button; its animator has "Show".</summary>
    static (GameObject Panel, Animator Anim, Transform Board) Panel(string name, Transform root, string title, Vector2 size, Action? close)
    {
        // The panel's root carries the animator, while the contents go on the board. Callers
        // therefore get both: the root to keep in the menu and the board's transform to build on.
        GameObject panel = FullScreen(name, root);
        // The picture is made with zero size because Stretch makes it follow its parent. It comes
        // before the board so that it lies behind it.
        Stretch(Picture("Dim", panel.Transform, Vector2.Zero, Vector2.Zero, null, Dim).RectTransform);
        Image board = Box("Board", panel.Transform, Vector2.Zero, size, MenuPictures.Panel, 48f);
        // The strip and the title share a centre 60 below the board's top edge. On a board 1300
        // tall that is 650 - 60 = 590, so the 90 high strip runs from 545 to 635.
        Box("Board Edge", board.Transform, new Vector2(0f, size.Y / 2f - 60f), new Vector2(size.X - 40f, 90f), MenuPictures.PanelEdge, 36f);
        Label("Title", board.Transform, new Vector2(0f, size.Y / 2f - 60f), new Vector2(size.X - 200f, 90f), title, 52f, Color.White, bold: true);
        // With a null action no X is made, and the panel's contents must then offer a way out, as
        // the advert reward's collect button does.
        if (close != null)
            TextButton("Close Button", board.Transform, new Vector2(size.X / 2f - 80f, size.Y / 2f - 60f), new Vector2(90f, 80f), "X", 44f,
                MenuPictures.Alert, Color.White, close);
        var anim = panel.AddComponent<Animator>();
        // The controller comes from MenuAnimators.Panel, so panels built here answer to the same
        // animator parameters.
        anim.Controller = MenuAnimators.Panel();
        return (panel, anim, board.Transform);
    }

    /// <summary>
    /// Each panel follows one pattern: Panel makes the frame, the menu keeps the object and the
    /// animator, and a helper fills the board. The close action given to Panel is the menu's own
    /// method for that panel.
    /// </summary>
    static void BuildPanels(MainMenuControl menu, SelectionControl selection, Transform root)
    {
        // This fills copButtons and copRobotButtons, which are read further down to gather the
        // unit boxes, so it can't move below them.
        BuildPanelContainer(menu, selection, root);

        var (board, boardAnim, boardFace) = Panel("Mission Board", root, Localization.Get("MISSION"), new Vector2(920f, 1300f), menu.MissionBoardClose);
        menu.missionBoard = board;
        menu.missionBoardAnim = boardAnim;
        var (info, infoAnim, infoFace) = Panel("Unit Info Panel", root, Localization.Get("UNIT"), new Vector2(920f, 1300f), menu.HideUnitInfoPanel);
        menu.unitInfoPanel = info;
        menu.unitInfoAnim = infoAnim;
        // The manager sits on the panel's root and is stored before its board is built, since the
        // board's buttons are bound to the manager's methods.
        menu.unitInfoBoardManager = info.AddComponent<UnitInfoBoardManager>();
        BuildUnitInfoBoard(menu, menu.unitInfoBoardManager, infoFace);
        // Cops come first and robots second, each in catalogue order. The lookup relies on
        // UnitBoxes putting the UnitBox on the same object as the Button.
        menu.allUnitBoxes = menu.copButtons.Concat(menu.copRobotButtons).Select(button => button.GetComponent<UnitBox>()!).ToList();
        // The boxes were made before the info board existed, so they get their link to it here.
        foreach (UnitBox box in menu.allUnitBoxes) box.unitInfo = menu.unitInfoBoardManager;

        // The manager is needed at once for the play button's text, and later by Build, which
        // hands it to each mission.
        menu.missionBoardManager = BuildMissionBoard(menu, board, boardFace);
        Button play = TextButton("Play Battle Button", boardFace, new Vector2(0f, -550f), new Vector2(520f, 120f), Localization.Get("PLAY"), 54f,
            MenuPictures.Cyan, MenuPictures.Night, menu.PlayBattleButton);
        // The button's label is its first child, so nothing may be placed before it in the button.
        menu.missionBoardManager.playButtonText = play.Transform.GetChild(0).GetComponent<Text>();

        // The deconstruction below writes the panel and its animator straight into the menu's
        // fields. Only the board's transform needs a local, for the helper that fills it.
        Transform confirm;
        (menu.confirmPurchasePanel, menu.confirmPurchasePanelAnim, confirm) =
            Panel("Confirm Purchase Panel", root, "", new Vector2(860f, 700f), menu.ConfirmPurchasePanelClose);
        BuildConfirmPurchase(menu, root, confirm);
        Transform settings;
        (menu.audioPanel, menu.audioPanelAnim, settings) = Panel("Audio Panel", root, Localization.Get("SETTINGS"), new Vector2(860f, 900f), menu.CloseAudioPanel);
        BuildSettingsPanel(menu, settings);

        Transform noCrystal;
        (menu.noCrystalPanel, menu.noCrystalBoardAnim, noCrystal) =
            Panel("No Crystal Panel", root, Localization.Get("Crystal Needed"), new Vector2(820f, 620f), menu.CloseNoCrystalPanel);
        // This panel and the gold one share a layout and differ in icon, texts and two actions:
        // one for the wide button, and one that receives the chosen pack's amount.
        BuildShortPanel(noCrystal, MenuPictures.Crystal, "Not enough crystals.", "YOUR SQUAD", menu.NoCrystalCardAction, menu.BuyCrystal);

        Transform noGold;
        (menu.noGoldPanel, menu.noGoldBoardAnim, noGold) = Panel("No Gold Panel", root, Localization.Get("Gold Needed"), new Vector2(820f, 620f), menu.CloseNoGoldPanel);
        BuildShortPanel(noGold, MenuPictures.Coin, "Not enough gold.", "EXPERIENCE CARDS", menu.NoGoldCardAction, menu.BuyGold);

        Transform request, reward;
        (menu.adsRequestPanel, menu.adsRequestBoardAnim, request) =
            Panel("Ads Request Panel", root, Localization.Get("FREE CRYSTALS"), new Vector2(820f, 600f), menu.CloseAdsRequestPanel);
        (menu.adsRewardPanel, menu.adsRewardBoardAnim, reward) = Panel("Ads Reward Panel", root, Localization.Get("REWARD"), new Vector2(820f, 600f), null);
        // The two advert boards are filled together. The reward panel was made with a null close
        // action, so its collect button does the closing.
        BuildAdvertPanels(menu, request, reward);

        Transform languages;
        (menu.languagePanel, menu.languageBoardAnim, languages) =
            Panel("Language Panel", root, Localization.Get("LANGUAGE"), new Vector2(820f, 700f), menu.CloseLanguagePanel);
        BuildLanguagePanel(menu, languages);
    }

    // The sliding panels: page 0 the squad with its level filter, page 1 the experience cards, page 2 the lessons.
    static void BuildPanelContainer(MainMenuControl menu, SelectionControl selection, Transform root)
    {
        // An empty title leaves the frame's strip blank, because each page carries its own title.
        var (holder, anim, board) = Panel("All Panel Container", root, "", new Vector2(1000f, 1500f), menu.UnitPanelContainerClose);
        menu.allPanelContainer = holder;
        menu.containerAnim = anim;

        GameObject view = Node("Container", board, new Vector2(0f, -60f), new Vector2(960f, 1320f));
        // The view pages through the children of Pages, and the same order is repeated in
        // allSlidingPanels at the end.
        menu.container = view.AddComponent<PagedScrollView>();
        menu.container.OnSwipe.AddListener(_ => menu.PlaySwipeSound());
        GameObject pages = Node("Pages", view.Transform, Vector2.Zero, new Vector2(960f, 1320f));
        menu.container.Content = pages.GetComponent<RectTransform>();

        GameObject squad = Node("Squad Panel", pages.Transform, Vector2.Zero, new Vector2(960f, 1320f));
        menu.squadPanel = squad;
        Label("Squad Title", squad.Transform, new Vector2(0f, 600f), new Vector2(900f, 80f), Localization.Get("YOUR SQUAD"), 52f, MenuPictures.Cyan, bold: true);
        // The text starts empty. The arrows on either side pass -1 or 1 to LevelButton rather than
        // a level number.
        menu.levelNumText_2 = Label("Squad Level", squad.Transform, new Vector2(0f, 500f), new Vector2(500f, 80f), "", 48f, MenuPictures.Gold, bold: true);
        PictureButton("Squad Level Down", squad.Transform, new Vector2(-320f, 500f), new Vector2(90f, 90f), MenuPictures.ArrowLeft,
            MenuPictures.Cyan, () => menu.LevelButton(-1));
        PictureButton("Squad Level Up", squad.Transform, new Vector2(320f, 500f), new Vector2(90f, 90f), MenuPictures.ArrowRight,
            MenuPictures.Cyan, () => menu.LevelButton(1));

        GameObject scrollView = Node("Squad Scroll", squad.Transform, new Vector2(0f, -100f), new Vector2(920f, 1060f));
        menu.squadPanelScroll = scrollView.AddComponent<ScrollRect>();
        // The scroll view's own rectangle serves as the viewport, so the content moves inside an
        // area of 920 by 1060.
        menu.squadPanelScroll.Viewport = scrollView.GetComponent<RectTransform>();
        WorldManager world = WorldManager.world;
        // Adding 3 before dividing by 4 rounds up to whole rows. Seven cops give (7 + 3) / 4 = 2
        // rows and five robots give 2 more. The groups are rounded apart because the robots start
        // on a fresh row.
        int rows = (world.cops.Length + 3) / 4 + (world.copRobots.Length + 3) / 4;
        // The content is never shorter than the view. Four rows need 960 and still get 1060, while
        // five rows get 1200.
        GameObject content = Node("Squad Content", scrollView.Transform, Vector2.Zero, new Vector2(920f, Math.Max(rows * 240f, 1060f)));
        menu.squadPanelScroll.Content = content.GetComponent<RectTransform>();
        // Centre of the first row. At height 1060 it is 530 - 130 = 400, so a box 220 high reaches
        // up to 510 and leaves 20 free at the top.
        float top = content.GetComponent<RectTransform>()!.SizeDelta.Y / 2f - 130f;
        menu.copButtons = UnitBoxes(menu, content.Transform, world.cops, top, MenuPictures.Blue);
        // The robots begin below the cops' last row, full or not: with seven cops that is 2 * 240
        // = 480 lower. The 4 and the 240 must match the grid in UnitBoxes.
        float robotsTop = top - (world.cops.Length + 3) / 4 * 240f;
        menu.copRobotButtons = UnitBoxes(menu, content.Transform, world.copRobots, robotsTop, MenuPictures.Green);
        content.AddComponent<UnitBoardManager>().unitBoxes =
            [.. menu.copButtons.Select(box => box.GameObject), .. menu.copRobotButtons.Select(box => box.GameObject)];
        // Shown at the top of the list when a robot further down can be upgraded: it points down to them.
        menu.arrowRobotUpgrade = Picture("Arrow Robot Upgrade", squad.Transform, new Vector2(400f, -600f), new Vector2(80f, 80f),
            MenuPictures.ArrowRight, MenuPictures.Green).GameObject;
        // A quarter turn makes the right-pointing picture point down. It hangs on the page, not on
        // the scrolled content, so it stays in place while the list moves.
        menu.arrowRobotUpgrade.Transform.LocalRotation = -90f;

        GameObject cards = Node("Card Panel", pages.Transform, Vector2.Zero, new Vector2(960f, 1320f));
        Label("Card Title", cards.Transform, new Vector2(0f, 600f), new Vector2(900f, 80f), Localization.Get("EXPERIENCE CARDS"), 52f, MenuPictures.Gold, bold: true);
        BuildCardFaces(menu, cards.Transform);
        GameObject tutorials = BuildTutorialsPanel(menu, selection, pages.Transform);
        // The position in this array is the page number, and TutorialsPage counts on the lessons
        // being at 2.
        menu.allSlidingPanels = [squad, cards, tutorials];
    }
}
