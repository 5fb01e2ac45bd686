using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Tutorial;

namespace Vexmora.Game.TutorialTemplates;

/// <summary>
/// The battle's "Tutorial" object and its overlay: the message panel with its Next button, the lesson buttons,
/// the pointers at the bottom display's slots, and the world marks over the board's tiles.
/// </summary>
public static class TutorialTemplate
{
    public const string Name = "Tutorial";
    public const int SortingOrder = 50;
    // The buttons that move the tutorial on sit on a canvas of their own above the battle's panels and the
    // result's shade: the welcome waits for Next over the mission board, a lesson ends over the shade.
    public const int ControlsSortingOrder = 70;
    const int WorldMarkOrder = 40;

    static readonly Vector2 BottomLeft = Vector2.Zero, Top = new(0.5f, 1f);
    // Over the bottom display's slots: the three cops, then the first robot.
    static readonly float[] SlotTipX = [115f, 290f, 465f, 655f];
    const float SlotTipY = 300f;
    static readonly Vector2 CrystalNeededTip = new(-250f, -345f);
    // Summon tiles in the cops' rows that every first-level board leaves open.
    static readonly Vector2[] SummonTiles = [new(1f, 1f), new(3f, 0f), new(5f, 1f), new(7f, 0f)];

    public static TutorialManager Create()
    {
        var host = new GameObject(Name);
        TutorialManager tutorial = host.AddComponent<TutorialManager>();
        tutorial.tutorialPanelSound = Source(host, GameSounds.StarChime1);
        tutorial.typingSound = Source(host, GameSounds.ButtonClick);
        // Its own object: the music identity looks at the first source of its object.
        var music = new GameObject("Tutorial Music");
        music.Transform.SetParent(host.Transform);
        tutorial.tutorialMusic = Source(music, GameSounds.MusicMenu);
        music.AddComponent<MusicIdentifier>();
        tutorial.tutorialMusic.Loop = true;
        tutorial.tutorialMusic.Volume = 0.6f;

        var overlay = new GameObject("TutorialUI");
        overlay.AddComponent<Canvas>().SortingOrder = SortingOrder;
        tutorial.tutorialUI = overlay;
        var controls = new GameObject("TutorialControls");
        controls.Transform.SetParent(overlay.Transform, keepWorld: false);
        controls.AddComponent<Canvas>().SortingOrder = ControlsSortingOrder;
        BuildPanel(tutorial, overlay);
        BuildNextButton(tutorial, controls);
        BuildButtons(tutorial, controls);
        BuildPointers(tutorial, overlay, controls);
        BuildWorldMarks(tutorial);
        return tutorial;
    }

    static AudioSource Source(GameObject host, string clip)
    {
        AudioSource source = host.AddComponent<AudioSource>();
        source.Clip = GameSoundClips.Get(clip);
        return source;
    }

    static void BuildPanel(TutorialManager tutorial, GameObject overlay)
    {
        Image panel = Widgets.Board(overlay, "TutorialPanel", new Vector2(0f, -420f), new Vector2(1000f, 520f),
            BattleUiPictures.PanelFace, Top);
        panel.GameObject.AddComponent<AudioSource>().Clip = GameSoundClips.Get(GameSounds.StarChime2);
        Animator open = panel.GameObject.AddComponent<Animator>();
        open.Controller = TutorialAnimations.PanelOnView();
        panel.GameObject.AddComponent<TutorialBG>();
        tutorial.tutorialPanel = open;

        Text text = Widgets.Label(panel.GameObject, "TutorialText", "", 40f, new Vector2(0f, 40f), new Vector2(920f, 400f));
        (text.Alignment, text.Bold, text.Wrap) = (TextAnchor.UpperLeft, false, true);
        tutorial.tutorialText = text;
    }

    // Where the panel's lower right corner stands when the panel is in view; the button stays there when it slides away.
    static void BuildNextButton(TutorialManager tutorial, GameObject controls)
    {
        Button next = Widgets.Add<Button>(controls, "NextButton", new Vector2(330f, -630f), new Vector2(260f, 90f), Top);
        Image face = next.GameObject.AddComponent<Image>();
        face.Color = BattleUiPictures.CopColor;
        next.TargetGraphic = face;
        Widgets.Label(next.GameObject, "Label", Localization.Get("NEXT"), 44f, Vector2.Zero, new Vector2(250f, 84f)).Color = BattleUiPictures.Ink;
        next.OnClick.AddListener(tutorial.NextButton);
        next.GameObject.SetActive(false);
        tutorial.nextButton = next.GameObject;

        // After the label, which stays the button's first child. The glow is a ring just outside the button, so
        // however bright its pulse the label keeps the button's own face behind it.
        Image glow = Widgets.Picture(next.GameObject, "NextGlow", TutorialPictures.Halo, Vector2.Zero, new Vector2(290f, 120f));
        glow.RaycastTarget = false;
        Animator nextGlow = glow.GameObject.AddComponent<Animator>();
        nextGlow.Controller = BottomHudAnimations.Glow();
        tutorial.nextGlow = nextGlow;
    }

    static void BuildButtons(TutorialManager tutorial, GameObject overlay)
    {
        tutorial.tutorialButton = TextButton(overlay, "TutorialButton", "TUTORIAL", null);
        tutorial.closeTutorialButton = TextButton(overlay, "CloseTutorialButton", "MAIN MENU", tutorial.CloseTutorial);
        tutorial.retryTutorialButton = TextButton(overlay, "RetryTutorialButton", "TRY AGAIN", tutorial.RetryTutorialPart);
        // Button k follows lesson k+1 and starts lesson k+2; the last also starts a lost final lesson again.
        tutorial.nextToTutorialButtons = Enumerable.Range(0, TutorialManager.LessonCount - 1)
            .Select(k => (GameObject?)TextButton(overlay, $"NextToTutorialButton_{k}", "NEXT LESSON",
                () => tutorial.NextToTutorialPart(k + 2)))
            .ToArray();
    }

    static GameObject TextButton(GameObject overlay, string name, string label, Action? press)
    {
        Button button = Widgets.Add<Button>(overlay, name, new Vector2(0f, 200f), new Vector2(520f, 130f), new Vector2(0.5f, 0f));
        if (press != null) button.OnClick.AddListener(press);
        Image face = button.GameObject.AddComponent<Image>();
        face.Color = BattleUiPictures.CopColor;
        button.TargetGraphic = face;
        Widgets.Label(button.GameObject, "Label", Localization.Get(label), 52f, Vector2.Zero, new Vector2(500f, 120f)).Color = BattleUiPictures.Ink;
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    static void BuildPointers(TutorialManager tutorial, GameObject overlay, GameObject controls)
    {
        tutorial.tips = SlotTipX.Select((x, i) =>
        {
            Image tip = Widgets.Picture(overlay, $"SlotTip_{i}", TutorialPictures.ArrowDown, new Vector2(x, SlotTipY),
                new Vector2(90f, 110f), BottomLeft);
            (tip.Color, tip.RaycastTarget) = (BattleUiPictures.LeaderColor, false);
            tip.GameObject.AddComponent<Animator>().Controller = TutorialAnimations.Bob();
            return (GameObject?)tip.GameObject;
        }).ToArray();

        // Over the mission board, at its "Crystal Needed" line, while the welcome shows the board.
        Image crystal = Widgets.Picture(controls, "TipCrystalNeeded", TutorialPictures.ArrowDown, CrystalNeededTip,
            new Vector2(90f, 110f));
        (crystal.Color, crystal.RaycastTarget) = (BattleUiPictures.LeaderColor, false);
        tutorial.tipCrystalNeeded = crystal.GameObject;

        Image coins = Widgets.Board(overlay, "CrystalCoinBoard", new Vector2(210f, -90f), new Vector2(340f, 110f),
            BattleUiPictures.PanelFace, new Vector2(0f, 1f));
        Widgets.Picture(coins.GameObject, "Crystal", BattleUiPictures.Crystal, new Vector2(-110f, 0f), new Vector2(84f, 84f));
        coins.GameObject.SetActive(false);
        tutorial.crystalCoinBoard = coins.GameObject;
    }

    static void BuildWorldMarks(TutorialManager tutorial)
    {
        tutorial.tileTips = SummonTiles.Select((tile, i) => (GameObject?)Mark($"TileTip_{i}", TutorialPictures.ArrowDown,
            new Vector3(tile.X, tile.Y + 0.6f, 0f), BattleUiPictures.LeaderColor)).ToList();
        tutorial.tileArrow = Mark("TileArrow", TutorialPictures.ArrowDown, Vector3.Zero, BattleUiPictures.CopColor);

        // The lesson puts the mark on the centre of tile (4, 0): its band rises from there over rows 0 and 1.
        var rows = new GameObject("CopSummonRowIndicator");
        rows.Transform.Position = new Vector3(4f, 0f, 0f);
        GameObject band = Mark("Band", TutorialPictures.Square, new Vector3(4f, 0.5f, 0f), BattleUiPictures.CopColor with { A = 0.25f });
        band.Transform.SetParent(rows.Transform, true);
        band.Transform.LocalScale = new Vector3(9f, 2f, 1f);
        band.SetActive(true);
        rows.SetActive(false);
        tutorial.copSummonRowIndicator = rows;

        GameObject frame = Mark("GlowBorderTile", TutorialPictures.Frame, Vector3.Zero, BattleUiPictures.CopColor);
        Animator glow = frame.AddComponent<Animator>();
        glow.Controller = BottomHudAnimations.Glow();
        tutorial.glowBorderTile = glow;
    }

    static GameObject Mark(string name, Sprite sprite, Vector3 position, Color color)
    {
        var mark = new GameObject(name);
        mark.Transform.Position = position;
        SpriteRenderer renderer = mark.AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.Color, renderer.SortingOrder) = (sprite, color, WorldMarkOrder);
        mark.SetActive(false);
        return mark;
    }
}
