/*
 * Fills the boards of the settings, language, shortage and advert panels, whose frames are made by
 * Panel and passed in as transforms. The buttons are bound to MainMenuControl methods or to
 * actions given by the caller, and the controls the menu has to reach later are stored in its
 * fields. BuildSettingsPanel gets its two audio rows from AudioRow, and BuildShortPanel serves
 * both the crystal and the gold shortage. Many of the strings double as localisation keys, so
 * changing such a text also changes which translation is looked up.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    /// <summary>
    /// Pack sizes offered for crystals and gold alike. BuildShortPanel has one place on the left
    /// and one on the right, so a third entry would land on top of the second.
    /// </summary>
    static readonly int[] PackAmounts = [2000, 4000];

    // Sound and music switches with their sliders, the language, the web pages and the advert removal.
    static void BuildSettingsPanel(MainMenuControl menu, Transform board)
    {
        // The filled disc stands for on and the ring for off. AudioRow draws its toggles with the
        // disc, so they look switched on until the menu sets them.
        menu.onSprite = MenuPictures.Disc;
        menu.offSprite = MenuPictures.Ring;
        (menu.soundToggleImage, menu.soundVolumeSlider) = AudioRow(board, 270f, "SOUND", menu.SoundToggle, menu.OnSoundVolumeSliderChange);
        (menu.musicToggleImage, menu.musicVolumeSlider) = AudioRow(board, 120f, "MUSIC", menu.MusicToggle, menu.OnMusicVolumeSliderChange);

        TextButton("Language Button", board, new Vector2(0f, -60f), new Vector2(600f, 90f), Localization.Get("LANGUAGE"), 38f,
            MenuPictures.Blue, MenuPictures.Night, menu.OpenLanguagePanel);
        // The four small buttons form a grid of two by two. At 360 wide and centred on -190 and
        // 190, they leave a gap of 20 between the columns.
        SmallButton(board, new Vector2(-190f, -180f), "GAME RULES", menu.GameRules);
        SmallButton(board, new Vector2(190f, -180f), "HELP", menu.HelpContact);
        SmallButton(board, new Vector2(-190f, -270f), "TERMS OF USE", menu.TermsOfUse);
        SmallButton(board, new Vector2(190f, -270f), "PRIVACY POLICY", menu.PrivacyPolicy);
        menu.removeAdsButton = TextButton("Remove Ads Button", board, new Vector2(0f, -380f), new Vector2(600f, 90f), Localization.Get("NO ADS"),
            38f, MenuPictures.Gold, MenuPictures.Night, menu.RemoveAds).GameObject;
    }

    /// <summary>
    /// Builds one switch with a slider 80 below it and returns both parts for the menu to keep. The
    /// rows are 150 apart: the sound slider is centred on 190 and its handle reaches down to 162,
    /// just clear of the music toggle's top at 160. The name is both the localisation key and the
    /// prefix of the object names.
    /// </summary>
    static (Image Toggle, Slider Volume) AudioRow(Transform board, float y, string name, Action toggle, Action changed)
    {
        Label(name + " Label", board, new Vector2(-190f, y), new Vector2(400f, 70f), Localization.Get(name), 44f, Color.White,
            TextAnchor.MiddleLeft, bold: true);
        Button button = PictureButton(name + " Toggle", board, new Vector2(300f, y), new Vector2(80f, 80f), MenuPictures.Disc, MenuPictures.Cyan, toggle);

        GameObject track = Node(name + " Volume", board, new Vector2(0f, y - 80f), new Vector2(680f, 36f));
        Box("Track", track.Transform, Vector2.Zero, new Vector2(680f, 36f), MenuPictures.Night, 18f);
        // The fill is the track's own shape, filled from the left up to the value.
        Image fill = Box("Fill", track.Transform, Vector2.Zero, new Vector2(680f, 36f), MenuPictures.Cyan, 18f);
        // As a filled image it keeps its full size and shows just a part of itself, so the rounded
        // left end isn't squeezed at low values.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Made after the fill so that it is drawn over it. At 56 it stands 10 above and below the
        // 36 high track.
        Image handle = Picture("Handle", track.Transform, Vector2.Zero, new Vector2(56f, 56f), MenuPictures.Disc, Color.White);
        var slider = track.AddComponent<Slider>();
        // The fill now takes its size from the track, so the two can't drift apart.
        Stretch(fill.RectTransform);
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        // The new value is dropped here, so the menu's handler has to read it from the slider it
        // was given.
        slider.OnValueChanged.AddListener(_ => changed());
        return (button.GetComponent<Image>()!, slider);
    }

    /// <summary>
    /// The key is used as the object's name and as the localisation key for the label.
    /// </summary>
    static void SmallButton(Transform board, Vector2 position, string key, Action onClick) =>
        TextButton(key, board, position, new Vector2(360f, 74f), Localization.Get(key), HouseText.SmallTextSize, MenuPictures.PanelEdge, Color.White, onClick);

    static void BuildLanguagePanel(MainMenuControl menu, Transform board)
    {
        // The first two names stay the same in whatever language the menu is shown, and only the
        // third is looked up. The position in this array is the number passed to SelectLanguage.
        string[] names = ["English", "Français", Localization.Get("OTHER")];
        menu.languageButtons = new Button[names.Length];
        for (int n = 0; n < names.Length; n++)
        {
            // A for loop has one variable for all its rounds, so a handler that captured n would
            // pass 3 whichever button was pressed. The copy fixes the number for each button.
            int num = n;
            menu.languageButtons[n] = TextButton($"Language {n}", board, new Vector2(0f, 140f - n * 150f), new Vector2(560f, 110f), names[n], 44f,
                MenuPictures.Blue, MenuPictures.Night, () => menu.SelectLanguage(num));
        }
    }

    /// <summary>
    /// The message and the action are localisation keys. The action button runs onAction, and each
    /// pack button calls buy with its own amount.
    /// </summary>
    static void BuildShortPanel(Transform board, Sprite icon, string message, string action, Action onAction, Action<int> buy)
    {
        Picture("Icon", board, new Vector2(0f, 160f), new Vector2(110f, 110f), icon, Color.White);
        Label("Message", board, new Vector2(0f, 50f), new Vector2(720f, 90f), Localization.Get(message), 34f, Color.White);
        for (int n = 0; n < PackAmounts.Length; n++)
        {
            // Declared inside the loop, so each button keeps its own amount: the one marked +2000
            // calls buy(2000).
            int amount = PackAmounts[n];
            TextButton($"Pack {amount}", board, new Vector2(n == 0 ? -180f : 180f, -70f), new Vector2(320f, 90f), "+" + amount, 40f,
                MenuPictures.Gold, MenuPictures.Night, () => buy(amount));
        }
        TextButton("Action Button", board, new Vector2(0f, -190f), new Vector2(500f, 90f), Localization.Get(action), 36f,
            MenuPictures.Cyan, MenuPictures.Night, onAction);
    }

    /// <summary>
    /// Fills two boards that show two steps of one exchange: the offer, whose button starts the
    /// advert, and the reward, whose button closes the panel.
    /// </summary>
    static void BuildAdvertPanels(MainMenuControl menu, Transform request, Transform reward)
    {
        Picture("Crystal Icon", request, new Vector2(0f, 120f), new Vector2(120f, 120f), MenuPictures.Crystal, Color.White);
        Label("Offer", request, new Vector2(0f, 0f), new Vector2(720f, 90f), Localization.Get("Watch an advert to get 30 crystals."), 34f, Color.White);
        menu.show20CrystalButton = TextButton("Show 20 Crystal Button", request, new Vector2(0f, -170f), new Vector2(460f, 100f), Localization.Get("WATCH"), 44f,
            MenuPictures.Cyan, MenuPictures.Night, menu.Show20CrystalAd);

        Picture("Crystal Icon", reward, new Vector2(0f, 120f), new Vector2(120f, 120f), MenuPictures.Crystal, Color.White);
        // The amount is read from the constant, whereas the 30 in the offer's sentence and on the
        // top bar's button is fixed text. A change of the reward has to be made in those places
        // too.
        Label("Reward", reward, new Vector2(0f, 0f), new Vector2(720f, 90f), "+" + MainMenuControl.MenuAdvertReward, 64f, MenuPictures.Cyan, bold: true);
        // The reward panel has no X, so this button is its way out.
        TextButton("Collect Button", reward, new Vector2(0f, -170f), new Vector2(460f, 100f), Localization.Get("COLLECT"), 44f,
            MenuPictures.Cyan, MenuPictures.Night, menu.CloseAdsRewardPanel);
    }
}
