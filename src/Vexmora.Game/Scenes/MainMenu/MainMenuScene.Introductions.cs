using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Frontend;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    // The common background, then one layer per kind of card; a tap anywhere on a card's layer closes it.
    static void BuildIntroductions(MainMenuControl menu, Transform root)
    {
        menu.introductionBGCanvas = FullScreen("Introduction BG Canvas", root);
        Stretch(Picture("Shade", menu.introductionBGCanvas.Transform, Vector2.Zero, Vector2.Zero, null, MenuPictures.Night.WithAlpha(0.92f)).RectTransform);
        Picture("Light", menu.introductionBGCanvas.Transform, new Vector2(0f, 80f), new Vector2(1200f, 1200f), MenuPictures.Glow,
            MenuPictures.Cyan.WithAlpha(0.35f));

        menu.introductionRankCanvas = CardLayer("Introduction Rank Canvas", root, menu, "NEW RANK");
        menu.introductionRankCard = CardFace("Rank Card", menu.introductionRankCanvas.Transform, MenuPictures.Gold,
            border: true, out _);

        menu.introductionUnitCardCanvas = CardLayer("Introduction Unit Card Canvas", root, menu, "NEW UNIT");
        menu.introductionCard = CardFace("Unit Card", menu.introductionUnitCardCanvas.Transform, MenuPictures.Blue,
            border: false, out Transform unitFace);
        TextButton("Info Button", unitFace, new Vector2(0f, -440f), new Vector2(260f, 90f), Localization.Get("INFO"), 40f, MenuPictures.Cyan,
            MenuPictures.Night, menu.ShowUnitInfoFromIntroductionUI);

        menu.introductionLevelCanvas = CardLayer("Introduction Level Canvas", root, menu, "NEW LEVEL");
        Image frame = Box("Level Frame", menu.introductionLevelCanvas.Transform, new Vector2(0f, 40f), new Vector2(860f, 640f), MenuPictures.Gold, 44f);
        menu.introductionLevelBGPreview = Box("Level Preview", frame.Transform, Vector2.Zero, new Vector2(820f, 600f), Color.White, 36f);
        // The picture lets the tap through to its layer, like the cards.
        frame.RaycastTarget = false;
        menu.introductionLevelBGPreview.RaycastTarget = false;
        menu.introductionLevelNum = Label("Level Number", menu.introductionLevelCanvas.Transform, new Vector2(0f, 450f), new Vector2(900f, 100f),
            "", 80f, MenuPictures.Gold, bold: true);
        menu.introductionLevelName = Label("Level Name", menu.introductionLevelCanvas.Transform, new Vector2(0f, -350f), new Vector2(900f, 90f),
            "", 56f, Color.White, bold: true);
    }

    static GameObject CardLayer(string name, Transform root, MainMenuControl menu, string heading)
    {
        GameObject layer = FullScreen(name, root);
        Image tap = Picture("Tap", layer.Transform, Vector2.Zero, Vector2.Zero, null, Color.Black.WithAlpha(0f));
        Stretch(tap.RectTransform);
        tap.GameObject.AddComponent<Button>().OnClick.AddListener(menu.CloseIntroductionUI);
        Label("Heading", layer.Transform, new Vector2(0f, 640f), new Vector2(1000f, 110f), Localization.Get(heading), 84f, MenuPictures.Cyan, bold: true);
        Label("Tap Hint", layer.Transform, new Vector2(0f, -760f), new Vector2(1000f, 70f), Localization.Get("TAP TO CONTINUE"), 40f,
            Color.White.WithAlpha(0.7f));
        return layer;
    }

    // A card: its own image is the back, a coloured rim round a dark face; the picture (the rank's badge as
    // its border, or the unit) and the line of text are the front, shown once the card has turned over.
    static GameObject CardFace(string name, Transform layer, Color color, bool border, out Transform face)
    {
        Image card = Box(name, layer, new Vector2(0f, 20f), new Vector2(560f, 760f), color, 48f);
        Box("Face", card.Transform, Vector2.Zero, new Vector2(520f, 720f), MenuPictures.Panel, 40f);
        card.GameObject.AddComponent<AudioSource>().Clip = GameSoundClips.Get(GameSounds.ButtonClick);
        var cardFace = card.GameObject.AddComponent<CardUIManager>();
        Image picture = Picture(border ? "Border" : "Slot Image", card.Transform, new Vector2(0f, 90f), new Vector2(380f, 440f), null, Color.White);
        if (border) cardFace.border = picture;
        else cardFace.slotImage = picture;
        cardFace.xpText = Label("XP Text", card.Transform, new Vector2(0f, -250f), new Vector2(520f, 100f), "", 60f, Color.White, bold: true);
        // "Tap to continue" means the card too: its pictures let the tap through to the layer beneath.
        foreach (Graphic graphic in card.GameObject.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.RaycastTarget = false;
        card.GameObject.AddComponent<Animator>().Controller = MenuAnimators.Card();
        face = card.Transform;
        return card.GameObject;
    }
}
