/*
 * Builds the screens that follow a battle and stores their parts in the GameControl passed in,
 * which shows them later. Create makes the canvas, shade and titles, then calls one builder per
 * screen and one for the sounds. The builders share small helpers for buttons, rays, blasts and
 * hidden elements. Later children are drawn over earlier ones, so the order of the calls is also
 * the stacking order. Building shows nothing by itself: screens are switched off once they are
 * made, and buttons call back into the controller.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Effects;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The after-battle screens on a canvas of their own over the battle: the result titles, the result panel
/// with its six unit slots, the accomplishment panel, the coin cards with their banks and the unit cards,
/// each handed to the match controller. Everything starts hidden; positions are in the 1080 x 1920 space.
/// </summary>
public static class ResultPanelTemplate
{
    /// <summary>
    /// Higher than the bottom display's 5, so these screens cover it.
    /// </summary>
    const int SortOrder = 50;
    static readonly Color Shade = Color.FromHex("#000000").WithAlpha(0.7f);
    static readonly Color Gold = HouseColours.Gold;
    static readonly Color Red = Color.FromHex("#ff4040");
    // Between the title and the cards: the stars shine above the title, over the top of the board.
    const float BankY = 270f;
    /// <summary>
    /// The width is a minimum, since Button widens the face for long labels; the height is fixed.
    /// </summary>
    static readonly Vector2 ButtonSize = new(420f, 120f);
    // The panel's own row: two equal buttons inside its 960 width, with a label size that fits "ACCOMPLISHMENTS".
    const float PanelButtonX = 232f;
    /// <summary>
    /// With centres at 232 either side, two 440 wide buttons leave a gap of 24 and end at 452,
    /// inside the panel's half width of 480.
    /// </summary>
    static readonly (Vector2 Size, float FontSize) PanelButton = (new Vector2(440f, 110f), 40f);
    // The way on of each screen sits beside REPLAY, which stays from the result panel to the unit cards; the row
    // stands below the warning line that asks for the briefing.
    static readonly Vector2 ReplayPosition = new(-240f, -775f), WayOnPosition = new(240f, -775f);

    // The accomplishment panel's rows, by mark number.
    static readonly string[] AccomplishmentTexts =
    [
        "Win within 2 minutes", "No more than 1 Runner reached your base", "3 of your Runners reached their base",
        "Every cop above 80% health", "3 eliminations by your cops", "A deputy eliminated a human",
        "Half of your crystals left", "2 crystal bonuses", "2 health bonuses", "3 bonuses", "3 crystal bonuses",
        "3 health bonuses", "4 bonuses", "Every cop took a bonus", "Your leader untouched by others",
        "Your leader eliminated a human",
    ];

    /// <summary>
    /// Fills the controller's fields as it goes and returns the canvas object, which itself stays
    /// active; its screens are hidden one by one.
    /// </summary>
    public static GameObject Create(GameControl game)
    {
        var root = new GameObject("Canvas_GameOver");
        root.AddComponent<Canvas>().SortingOrder = SortOrder;

        // The zero size does not matter because Stretch sets the extent on the next line. The
        // shade is the first child, so everything else on the canvas is drawn over it.
        Image shade = Widgets.Picture(root, "Black Shade", null, Vector2.Zero, Vector2.Zero);
        Widgets.Stretch(shade.RectTransform);
        shade.Color = Shade;
        game.blackShade = Hidden(shade.GameObject);
        game.goldRay = Hidden(Widgets.Picture(root, "Gold Ray", BattleUiPictures.Crystal, new Vector2(0f, 620f), new Vector2(700f, 700f)).GameObject);
        game.goldRay.GetComponent<Image>()!.Color = Gold.WithAlpha(0.25f);
        game.winner = Hidden(Title(root, "Winner", Localization.Get(GameControl.WonTitle), Gold));
        // The title is already hidden here, so the firework parts can be added and given their
        // clips before the title is first shown.
        AddFireworks(game.winner);
        game.failed = Hidden(Title(root, "Failed", Localization.Get(GameControl.FailedTitle), Red));
        // Created without this canvas as parent and placed by a world position, so moving or
        // hiding the canvas does not carry the stars along.
        game.goldStars = StarRevealTemplate.Create();
        game.goldStars.Transform.Position = new Vector3(4f, 9.5f, 0f);

        BuildResultPanel(root, game);
        BuildAccomplishments(root, game);
        BuildCoinCards(root, game);
        BuildUnitCards(root, game);
        BuildSounds(root, game);
        return root;
    }

    /// <summary>
    /// The panel is filled while active and hidden at the very end. Its slots and its two buttons
    /// stay active inside it, so showing the panel is enough to show them all.
    /// </summary>
    static void BuildResultPanel(GameObject root, GameControl game)
    {
        Image panel = Widgets.Board(root, "Game Over Panel", new Vector2(0f, -100f), new Vector2(960f, 900f), BattleUiPictures.PanelFace);
        game.gameOverPanel = panel.GameObject;
        // The arrays run in parallel: index i in slots, texts and blasts means the same unit, cops
        // in the upper row and robots in the lower.
        Slot_GameOver[] cops = new Slot_GameOver[3], robots = new Slot_GameOver[3];
        Text[] copTexts = new Text[3], robotTexts = new Text[3];
        ParticleSystem[] copBlasts = new ParticleSystem[3], robotBlasts = new ParticleSystem[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives -300, 0 and 300, which leaves 100 between slots 200 wide.
            float x = (i - 1) * 300f;
            (cops[i], copTexts[i], copBlasts[i]) = Slot(panel.GameObject, $"Cop Slot {i}", new Vector2(x, 230f));
            (robots[i], robotTexts[i], robotBlasts[i]) = Slot(panel.GameObject, $"Robot Slot {i}", new Vector2(x, -120f));
        }
        (game.copGameOverSlots, game.copRobotGameOverSlots) = (cops, robots);
        (game.copGameOverSlotTexts, game.copRobotGameOverSlotTexts) = (copTexts, robotTexts);
        (game.copGameOverSlotBlasts, game.copRobotGameOverSlotBlasts) = (copBlasts, robotBlasts);
        Button(panel.GameObject, "Accomplishments Button", Localization.Get("ACCOMPLISHMENTS"), new Vector2(-PanelButtonX, -340f), game.ShowAccPanel,
            shown: true, PanelButton);
        // The end's reason is in the briefing; the pause panel that held it is gone by now.
        game.reportButton_Result = Button(panel.GameObject, "Briefing Button", Localization.Get("BRIEFING"), new Vector2(PanelButtonX, -340f),
            game.MissionBoardOpen, shown: true, PanelButton).GetComponent<Button>();
        // No press action is passed, so no listener is added here; the controller reaches the
        // button through this field. It hangs on the canvas, not on the panel, so it can outlast
        // the panel.
        game.replayButton = Button(root, "Replay Button", Localization.Get("REPLAY"), ReplayPosition, null);
        // This button, the rewards button below and the later cards, restart and exit buttons all
        // stand at WayOnPosition. They have to be shown one at a time, or the one created last
        // covers the others.
        game.loseRestartButton = Button(root, "Lose Restart Button", Localization.Get("MAIN MENU"), WayOnPosition, null);
        game.coinCardsShowButton = Button(root, "Coin Cards Show Button", Localization.Get("REWARDS"), WayOnPosition, game.ShowBonusCardUI);
        Hidden(game.gameOverPanel);
    }

    /// <summary>
    /// The label's centre is 130 below the slot's, so its 60 high box begins exactly at the slot's
    /// lower edge. Slot, label and blast move and hide together because the last two are children
    /// of the slot.
    /// </summary>
    static (Slot_GameOver slot, Text xp, ParticleSystem blast) Slot(GameObject panel, string name, Vector2 position)
    {
        Slot_GameOver slot = CardTemplates.CreateGameOverSlot(panel.Transform, name, position);
        Text xp = Widgets.Label(slot.GameObject, "XP", "0", 48f, new Vector2(0f, -130f), new Vector2(260f, 60f));
        xp.Color = BattleUiPictures.CopColor;
        return (slot, xp, Blast(slot.GameObject, "Blast", Vector2.Zero));
    }

    /// <summary>
    /// Makes one row per text, so a row's index is its mark number. Reordering the texts would tie
    /// ticks to the wrong lines.
    /// </summary>
    static void BuildAccomplishments(GameObject root, GameControl game)
    {
        Image panel = Widgets.Board(root, "Accomplishment Panel", new Vector2(0f, 0f), new Vector2(960f, 1560f), BattleUiPictures.Panel);
        var rows = new GameObject?[AccomplishmentTexts.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows go down by 80 from 700, so the sixteenth is centred at -500 and ends at -537.
            // The close button's top is at -630: one more row would fit, a second would run into
            // it.
            RectTransform row = Widgets.Rect(panel.GameObject, $"Accomplishment {i}", new Vector2(0f, 700f - i * 80f), new Vector2(880f, 74f));
            // Child 0 is the tick the rating shows.
            Text tick = Widgets.Label(row.GameObject, "Tick", "V", 48f, new Vector2(-400f, 0f), new Vector2(70f, 70f));
            tick.Color = Gold;
            // Just the tick is switched off; the row and its text stay active, so unearned
            // accomplishments are still listed when the panel opens.
            tick.GameObject.SetActive(false);
            // The English sentence is itself the key for the translation, so rewording a text also
            // changes the key that is looked up.
            Text label = Widgets.Label(row.GameObject, "Text", Localization.Get(AccomplishmentTexts[i]), 36f, new Vector2(40f, 0f), new Vector2(780f, 70f));
            label.Alignment = TextAnchor.MiddleLeft;
            label.Bold = false;
            label.Color = Color.White;
            rows[i] = row.GameObject;
        }
        game.accs = rows;
        // The panel covers the button that opened it, so it carries its own way back.
        Button(panel.GameObject, "Close Button", Localization.Get("CLOSE"), new Vector2(0f, -690f), game.ShowAccPanel, shown: true);
        game.accPanel = Hidden(panel.GameObject);
    }

    /// <summary>
    /// Crystal things stand at x = -230 and gold things at 230, each bank above its own card. Rays,
    /// cards, banks and the button that leads on are hidden separately, so the controller can bring
    /// them in step by step.
    /// </summary>
    static void BuildCoinCards(GameObject root, GameControl game)
    {
        // The rays go first so that they shine from behind the cards.
        game.crystalCardRay = Ray(root, "Crystal Card Ray", new Vector2(-230f, -80f));
        game.goldCardRay = Ray(root, "Gold Card Ray", new Vector2(230f, -80f));
        CardUIManager crystal = CoinCard(root, "Crystal Card", new Vector2(-230f, -80f), BattleUiPictures.CopColor);
        CardUIManager gold = CoinCard(root, "Gold Card", new Vector2(230f, -80f), Gold);
        game.crystalCard = crystal.GameObject;
        game.goldCard = gold.GameObject;
        // The containers are the size of a card and are added after its own pictures, so whatever
        // goes into them lies over the card's face.
        game.crystalCardContainer = Widgets.Rect(crystal.GameObject, "Container", Vector2.Zero, CardTemplates.CardSize).GameObject;
        game.goldCardContainer = Widgets.Rect(gold.GameObject, "Container", Vector2.Zero, CardTemplates.CardSize).GameObject;
        (game.crystalBankUI, game.crystalCoinEnd, game.crystalBankText) = Bank(root, "Crystal Bank", new Vector2(-230f, BankY), BattleUiPictures.CopColor);
        (game.goldBankUI, game.goldCoinEnd, game.goldBankText) = Bank(root, "Gold Bank", new Vector2(230f, BankY), Gold);
        game.crystalBankBlast = BankBlast(game.crystalBankUI);
        game.goldBankBlast = BankBlast(game.goldBankUI);
        // A child of the bank, so it also disappears when the bank is hidden.
        Text notice = Widgets.Label(game.crystalBankUI, "Crystal Bank Notification", "", 44f, new Vector2(0f, 110f), new Vector2(260f, 60f));
        notice.Color = BattleUiPictures.CopColor;
        notice.GameObject.AddComponent<Animator>().Controller = BattleUiAnimations.NoticeAppear();
        game.crystalBankNotification = notice.GameObject;
        // The coins are sprite objects made without a parent, not part of this canvas. CreateCoin
        // gives both the cop colour, which is why the second is recoloured to gold.
        game.crystalSlideCoin = CardTemplates.CreateCoin();
        game.goldSlideCoin = CardTemplates.CreateCoin();
        game.goldSlideCoin.GetComponent<SpriteRenderer>()!.Color = Gold;
        game.unitCardsShowButton = Button(root, "Unit Cards Show Button", Localization.Get("CARDS"), WayOnPosition, game.ApplyCoinCards);
        // Bank hands back an active board, so both are hidden here, after the blasts and the
        // notification have been attached.
        Hidden(game.crystalBankUI);
        Hidden(game.goldBankUI);
    }

    /// <summary>
    /// A unit card put to another use: crystal and gold show the same crystal picture and are told
    /// apart by its tint.
    /// </summary>
    static CardUIManager CoinCard(GameObject root, string name, Vector2 position, Color colour)
    {
        CardUIManager card = CardTemplates.CreateUnitCard(root.Transform, name, position);
        if (card.slotImage != null)
        {
            card.slotImage.Sprite = BattleUiPictures.Crystal;
            card.slotImage.Color = colour;
        }
        Hidden(card.GameObject);
        return card;
    }

    /// <summary>
    /// The icon is returned as the coin's end point, so a flying coin is aimed at the picture and
    /// not at the middle of the board.
    /// </summary>
    static (GameObject bank, GameObject coinEnd, Text number) Bank(GameObject root, string name, Vector2 position, Color colour)
    {
        Image bank = Widgets.Board(root, name, position, new Vector2(400f, 140f), BattleUiPictures.Panel);
        bank.GameObject.AddComponent<Animator>().Controller = BattleUiAnimations.Pop("Up");
        Image icon = Widgets.Picture(bank.GameObject, "Icon", BattleUiPictures.Crystal, new Vector2(-130f, 0f), new Vector2(90f, 90f));
        icon.Color = colour;
        Text number = Widgets.Label(bank.GameObject, "Number", "0", 56f, new Vector2(50f, 0f), new Vector2(260f, 100f));
        number.Color = Color.White;
        return (bank.GameObject, icon.GameObject, number);
    }

    /// <summary>
    /// The blast is a child of the bank and is also given the bank's rect to follow, so both must
    /// come from the same bank.
    /// </summary>
    static ParticleSystem BankBlast(GameObject bank)
    {
        ParticleSystem blast = Blast(bank, "Bank Blast", Vector2.Zero);
        FollowUIPosition follow = blast.GameObject.AddComponent<FollowUIPosition>();
        follow.followUI = bank.GetComponent<RectTransform>();
        follow.UICorners = [0, 2];
        return blast;
    }

    /// <summary>
    /// Centres at -320, 0 and 320 leave 80 between cards 240 wide. Each ray is created just before
    /// its own card so that it lies behind it, and both arrays use the card's index.
    /// </summary>
    static void BuildUnitCards(GameObject root, GameControl game)
    {
        var cards = new GameObject?[3];
        var rays = new GameObject?[3];
        for (int i = 0; i < 3; i++)
        {
            var position = new Vector2((i - 1) * 320f, 0f);
            rays[i] = Ray(root, $"Unit Card Ray {i}", position);
            cards[i] = Hidden(CardTemplates.CreateUnitCard(root.Transform, $"Unit Card {i}", position).GameObject);
        }
        (game.cardUI, game.unitCardRays) = (cards, rays);
        game.restartButton = Button(root, "Restart Button", Localization.Get("MAIN MENU"), WayOnPosition, null);
        // The tutorial manager is looked up at the press, not now, so it may be set after the
        // screens are built; while it is null the press does nothing.
        game.ultimateExitButton = Button(root, "Ultimate Exit Button", Localization.Get("CONTINUE"), WayOnPosition,
            () => game.tutorialManager?.UltimateExitButtonAction());
    }

    /// <summary>
    /// Each sound gets a source of its own, with its clip set in advance, so one can start without
    /// replacing another's clip. The two theme fields take arrays, even where there is a single
    /// entry.
    /// </summary>
    static void BuildSounds(GameObject root, GameControl game)
    {
        game.winCheer = Source(root, GameSounds.MissionCheer);
        game.loseGasp = Source(root, GameSounds.HitHuman);
        game.winSound = Source(root, GameSounds.StarChime3);
        game.winThemes = [Source(root, GameSounds.GoalsComplete), Source(root, GameSounds.Firework2)];
        game.loseThemes = [Source(root, GameSounds.RunnerWarningAlarm)];
        game.crystalSlideSound = Source(root, GameSounds.StarChime1);
        game.goldSlideSound = Source(root, GameSounds.ButtonClick);
    }

    /// <summary>
    /// The source sits on a separate child named after its clip, and the canvas owns it, so
    /// destroying the canvas removes the sources as well.
    /// </summary>
    static AudioSource Source(GameObject root, string clip)
    {
        var holder = new GameObject(clip + " Source");
        holder.Transform.SetParent(root.Transform, keepWorld: false);
        AudioSource source = holder.AddComponent<AudioSource>();
        source.Clip = GameSoundClips.Get(clip);
        return source;
    }

    // The fireworks go off for as long as the win's title shows.
    static void AddFireworks(GameObject title)
    {
        // The audio source goes on before the component that is given the sounds; both sit on the
        // title itself, so they follow its being shown and hidden.
        title.AddComponent<AudioSource>();
        title.AddComponent<FireworkSound>().sounds =
            [GameSoundClips.Get(GameSounds.Firework1), GameSoundClips.Get(GameSounds.Firework2), GameSoundClips.Get(GameSounds.Firework3)];
    }

    /// <summary>
    /// Win and loss titles share one place, so one at most should be visible. The box's lower edge
    /// is at 400, which clears the result panel's top at 350.
    /// </summary>
    static GameObject Title(GameObject root, string name, string content, Color colour)
    {
        Text title = Widgets.Label(root, name, content, 120f, new Vector2(0f, 480f), new Vector2(1000f, 160f));
        title.Color = colour;
        return title.GameObject;
    }

    /// <summary>
    /// A faint, enlarged crystal serves as the glow. It ignores raycasts because at 420 square it
    /// reaches past the card in front and could otherwise catch presses.
    /// </summary>
    static GameObject Ray(GameObject root, string name, Vector2 position)
    {
        Image ray = Widgets.Picture(root, name, BattleUiPictures.Crystal, position, new Vector2(420f, 420f));
        ray.Color = Gold.WithAlpha(0.3f);
        ray.RaycastTarget = false;
        return Hidden(ray.GameObject);
    }

    /// <summary>
    /// A single burst of 24 particles at time zero. It neither loops nor plays on waking, so
    /// showing the parent leaves it still until it is played; the last particles are gone 0.5 s
    /// after the start.
    /// </summary>
    static ParticleSystem Blast(GameObject parent, string name, Vector2 position)
    {
        ParticleSystem blast = Widgets.Add<ParticleSystem>(parent, name, position, new Vector2(10f, 10f));
        blast.Looping = false;
        blast.PlayOnAwake = false;
        blast.Duration = 0.4f;
        blast.StartLifetime = 0.5f;
        blast.StartSpeed = 3f;
        blast.StartSize = 0.2f;
        blast.StartColor = Gold;
        blast.Bursts = [new ParticleBurst(0f, 24)];
        blast.Sprite = BattleUiPictures.Crystal;
        return blast;
    }

    /// <summary>
    /// Returns the face hidden unless shown is true, which suits buttons inside a panel that is
    /// itself hidden. A null press adds no listener.
    /// </summary>
    static GameObject Button(GameObject parent, string name, string label, Vector2 position, Action? press, bool shown = false,
        (Vector2 Size, float FontSize)? fixedSize = null)
    {
        // Without a fixed size the width is 34 per character, at least 420: 12 characters stay at
        // 420, 13 give 442 and "ACCOMPLISHMENTS" would take 510. The length is that of the
        // translated label. Buttons grow from their centres, and REPLAY and its neighbour are 480
        // apart, so two of 15 characters would overlap.
        Vector2 size = fixedSize?.Size ?? ButtonSize with { X = Math.Max(ButtonSize.X, label.Length * 34f) };
        Image face = Widgets.Board(parent, name, position, size, BattleUiPictures.PanelFace);
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        if (press != null) button.OnClick.AddListener(press);
        Text text = Widgets.Label(face.GameObject, "Label", label, fixedSize?.FontSize ?? 48f, Vector2.Zero, size);
        text.Color = Color.White;
        return shown ? face.GameObject : Hidden(face.GameObject);
    }

    /// <summary>
    /// Returns the element it was given, so a part can be built, hidden and stored in one
    /// expression.
    /// </summary>
    static GameObject Hidden(GameObject element)
    {
        element.SetActive(false);
        return element;
    }
}
