/*
 * Registers the main menu scene and builds its object tree in code. Build creates MainMenuControl
 * on an inactive object, runs the helpers that make each part of the screen and store it in the
 * control's fields, and switches the control on when all is wired. The order of the calls matters
 * twice over: some helpers read what earlier ones stored, and objects made later on the canvas are
 * drawn over earlier ones. The lesson launcher is held back in the same way and activated after
 * the menu. Texts that depend on the player's progress are created empty.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Services;
using Vexmora.Game.Tutorial;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

/// <summary>
/// Scene 3, the main menu: the banks and the rank across the top, the selected mission's district in the
/// middle with its arrows and stars, the play button, the units and cards buttons along the bottom, the
/// panels, and the introduction cards over everything.
/// </summary>
public static partial class MainMenuScene
{
    public const int BuildIndex = 3;
    public const string Name = "MainMenu";
    /// <summary>
    /// Decides how many mission views are made, one for each level.
    /// </summary>
    public const int LevelCount = 7;
    public const int MissionsPerLevel = 10;

    /// <summary>
    /// Hands Build to the scene manager as a callback under both the index and the name; nothing is
    /// built by this call itself.
    /// </summary>
    public static void Register() => SceneManager.Register(BuildIndex, Name, Build);

    /// <summary>
    /// Builds the scene from the back to the front. A step moved within this method may lose data
    /// it reads or end up under something it should cover.
    /// </summary>
    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        var menuObject = new GameObject(MainMenuControl.ObjectName);
        // The object stays inactive while its fields are filled, so that the components don't
        // start up on a half-built menu.
        menuObject.SetActive(false);
        menuObject.AddComponent<AudioSource>();
        var menu = menuObject.AddComponent<MainMenuControl>();
        var webTime = menuObject.AddComponent<NetworkTime>();

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        Transform root = canvas.Transform;
        // First on the canvas, so that everything else is drawn over it.
        Stretch(Picture("Backdrop", root, Vector2.Zero, Vector2.Zero, null, MenuPictures.Night).RectTransform);
        Stretch(Picture("Backdrop Glow", root, new Vector2(0f, 200f), Vector2.Zero, MenuPictures.Glow, MenuPictures.Blue.WithAlpha(0.18f)).RectTransform);

        BuildAudio(menu);
        menu.BGNames = MenuPictures.DistrictNames.ToArray();
        // Has to come before BuildMissionView, which shows the first of these pictures at once.
        menu.missionViewSprites = Enumerable.Range(0, LevelCount).Select(MenuPictures.View).ToArray();
        BuildTopBar(menu, root);
        webTime.lastTime = Label("Connection", root, new Vector2(-330f, 800f), new Vector2(360f, 44f), "", HouseText.SmallTextSize,
            MenuPictures.Blue.WithAlpha(0.8f), TextAnchor.MiddleLeft);
        BuildRank(menu, root);
        BuildMissionView(menu, root);
        BuildMissions(menu, root);
        BuildBottomBar(menu, root);
        // Made before the panels because the lesson buttons capture it in their handlers.
        SelectionControl selection = CreateSelection();
        BuildPanels(menu, selection, root);
        // The missions belong to the menu's levels, while the board manager exists only after
        // BuildPanels, so the two are joined here.
        foreach (Mission mission in menu.levels.SelectMany(level => level.missions)) mission.missionBoardManager = menu.missionBoardManager;
        BuildIntroductions(menu, root);
        // Must follow the introductions, which would otherwise cover the raised panels, and come
        // before the cover, which has to lie over them.
        RaiseUnitInfo(menu);
        BuildCover(menu, root);
        BuildSaveNotice(root);
        // Comes after the helpers, so that the buttons they made are already in the scene when it
        // is searched.
        ButtonClicks.AddToEveryButton(scene);

        // By now the fields are set and the start-up can rely on them. The menu goes first, and
        // the launcher follows on the next line.
        menuObject.SetActive(true);
        selection.GameObject.SetActive(true);
    }

    /// <summary>
    /// Creates two looping sources, one for the menu and one for the introductions, each marked as
    /// music, and stores them with the interface sounds in the control.
    /// </summary>
    static void BuildAudio(MainMenuControl menu)
    {
        var music = new GameObject("Menu Music").AddComponent<AudioSource>();
        music.Clip = GameSoundClips.Get(GameSounds.MusicMenu);
        music.Loop = true;
        music.Volume = MainMenuControl.MenuMusicVolume;
        music.GameObject.AddComponent<MusicIdentifier>();
        // Playing from the first moment: the start-up only fades its volume in.
        music.PlayOnAwake = true;
        menu.musicSource = music;

        var introduction = new GameObject("Introduction Music").AddComponent<AudioSource>();
        introduction.Clip = GameSoundClips.Get(GameSounds.MusicBattleIntro);
        introduction.Loop = true;
        // Half volume is set here directly, while the menu's track takes its level from a constant
        // of the control.
        introduction.Volume = 0.5f;
        introduction.GameObject.AddComponent<MusicIdentifier>();
        menu.introductionMusic = introduction;

        // Opening, closing and swiping share this clip. The lookup may give null, which is passed
        // on unchanged.
        AudioClip? click = GameSoundClips.Get(GameSounds.ButtonClick);
        menu.panelOpenSound = click;
        menu.panelCloseSound = click;
        menu.swipeSound = click;
    }

    static void BuildTopBar(MainMenuControl menu, Transform root)
    {
        // The bar is the parent of the play count and the two banks, so their positions are
        // measured from its centre and they move with it.
        Image bar = Box("Top Bar", root, new Vector2(0f, 890f), new Vector2(1040f, 120f), MenuPictures.Panel, 40f);
        menu.playCountText = Label("Play Count", bar.Transform, new Vector2(-330f, 0f), new Vector2(340f, 60f), "", 36f,
            MenuPictures.Blue, TextAnchor.MiddleLeft);

        Image crystalPlate = Box("Crystal Bank", bar.Transform, new Vector2(120f, 0f), new Vector2(250f, 80f), MenuPictures.Night, 40f);
        Picture("Crystal Icon", crystalPlate.Transform, new Vector2(-90f, 0f), new Vector2(56f, 56f), MenuPictures.Crystal, Color.White);
        menu.crystalCoinbankText = Label("Crystal Text", crystalPlate.Transform, new Vector2(25f, 0f), new Vector2(170f, 60f), "", 44f,
            MenuPictures.Cyan, TextAnchor.MiddleLeft, bold: true);
        // Hangs 80 below the plate's centre, outside the plate, with an animator of its own so
        // that it can move without the bank's total.
        menu.crystalCoinNotification = Label("Crystal Notice", crystalPlate.Transform, new Vector2(0f, -80f), new Vector2(250f, 60f), "",
            44f, MenuPictures.Alert, bold: true);
        menu.crystalCoinNotification.GameObject.AddComponent<Animator>().Controller = MenuAnimators.Notice();

        Image goldPlate = Box("Gold Bank", bar.Transform, new Vector2(390f, 0f), new Vector2(250f, 80f), MenuPictures.Night, 40f);
        Picture("Gold Icon", goldPlate.Transform, new Vector2(-90f, 0f), new Vector2(56f, 56f), MenuPictures.Coin, Color.White);
        menu.goldCoinbankText = Label("Gold Text", goldPlate.Transform, new Vector2(25f, 0f), new Vector2(170f, 60f), "", 44f,
            MenuPictures.Gold, TextAnchor.MiddleLeft, bold: true);

        // The advert offers sit under the crystal bank; the settings beside them.
        menu.adsRequestButton = TextButton("Ads Request Button", root, new Vector2(90f, 790f), new Vector2(120f, 56f), "+30",
            HouseText.SmallTextSize, MenuPictures.PanelEdge, MenuPictures.Cyan, menu.OpenAdsRequestPanel).GameObject;
        // The amounts on both advert buttons are fixed texts and don't follow the reward constant.
        menu.show5CrystalButton = TextButton("Show 5 Crystal Button", root, new Vector2(220f, 790f), new Vector2(120f, 56f), "+10",
            HouseText.SmallTextSize, MenuPictures.PanelEdge, MenuPictures.Cyan, menu.Show5CrystalAd);
        TextButton("Settings Button", root, new Vector2(395f, 790f), new Vector2(230f, 56f), Localization.Get("SETTINGS"),
            HouseText.SmallTextSize, MenuPictures.PanelEdge, Color.White, menu.OpenAudioPanel);
    }

    /// <summary>
    /// Shows the rank as a badge, a name, a bar and a row of dots, one for each entry in the
    /// world's list of experience levels.
    /// </summary>
    static void BuildRank(MainMenuControl menu, Transform root)
    {
        Image plate = Box("Rank Plate", root, new Vector2(0f, 620f), new Vector2(1000f, 250f), MenuPictures.Panel, 44f);
        PlayerXPLevel[] ranks = WorldManager.world.playerXPLevels;
        // Starts with the first rank's badge. The number of ranks is passed along, so the picture
        // depends on the length of the list as well as on the position.
        menu.rankBadge = Picture("Rank Badge", plate.Transform, new Vector2(-390f, 10f), new Vector2(150f, 175f), MenuPictures.Badge(0, ranks.Length), Color.White);
        menu.playerRankText = Label("Rank Name", plate.Transform, new Vector2(60f, 60f), new Vector2(700f, 70f), "", 56f, Color.White,
            TextAnchor.MiddleLeft, bold: true);

        Box("Rank Bar Track", plate.Transform, new Vector2(60f, -10f), new Vector2(700f, 44f), MenuPictures.Night, 22f);
        // Same place and size as the track beneath it, and filled from one side, so the uncovered
        // track shows what is still missing.
        menu.rankBar = Box("Rank Bar", plate.Transform, new Vector2(60f, -10f), new Vector2(700f, 44f), MenuPictures.Cyan, 22f);
        menu.rankBar.Type = ImageType.Filled;
        menu.rankBar.FillMethod = FillMethod.Horizontal;
        // Made after the bar, so the figures stay readable on top of it.
        menu.playerXPText = Label("Player XP", plate.Transform, new Vector2(60f, -10f), new Vector2(700f, 44f), "", 32f, Color.White, bold: true);

        menu.blankDot = MenuPictures.Ring;
        menu.glowDot = MenuPictures.Disc;
        menu.rankDots = new Image[ranks.Length];
        // Splits the bar's width of 700 evenly among the ranks. Max keeps the divisor at 1 or more
        // for an empty list, in which case the loop adds no dots.
        float gap = 700f / Math.Max(ranks.Length, 1);
        for (int k = 0; k < ranks.Length; k++)
        {
            // The bar is centred on 60, so its left end is at 60 - 350 = -290, and the half step
            // puts each dot in the middle of its share. With seven ranks the gap is 100 and the
            // dots run from -240 to 360.
            float x = -290f + gap * (k + 0.5f);
            menu.rankDots[k] = Picture($"Rank Dot {k}", plate.Transform, new Vector2(x, -80f), new Vector2(36f, 36f), menu.blankDot, MenuPictures.Cyan);
        }
    }

    static void BuildMissionView(MainMenuControl menu, Transform root)
    {
        menu.levelNumText = Label("Level Number", root, new Vector2(0f, 445f), new Vector2(900f, 90f), "", 72f, MenuPictures.Gold,
            bold: true);

        Image frame = Box("Mission Frame", root, new Vector2(0f, 70f), new Vector2(860f, 600f), MenuPictures.PanelEdge, 44f);
        menu.missionView = Box("Mission View", frame.Transform, new Vector2(0f, 0f), new Vector2(820f, 560f), Color.White, 36f);
        // Replaces the plain box picture with the first level's view, so the frame isn't blank
        // before the menu picks a mission. It needs at least one entry in missionViewSprites.
        menu.missionView.Sprite = menu.missionViewSprites[0];
        Image tag = Box("Mission Tag", frame.Transform, new Vector2(-300f, 210f), new Vector2(200f, 110f), MenuPictures.Night.WithAlpha(0.8f), 30f);
        menu.missionNumText = Label("Mission Number", tag.Transform, Vector2.Zero, new Vector2(200f, 110f), "", 36f, Color.White, bold: true);

        Image namePlate = Box("District Plate", frame.Transform, new Vector2(0f, -235f), new Vector2(820f, 90f), MenuPictures.Night.WithAlpha(0.75f), 30f);
        menu.BGNameText = Label("District Name", namePlate.Transform, Vector2.Zero, new Vector2(800f, 90f), "", 46f, Color.White, bold: true);

        for (int i = 0; i < 3; i++)
        {
            // The stars are 86 apart around x = 250, at 164, 250 and 336, and the middle one is 10
            // higher.
            var position = new Vector2(250f + (i - 1) * 86f, 225f + (i == 1 ? 10f : 0f));
            // The dark slot lies under the gold star at the same position and remains visible when
            // the star is switched off.
            Picture($"Star Slot {i}", frame.Transform, position, new Vector2(84f, 84f), MenuPictures.Star, MenuPictures.Night.WithAlpha(0.7f));
            // Written by index, so the control must already own an array with room for three.
            menu.stars[i] = Picture($"Star {i}", frame.Transform, position, new Vector2(84f, 84f), MenuPictures.Star, MenuPictures.Gold).GameObject;
        }

        menu.previousButton = PictureButton("Previous Button", root, new Vector2(-470f, 70f), new Vector2(110f, 200f),
            MenuPictures.BoxOf(110f, 200f, 30f), MenuPictures.Panel, menu.PreviousMission);
        // The arrow is a separate object on the button, which lets the menu hide the arrow and
        // keep the button.
        menu.previousButtonArrow = Picture("Previous Arrow", menu.previousButton.Transform, Vector2.Zero, new Vector2(80f, 80f),
            MenuPictures.ArrowLeft, MenuPictures.Cyan).GameObject;
        menu.nextButton = PictureButton("Next Button", root, new Vector2(470f, 70f), new Vector2(110f, 200f),
            MenuPictures.BoxOf(110f, 200f, 30f), MenuPictures.Panel, menu.NextMission);
        menu.nextButtonArrow = Picture("Next Arrow", menu.nextButton.Transform, Vector2.Zero, new Vector2(80f, 80f),
            MenuPictures.ArrowRight, MenuPictures.Cyan).GameObject;

        Button play = TextButton("Play Button", root, new Vector2(0f, -450f), new Vector2(620f, 150f), "", 64f, MenuPictures.Cyan,
            MenuPictures.Night, menu.PlayMission);
        // Kept because the button is made without a text and the menu supplies the wording. The
        // label has to remain the button's first child.
        menu.playButtonText = play.Transform.GetChild(0).GetComponent<Text>()!;
    }

    static void BuildBottomBar(MainMenuControl menu, Transform root)
    {
        Image bar = Box("Bottom Bar", root, new Vector2(0f, -800f), new Vector2(1040f, 200f), MenuPictures.Panel, 50f);
        Button units = TextButton("Units Button", bar.Transform, new Vector2(-250f, 0f), new Vector2(440f, 140f), Localization.Get("UNITS"), 52f,
            MenuPictures.Blue, Color.White, menu.UnitButtonFunc);
        // The badge is a child of its button, so it moves and disappears with it.
        menu.unitButtonNotification = Badge("Unit Badge", units.Transform);
        Button cards = TextButton("Cards Button", bar.Transform, new Vector2(250f, 0f), new Vector2(440f, 140f), Localization.Get("CARDS"), 52f,
            MenuPictures.Gold, MenuPictures.Night, menu.CardPurchasePanelOpen);
        menu.cardButtonNotification = Badge("Card Badge", cards.Transform);
        // Sits on the canvas above the bar, not in it: its lower edge is at -655 and the bar's top
        // at -700. It opens the sliding panels at the lessons' page, so TutorialsPage must match
        // that page's place in allSlidingPanels.
        TextButton("Tutorials Button", root, new Vector2(0f, -615f), new Vector2(420f, 80f), Localization.Get("TUTORIALS"), 40f,
            MenuPictures.Green, MenuPictures.Night, () => menu.PanelOpen(TutorialsPage));
    }

    /// <summary>
    /// Makes a disc with an exclamation mark and returns its object, so that the menu can switch
    /// both together. The offset of 195 and 55 fits a button of 440 by 140, whose upper right
    /// corner is at 220 and 70.
    /// </summary>
    static GameObject Badge(string name, Transform button)
    {
        Image badge = Picture(name, button, new Vector2(195f, 55f), new Vector2(54f, 54f), MenuPictures.Disc, MenuPictures.Alert);
        Label("Mark", badge.Transform, Vector2.Zero, new Vector2(54f, 54f), "!", 40f, Color.White, bold: true);
        return badge.GameObject;
    }

    // The touch block over everything while a battle loads, and the fade to black before it.
    // The unit board opens from an introduction's INFO and from the card confirmation's UNIT, so it lies over
    // both; the gold shortage it may open lies over it in turn.
    static void RaiseUnitInfo(MainMenuControl menu)
    {
        // Each pass moves a panel to the last place among its siblings, so the one named last ends
        // on top. The order in this array is therefore the drawing order.
        foreach (GameObject panel in new[] { menu.unitInfoPanel, menu.noGoldPanel })
            panel.Transform.SetSiblingIndex(int.MaxValue);
    }

    static void BuildCover(MainMenuControl menu, Transform root)
    {
        // Starts fully transparent, and its animator controls the darkening from there.
        Image dark = Picture("Dark", root, Vector2.Zero, Vector2.Zero, null, Color.Black.WithAlpha(0f));
        Stretch(dark.RectTransform);
        // The picture covers the screen even while invisible, so without this it would catch the
        // taps meant for the menu.
        dark.RaycastTarget = false;
        menu.dark = dark.GameObject.AddComponent<Animator>();
        menu.dark.Controller = MenuAnimators.Dark();

        // Invisible as well, but its raycast target is left as it is, so that it can stop taps.
        // The menu keeps the object to switch the block on and off.
        Image block = Picture("Touch Block", root, Vector2.Zero, Vector2.Zero, null, Color.Black.WithAlpha(0f));
        Stretch(block.RectTransform);
        menu.touchBlock = block.GameObject;
    }

    // Last, so it lies over the introductions and the cover; it never takes a tap.
    static void BuildSaveNotice(Transform root)
    {
        // The component sits on this empty holder and not on the strip, so hiding the strip
        // doesn't switch off the component that controls it.
        GameObject holder = Node("Save Notice", root, Vector2.Zero, Vector2.Zero);
        var notice = holder.AddComponent<SaveNoticeLine>();
        // Centred on 936 and 48 high, the strip runs from 912 to 960, in a band above the settings
        // and most of the top bar.
        Image strip = Picture("Save Notice Strip", holder.Transform, new Vector2(0f, 936f), new Vector2(1080f, 48f), null,
            MenuPictures.Alert.WithAlpha(0.9f));
        strip.RaycastTarget = false;
        notice.strip = strip.GameObject;
        notice.line = Label("Save Notice Text", strip.Transform, Vector2.Zero, new Vector2(1060f, 48f), "", HouseText.SmallTextSize, Color.White, bold: true);
    }

    /// <summary>
    /// Ties a rectangle to the corners of its parent so that it follows the parent's size. Any size
    /// or position given when the picture was made is overwritten, which is why callers mostly pass
    /// zero.
    /// </summary>
    internal static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
