/*
 * Builds the canvas object and hangs two notices on it, which differ in their texts, accent colour
 * and close handler. Create makes the root and runs Panel once for each notice; Panel lays out the
 * shade, board, texts and button through Widgets and returns the two objects that Create stores on
 * the UniversalCanvas component. The root stays inactive in between, so that component finds its
 * panels already set when it wakes.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The shared panel canvas, drawn above every scene's canvases, with its two notices. Made by the first scene
/// that holds it; a later copy removes itself as it wakes.
/// </summary>
public static class UniversalCanvasTemplate
{
    public const string Name = "UniversalCanvas";
    public const int SortingOrder = 100;

    /// <summary>
    /// Titles, messages and the button label are passed to Localization.Get as they stand, so
    /// rewording one here also changes what is looked up.
    /// </summary>
    public const string NoCrystalTitle = "Not enough crystals";
    public const string NoCrystalMessage = "You need more crystals for this.\nGet some in the shop.";
    public const string NoGoldTitle = "Not enough gold";
    public const string NoGoldMessage = "You need more gold for this.\nGet some in the shop.";
    public const string CloseLabel = "OK";

    static readonly Color Gold = BattleUiPictures.LeaderColor;

    public static UniversalCanvas Create()
    {
        var root = new GameObject(Name);
        // The canvas wakes first: its rect, the screen, is what the widgets anchor to.
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        // Switched off before UniversalCanvas is added, or the component would wake with its panel
        // fields still null.
        root.SetActive(false);
        UniversalCanvas canvas = root.AddComponent<UniversalCanvas>();
        (canvas.noCrystalPanel, canvas.noCrystalBoardAnim) = Panel(root, "NoCrystalPanel", NoCrystalTitle,
            NoCrystalMessage, BattleUiPictures.CopColor, canvas.CloseNoCrystalPanel);
        (canvas.noGoldPanel, canvas.noGoldBoardAnim) = Panel(root, "NoGoldPanel", NoGoldTitle, NoGoldMessage, Gold,
            canvas.CloseNoGoldPanel);
        root.SetActive(true);
        return canvas;
    }

    /// <summary>
    /// Returns the shade as the panel, because the board and its contents are the shade's
    /// descendants and show or hide with it.
    /// </summary>
    static (GameObject panel, Animator board) Panel(GameObject root, string name, string title, string message,
        Color accent, Action close)
    {
        // The shade covers the screen and takes the presses meant for what lies under the panel.
        Image shade = Widgets.Picture(root, name, null, Vector2.Zero, Vector2.Zero);
        Widgets.Stretch(shade.RectTransform);
        shade.Color = Color.Black.WithAlpha(0.6f);

        // Children are placed from the board's centre, which leaves 300 units above and below. The
        // button at -210, 100 high, spans -260 to -160, and so clears the message, which ends at
        // -130.
        Image board = Widgets.Board(shade.GameObject, "Board", Vector2.Zero, new Vector2(860f, 600f),
            BattleUiPictures.PanelFace);
        Animator boardAnim = board.GameObject.AddComponent<Animator>();
        boardAnim.Controller = BattleUiAnimations.PanelBoard();

        Image icon = Widgets.Picture(board.GameObject, "Icon", BattleUiPictures.Crystal, new Vector2(0f, 170f),
            new Vector2(120f, 120f));
        icon.Color = accent;
        Text heading = Widgets.Label(board.GameObject, "Title", Localization.Get(title), 64f, new Vector2(0f, 60f),
            new Vector2(780f, 90f));
        heading.Color = accent;
        Text body = Widgets.Label(board.GameObject, "Message", Localization.Get(message), 44f, new Vector2(0f, -60f),
            new Vector2(760f, 140f));
        body.Bold = false;
        body.Wrap = true;

        Image buttonFace = Widgets.Picture(board.GameObject, "Close", null, new Vector2(0f, -210f), new Vector2(300f, 100f));
        buttonFace.Color = accent;
        Button button = buttonFace.GameObject.AddComponent<Button>();
        button.TargetGraphic = buttonFace;
        button.OnClick.AddListener(close);
        Text label = Widgets.Label(buttonFace.GameObject, "Label", Localization.Get(CloseLabel), 52f, Vector2.Zero,
            new Vector2(300f, 100f));
        label.Color = BattleUiPictures.Ink;
        return (shade.GameObject, boardAnim);
    }
}
