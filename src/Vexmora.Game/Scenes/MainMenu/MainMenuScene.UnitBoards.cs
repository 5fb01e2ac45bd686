/*
 * Builds the squad's unit boxes and the board that shows one unit in detail. UnitBoxes lays out a
 * card for each template, with a UnitBox and a Button on the same object, and returns the buttons
 * in template order so that callers can find the boxes again. BuildUnitInfoBoard creates the
 * pictures and texts and stores them in UnitInfoBoardManager, which handles the board's own
 * buttons. Most texts start empty here and are left for the running menu to fill. Child order
 * matters in the cards, because parts are found by their position.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Units;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    /// <summary>
    /// One picture shared by the bars of all the cards, cut to the 180 by 18 at which Bar draws it.
    /// </summary>
    static readonly Sprite BarPicture = MenuPictures.BoxOf(180f, 18f, 9f);

    /// <summary>
    /// One box per unit: the face, the pending and earned bars (children 0 and 1), the face (2), the level (3),
    /// the fire shown when the pending experience can be bought (4) and the name. Its texts are dark: the boxes are light,
    /// and lighter still when a locked unit turns them grey.
    /// </summary>
    static Button[] UnitBoxes(MainMenuControl menu, Transform content, GameObject[] templates, float top, Color color)
    {
        // Slot i belongs to template i, and with no templates the result is an empty array.
        var buttons = new Button[templates.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            // Four columns 230 apart, centred on zero, with rows 240 apart. Unit 5 is in column 5
            // % 4 = 1 and row 5 / 4 = 1, so it sits at x = -115 and y = top - 240. The row is a
            // whole number because the integer division comes before the multiplication.
            var position = new Vector2(-345f + i % 4 * 230f, top - i / 4 * 240f);
            Image card = Box($"Unit {templates[i].Name}", content, position, new Vector2(210f, 220f), color, 30f);
            // Both bars lie in the same place and the white one is made second, so the gold shows
            // only where pending experience reaches past what is earned. Swapping the calls would
            // hide the earned bar and change the child numbers.
            Bar("Pending XP Bar", card.Transform, MenuPictures.Gold);
            Bar("XP Bar", card.Transform, Color.White);
            UnitIdentifier? identity = templates[i].GetComponent<UnitIdentifier>();
            // The slot picture of the template's MoveBehaviour is preferred. Without that
            // component, or without a picture in it, the identity's face is used.
            Picture("Face", card.Transform, new Vector2(0f, 14f), new Vector2(96f, 96f),
                templates[i].GetComponent<MoveBehaviour>()?.SlotSprite ?? identity?.unitFaceSprite, Color.White);
            Label("Level", card.Transform, new Vector2(0f, -55f), new Vector2(200f, 40f), "", HouseText.SmallTextSize, MenuPictures.Night, bold: true);
            GameObject fire = Picture("Card Fire", card.Transform, new Vector2(74f, 14f), new Vector2(48f, 48f), MenuPictures.Star, MenuPictures.Gold).GameObject;
            Flags(fire, "Green");
            // A template with no identity or no display name shows its object name instead.
            Label("Name", card.Transform, new Vector2(0f, 85f), new Vector2(200f, 44f), identity?.displayName ?? templates[i].Name, HouseText.SmallTextSize,
                MenuPictures.Night, bold: true);

            var box = card.GameObject.AddComponent<UnitBox>();
            box.unitCardImage = card;
            // Without an identity the box gets the default value of the name's type.
            box.unitName = identity?.unitName ?? default;
            // The card is already drawn, so the button is added to it directly with the card as
            // its target graphic, and the whole card takes the tap.
            var button = card.GameObject.AddComponent<Button>();
            button.TargetGraphic = card;
            button.OnClick.AddListener(box.OnClick);
            buttons[i] = button;
        }
        return buttons;
    }

    /// <summary>
    /// Gives the holder an animator that rests in Still and plays Shake when the trigger of that
    /// name is set. Trigger and state share a name but are separate things: the condition refers to
    /// the trigger, the transitions to the state.
    /// </summary>
    static Animator Shaker(GameObject holder)
    {
        var still = new AnimationClip("Face_Still", 0.01f);
        var shake = new AnimationClip("Face_Shake", 0.3f);
        // The scale grows to 1.15 in the first 0.1 seconds and returns to 1 over the next 0.2. It
        // ends where it began, so going back to Still causes no jump.
        shake.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale,
            new TweenKey(0f, Vector3.One), new TweenKey(0.1f, new Vector3(1.15f, 1.15f, 1f)), new TweenKey(0.3f, Vector3.One)));
        var controller = new AnimatorController("Unit Face");
        controller.AddParameter("Shake", AnimatorParameterType.Trigger)
            .AddState("Still", still)
            .AddState("Shake", shake)
            .AddTransition(null, "Shake", null, new AnimatorCondition("Shake", ConditionMode.If))
            .AddTransition("Shake", "Still", 1f);
        // Without this resting state as the start, the face wouldn't be sure to wait for its
        // trigger.
        controller.DefaultState = "Still";
        var anim = holder.AddComponent<Animator>();
        anim.Controller = controller;
        return anim;
    }

    /// <summary>
    /// A bar is a filled picture, so its length is set by the fill amount and not by resizing it.
    /// Centred 90 below the middle, it ends 11 above the lower edge of a card 220 high.
    /// </summary>
    static void Bar(string name, Transform card, Color color)
    {
        Image bar = Picture(name, card, new Vector2(0f, -90f), new Vector2(180f, 18f), BarPicture, color);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
    }

    // The unit's face and badge on top, its name, experience and level beside them, clear of the badge; the statistics or
    // the description in the middle, switched by one button; the pending experience and the upgrade button at the foot.
    static void BuildUnitInfoBoard(MainMenuControl menu, UnitInfoBoardManager board, Transform face)
    {
        board.mainMenuControl = menu;
        board.unitFace = Picture("Unit Face", face, new Vector2(-260f, 380f), new Vector2(220f, 220f), null, Color.White);
        // The animator is on the face's own object. The badge is a sibling rather than a child, so
        // it keeps its size while the face shakes.
        board.unitFaceAnim = Shaker(board.unitFace.GameObject);
        // The number of colours decides how many badges are made, and that count is passed on when
        // each badge is drawn.
        Color[] badgeColors = [MenuPictures.Blue, MenuPictures.Alert, MenuPictures.Green, MenuPictures.Gold, MenuPictures.Cyan];
        // The badges share one position, so they overlap if more than one is active. ToArray makes
        // Select run now; without it the pictures would not be created here.
        board.unitBadges = badgeColors.Select((color, n) =>
            Picture($"Badge {n}", face, new Vector2(-160f, 290f), new Vector2(70f, 80f), MenuPictures.Badge(n, badgeColors.Length), color)).ToArray();
        board.unitNameText = Label("Unit Name", face, new Vector2(130f, 440f), new Vector2(520f, 70f), "", 52f, Color.White, TextAnchor.MiddleLeft, bold: true);
        Label("XP Label", face, new Vector2(10f, 360f), new Vector2(200f, 50f), Localization.Get("XP"), 34f, MenuPictures.Blue, TextAnchor.MiddleLeft);
        // Here attackText shows the experience, beside the XP label, and healthText below shows
        // the level. Go by the labels, not the field names.
        board.attackText = Label("XP Value", face, new Vector2(220f, 360f), new Vector2(260f, 50f), "", 36f, MenuPictures.Green, TextAnchor.MiddleLeft, bold: true);
        Label("Level Label", face, new Vector2(10f, 300f), new Vector2(200f, 50f), Localization.Get("LEVEL "), 34f, MenuPictures.Blue, TextAnchor.MiddleLeft);
        board.healthText = Label("Level Value", face, new Vector2(220f, 300f), new Vector2(260f, 50f), "", 36f, MenuPictures.Gold, TextAnchor.MiddleLeft, bold: true);

        // This object holds the two views and the flag that switches them. Both views fill it
        // completely, so they must not show at the same time.
        GameObject middle = Node("Info Stat Container", face, new Vector2(0f, -20f), new Vector2(840f, 520f));
        Box("Info Stat Back", middle.Transform, Vector2.Zero, new Vector2(840f, 520f), MenuPictures.Night.WithAlpha(0.7f), 30f);
        board.infoStatContainer = Flags(middle, "InfoOnView");
        GameObject stats = Node("Stats", middle.Transform, Vector2.Zero, new Vector2(840f, 520f));
        GameObject info = Node("Info", middle.Transform, Vector2.Zero, new Vector2(840f, 520f));
        // While InfoOnView is set the description is shown, otherwise the statistics. The string
        // must match the flag given to Flags above.
        var view = middle.AddComponent<FlagView>();
        view.source = board.infoStatContainer;
        view.flags = ["InfoOnView"];
        view.whenOn = info;
        view.whenOff = stats;
        // Seven lines, 70 apart, from 210 down to -210. The assignments below tie each field to a
        // line by its index, so a new or moved line means changing them as well.
        Text[] lines = Enumerable.Range(0, 7).Select(n =>
            Label($"Stat {n}", stats.Transform, new Vector2(0f, 210f - n * 70f), new Vector2(760f, 60f), "", 34f, Color.White, TextAnchor.MiddleLeft)).ToArray();
        (board.moveRangeText, board.moveDelayText, board.attackRangeText, board.attackDelayText) = (lines[0], lines[1], lines[2], lines[3]);
        (board.attack_2Text, board.moveSpeedText, board.damageText) = (lines[4], lines[5], lines[6]);
        board.infoText = Label("Info Text", info.Transform, Vector2.Zero, new Vector2(760f, 460f), "", 32f, Color.White, TextAnchor.UpperLeft);
        // The button's text is its first child. It is kept so that the manager can change the
        // wording when the view is switched.
        board.infoStatButtonText = TextButton("Info Stat Button", face, new Vector2(0f, -330f), new Vector2(300f, 70f), Localization.Get("INFO"), 32f,
            MenuPictures.PanelEdge, Color.White, board.InfoStatButtonAction).Transform.GetChild(0).GetComponent<Text>()!;

        Label("Pending Label", face, new Vector2(-200f, -420f), new Vector2(360f, 50f), Localization.Get("PENDING XP"), HouseText.SmallTextSize, MenuPictures.Blue);
        board.pendingXPText = Label("Pending XP", face, new Vector2(-200f, -470f), new Vector2(360f, 60f), "", 40f, MenuPictures.Gold, bold: true);

        // One picture fills all four fields, so exchanging one for another leaves the button's
        // shape unchanged. It is cut to the button's size of 340 by 110.
        board.greenUpgradeButton = board.greenDisabledUpgradeButton = board.yellowUpgradeButton = board.yellowDisabledUpgradeButton =
            MenuPictures.BoxOf(340f, 110f, 40f);
        Button upgradeButton = PictureButton("Upgrade Button", face, new Vector2(200f, -450f), new Vector2(340f, 110f), board.greenUpgradeButton,
            MenuPictures.Green, board.UpgradeUnit);
        board.upgradeButton = upgradeButton.GameObject;
        // The close text and the upgrade group cover the same button, so only one of them should
        // be active at a time.
        board.close = Label("Close", upgradeButton.Transform, Vector2.Zero, new Vector2(340f, 110f), Localization.Get("CLOSE"), 40f, MenuPictures.Night, bold: true).GameObject;
        board.upgrade = Node("Upgrade", upgradeButton.Transform, Vector2.Zero, new Vector2(340f, 110f));
        // The label, coin and cost are set side by side: the label ends at 35, the coin runs from
        // 43 to 87 and the cost starts at 95.
        Label("Upgrade Label", board.upgrade.Transform, new Vector2(-65f, 0f), new Vector2(200f, 110f), Localization.Get("UPGRADE"), HouseText.SmallTextSize, MenuPictures.Night, bold: true);
        Picture("Coin", board.upgrade.Transform, new Vector2(65f, 0f), new Vector2(44f, 44f), MenuPictures.Coin, Color.White);
        board.upgradeCostText = Label("Upgrade Cost", board.upgrade.Transform, new Vector2(135f, 0f), new Vector2(80f, 110f), "", 34f, MenuPictures.Night,
            TextAnchor.MiddleLeft, bold: true);
        // Placed over the button's upper right corner but attached to the board, so it can be
        // shown or hidden apart from the button.
        board.upgradeButtonFire = Picture("Upgrade Fire", face, new Vector2(360f, -400f), new Vector2(60f, 60f), MenuPictures.Star, MenuPictures.Gold).GameObject;
        Flags(board.upgradeButtonFire, "Green");
    }
}
