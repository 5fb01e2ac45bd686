using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The battle's pause button and its panels on a canvas over the result screens: the shade behind them, the
/// pause panel, the briefing board, the not-enough-crystal panel, the crystal shop and the advert reward
/// panel, each handed to the match controller; it also binds the result panel's ways out. The panels animate
/// in real time, so they open and close while the game is paused. Positions are in the 1080 x 1920 space.
/// </summary>
public static class BattlePanelsTemplate
{
    const int SortOrder = 60;
    const float ShadeAlpha = 0.6f;
    static readonly Vector2 ButtonSize = new(520f, 120f);
    static readonly Vector2 TopLeft = new(0f, 1f);
    /// <summary>The crystal packs the shop offers.</summary>
    public static readonly int[] CrystalPacks = [2000, 4000, 8000, 16000];

    public static GameObject Create(GameControl game)
    {
        var root = new GameObject("Canvas_Panels");
        root.AddComponent<Canvas>().SortingOrder = SortOrder;

        GameObject pause = Button(root, "Pause Button", "II", new Vector2(425f, -85f), new Vector2(100f, 100f), game.PauseButtonFunc, TopLeft);
        // Only during play: after the end the purse is settled by the end routine, not by the pause panel's exits.
        game.gameEndOffElements = [.. game.gameEndOffElements, pause];

        Image shade = Widgets.Picture(root, "View Block", null, Vector2.Zero, Vector2.Zero);
        Widgets.Stretch(shade.RectTransform);
        shade.Color = Color.FromHex("#000000").WithAlpha(0f);
        shade.RaycastTarget = false;
        shade.GameObject.AddComponent<Animator>().Controller = ShadeAnimation();
        shade.GetComponent<Animator>()!.UseUnscaledTime = true;
        game.viewBlock = shade.GameObject;

        BuildPausePanel(root, game);
        BuildMissionBoard(root, game);
        BuildNoCrystalPanel(root, game);
        BuildPurchasePanel(root, game);
        BuildAdsRewardPanel(root, game);
        BindResultButtons(game);
        game.panelOpen = GameSoundClips.Get(GameSounds.ButtonClick);
        game.panelClose = GameSoundClips.Get(GameSounds.ButtonClick);
        return root;
    }

    static void BuildPausePanel(GameObject root, GameControl game)
    {
        // The pause panel shows as soon as it is active: only the shade behind it fades. A clear cover over the
        // whole screen holds it, so that while paused only its own buttons take a press.
        GameObject cover = ClearCover(root, "Pause Panel Container");
        GameObject panel = Board(cover, "Pause Panel", new Vector2(720f, 860f), "PAUSED");
        Button(panel, "Resume Button", Localization.Get("RESUME"), new Vector2(0f, 200f), ButtonSize, game.ResumeButtonFunc);
        GameObject report = Button(panel, "Report Button", Localization.Get("BRIEFING"), new Vector2(0f, 50f), ButtonSize, game.MissionBoardOpen);
        game.reportButton_Pause = report.GetComponent<Button>();
        Button(panel, "Restart Battle Button", Localization.Get("RESTART"), new Vector2(0f, -100f), ButtonSize, game.RestartBattle);
        Button(panel, "Main Menu Button", Localization.Get("MAIN MENU"), new Vector2(0f, -250f), ButtonSize, game.MainMenuButtonFunc);
        game.pausePanelContainer = Hidden(cover);
    }

    static void BuildMissionBoard(GameObject root, GameControl game)
    {
        GameObject board = Panel(root, "Mission Board", new Vector2(900f, 1200f), "", out Animator animator);
        game.missionBoardManager = BattleMissionBoardTemplate.Fill(board);
        game.missionBoardAnim = animator;
        Button(board, "Mission Board Close Button", Localization.Get("CLOSE"), new Vector2(0f, -560f), ButtonSize, game.MissionBoardClose);
        game.missionBoard = Hidden(board);
    }

    static void BuildNoCrystalPanel(GameObject root, GameControl game)
    {
        GameObject panel = Panel(root, "No Crystal Panel", new Vector2(800f, 700f), "NOT ENOUGH CRYSTALS", out Animator animator);
        game.noCrystalBoardAnim = animator;
        Button(panel, "Crystal Card", Localization.Get("GET CRYSTALS"), new Vector2(0f, 40f), ButtonSize, game.NoCrystalCardAction);
        Button(panel, "No Crystal Close Button", Localization.Get("CLOSE"), new Vector2(0f, -200f), ButtonSize, game.CloseNoCrystalPanel);
        game.noCrystalPanel = Hidden(panel);
    }

    static void BuildPurchasePanel(GameObject root, GameControl game)
    {
        GameObject panel = Panel(root, "Crystal Purchase Panel", new Vector2(800f, 1000f), "CRYSTAL SHOP", out Animator animator);
        game.crystalPurchaseBoardAnim = animator;
        for (int i = 0; i < CrystalPacks.Length; i++)
        {
            int amount = CrystalPacks[i];
            Button(panel, $"Buy {amount} Crystal", amount + " " + Localization.Get("CRYSTALS"), new Vector2(0f, 260f - i * 140f), ButtonSize,
                () => game.BuyCrystal(amount));
        }
        Button(panel, "Crystal Purchase Close Button", Localization.Get("CLOSE"), new Vector2(0f, -380f), ButtonSize, game.CloseCrystalPurchasePanel);
        game.crystalPurchasePanel = Hidden(panel);
    }

    // The reward board stays active behind its own animation: accepting it deactivates it, which is what a
    // waiting way out listens for.
    static void BuildAdsRewardPanel(GameObject root, GameControl game)
    {
        // A clear cover over the whole screen: the buttons beneath must not start a second way out meanwhile.
        GameObject panel = ClearCover(root, "Ads Reward Panel");
        GameObject board = Panel(panel, "Ads Reward Board", new Vector2(860f, 700f), "REWARD", out Animator animator);
        board.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -150f);
        game.adsRewardBoardAnim = animator;
        game.adsRewardText = Widgets.Label(board, "Ads Reward Text", "", 40f, new Vector2(0f, 120f), new Vector2(780f, 200f));
        game.adsRewardNumberText = Widgets.Label(board, "Ads Reward Number Text", "", 96f, new Vector2(0f, -60f), new Vector2(400f, 120f));
        game.adsRewardNumberText.Color = BattleUiPictures.CopColor;
        Button(board, "Accept Reward Button", Localization.Get("OK"), new Vector2(0f, -250f), ButtonSize, game.AcceptReward);
        game.adsRewardPanel = Hidden(panel);
    }

    static void BindResultButtons(GameControl game)
    {
        Bind(game.replayButton, game.ReplayBattle);
        Bind(game.loseRestartButton, game.RestartButtonFunc);
        Bind(game.restartButton, game.RestartButtonFunc);
    }

    static void Bind(GameObject? holder, Action press) => holder?.GetComponent<Button>()?.OnClick.AddListener(press);

    static GameObject Panel(GameObject parent, string name, Vector2 size, string title, out Animator animator)
    {
        GameObject board = Board(parent, name, size, title);
        animator = board.AddComponent<Animator>();
        animator.Controller = BattleUiAnimations.PanelBoard();
        animator.UseUnscaledTime = true;
        return board;
    }

    static GameObject ClearCover(GameObject parent, string name)
    {
        Image cover = Widgets.Picture(parent, name, null, Vector2.Zero, Vector2.Zero);
        Widgets.Stretch(cover.RectTransform);
        cover.Color = Color.FromHex("#000000").WithAlpha(0f);
        return cover.GameObject;
    }

    static GameObject Board(GameObject parent, string name, Vector2 size, string title)
    {
        Image board = Widgets.Board(parent, name, Vector2.Zero, size, BattleUiPictures.Panel);
        Text heading = Widgets.Label(board.GameObject, "Title", Localization.Get(title), 64f, new Vector2(0f, size.Y / 2f - 90f), new Vector2(size.X - 60f, 100f));
        heading.Color = BattleUiPictures.LeaderColor;
        return board.GameObject;
    }

    static GameObject Button(GameObject parent, string name, string label, Vector2 position, Vector2 size, Action press,
        Vector2? anchor = null)
    {
        Image face = Widgets.Board(parent, name, position, size, BattleUiPictures.PanelFace, anchor);
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(press);
        Text text = Widgets.Label(face.GameObject, "Label", label, 48f, Vector2.Zero, size);
        text.Color = Color.White;
        return face.GameObject;
    }

    // The shade fades with the panels; it never takes a tap, the panels over it do.
    static AnimatorController ShadeAnimation() => new AnimatorController("View Block")
        .AddParameter("Show", AnimatorParameterType.Bool)
        .AddState("Hidden", ShadeClip("Hidden", 0f, 0f))
        .AddState("Shown", ShadeClip("Shown", 0f, ShadeAlpha))
        .AddState("Fading", ShadeClip("Fading", ShadeAlpha, 0f))
        .AddTransition("Hidden", "Shown", null, new AnimatorCondition("Show", ConditionMode.If))
        .AddTransition("Fading", "Shown", null, new AnimatorCondition("Show", ConditionMode.If))
        .AddTransition("Shown", "Fading", null, new AnimatorCondition("Show", ConditionMode.IfNot));

    static AnimationClip ShadeClip(string name, float from, float to)
    {
        var clip = new AnimationClip(name, BattleUiAnimations.PanelTweenLength);
        clip.Tweens.Add(new PropertyTween(AnimatedProperty.Alpha,
            new TweenKey(0f, new Vector3(from, 0f, 0f)), new TweenKey(BattleUiAnimations.PanelTweenLength, new Vector3(to, 0f, 0f))));
        return clip;
    }

    static GameObject Hidden(GameObject element)
    {
        element.SetActive(false);
        return element;
    }
}
