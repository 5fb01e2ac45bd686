using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUiTemplates;

namespace Vexmora.Game.Scenes;

/// <summary>
/// The battle's screen canvas with the top display over it: the clock, the centre countdown text, the warning
/// line, the goal timer board and the Rush border. Positions are in the 1080 x 1920 reference space.
/// </summary>
public static class BattleHud
{
    static readonly Color Cyan = Color.FromHex("#24e7e5");
    static readonly Color Board = Color.FromHex("#101828");
    static readonly Color RushRed = Color.FromHex("#ff0000").WithAlpha(0.35f);

    /// <summary>Builds the canvas and "TopHUD" and hands their widgets to the controller and the input.</summary>
    public static GameObject Build(GameControl game, Text warningLine)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>().SortingOrder = 1;

        TopHud top = TopHudTemplate.Create();
        (game.copBadgeCoinBoardAnim, game.copBadgeCoinText) = (top.CopBadgeCoinBoardAnim, top.CopBadgeCoinText);
        (game.hooliganBadgeCoinBoardAnim, game.hooliganBadgeCoinText) = (top.HooliganBadgeCoinBoardAnim, top.HooliganBadgeCoinText);

        game.timerText = Label(canvas, "Timer Text", new Vector2(0f, 870f), new Vector2(300f, 90f), 64f, Color.White);

        game.countDownTimerText = Label(canvas, "Count Down Text", Vector2.Zero, new Vector2(900f, 300f), 220f, Cyan);
        game.countDownTimerText.Bold = true;
        game.countDownTimerText.GameObject.AddComponent<Animator>().Controller = BattleAnimators.FadeUpText();
        game.countDownTimerText.GameObject.SetActive(false);

        warningLine.GameObject.Transform.SetParent(canvas.Transform, keepWorld: false);
        // In the strip between the board and the bottom display, clear of the hooligans' bars.
        Place(warningLine, new Vector2(0f, -636f), new Vector2(1000f, 64f));
        warningLine.FontSize = 40f;
        warningLine.Alignment = TextAnchor.MiddleCenter;
        warningLine.Color = Color.White;

        Image timerBoard = Widget<Image>(canvas, "Mission Goal Timer Board", new Vector2(0f, 780f), new Vector2(260f, 70f));
        timerBoard.Color = Board;
        timerBoard.RaycastTarget = false;
        timerBoard.GameObject.AddComponent<Animator>().Controller = BattleAnimators.FadingTimer();
        game.missionGoalTimerBoard = timerBoard.GameObject;
        game.missionGoalTimerText = Label(timerBoard.GameObject, "Mission Goal Timer Text", Vector2.Zero, new Vector2(250f, 64f), 48f, Cyan);
        game.missionGoalTimerText.GameObject.AddComponent<Animator>().Controller = BattleAnimators.FadingTimer();

        Image border = Widget<Image>(canvas, "Red Border", Vector2.Zero, Vector2.Zero);
        border.RectTransform.AnchorMin = Vector2.Zero;
        border.RectTransform.AnchorMax = Vector2.One;
        border.Color = RushRed;
        // A tint over the whole screen must not take the taps meant for the board.
        border.RaycastTarget = false;
        game.redBorder = border.GameObject;
        return canvas;
    }

    static Text Label(GameObject parent, string name, Vector2 position, Vector2 size, float fontSize, Color colour)
    {
        Text text = Widget<Text>(parent, name, position, size);
        text.FontSize = fontSize;
        text.Color = colour;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    static T Widget<T>(GameObject parent, string name, Vector2 position, Vector2 size) where T : Graphic, new()
    {
        var widget = new GameObject(name);
        widget.Transform.SetParent(parent.Transform, keepWorld: false);
        T graphic = widget.AddComponent<T>();
        Place(graphic, position, size);
        return graphic;
    }

    static void Place(Graphic graphic, Vector2 position, Vector2 size)
    {
        graphic.RectTransform.SizeDelta = size;
        graphic.RectTransform.AnchoredPosition = position;
    }
}
