using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// What the match controller binds of the top display: both purse boards (animator bool "Blink") with their
/// texts, and "BadgeCoinBoardPoint", the world point over the cops' purse that crystals fly to.
/// </summary>
public sealed record TopHud(TopHUDManager Manager, Animator CopBadgeCoinBoardAnim, Text CopBadgeCoinText,
    Animator HooliganBadgeCoinBoardAnim, Text HooliganBadgeCoinText, FollowUIPosition BadgeCoinBoardPoint);

/// <summary>The battle's "TopHUD": a screen canvas with both purses, their notices and the cash register.</summary>
public static class TopHudTemplate
{
    public const string Name = "TopHUD";
    public const string CoinPointName = "BadgeCoinBoardPoint";

    static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f);
    static readonly Vector2 BoardSize = new(340f, 110f);

    public static TopHud Create()
    {
        var root = new GameObject(Name);
        // The canvas wakes first: its rect, the screen, is what the widgets anchor to.
        root.AddComponent<Canvas>().SortingOrder = 5;
        root.SetActive(false);
        root.AddComponent<AudioSource>().Clip = BattleUiSounds.CashRegisterClip;
        TopHUDManager manager = root.AddComponent<TopHUDManager>();

        (Animator copBoard, Text copPurse, Image copCrystal) = PurseBoard(root, "CopBadgeCoinBoard", TopLeft,
            new Vector2(210f, -90f), BattleUiPictures.CopColor);
        (Animator hooliganBoard, Text hooliganPurse, _) = PurseBoard(root, "HooliganBadgeCoinBoard", TopRight,
            new Vector2(-210f, -90f), BattleUiPictures.HooliganColor);
        manager.copCrystalNotification = Notice(copBoard.GameObject, "CopCrystalNotification");
        manager.hooliganCrystalNotification = Notice(hooliganBoard.GameObject, "HooliganCrystalNotification");
        root.SetActive(true);

        // The centre of the cops' crystal icon: corners 0 and 2 face each other across it.
        FollowUIPosition point = new GameObject(CoinPointName).AddComponent<FollowUIPosition>();
        (point.followUI, point.UICorners) = (copCrystal.RectTransform, [0, 2]);
        return new TopHud(manager, copBoard, copPurse, hooliganBoard, hooliganPurse, point);
    }

    static (Animator board, Text purse, Image crystal) PurseBoard(GameObject root, string name, Vector2 anchor,
        Vector2 position, Color side)
    {
        Image board = Widgets.Board(root, name, position, BoardSize, BattleUiPictures.PanelFace, anchor);
        Animator blink = board.GameObject.AddComponent<Animator>();
        blink.Controller = BattleUiAnimations.Blink();
        Image crystal = Widgets.Picture(board.GameObject, "Crystal", BattleUiPictures.Crystal, new Vector2(-110f, 0f),
            new Vector2(84f, 84f));
        crystal.Color = side;
        Text purse = Widgets.Label(board.GameObject, "BadgeCoinText", "0", 64f, new Vector2(40f, 0f),
            new Vector2(220f, 100f));
        return (blink, purse, crystal);
    }

    // Just under the purse; its text takes the notice's colour, its animator pops and fades it.
    static GameObject Notice(GameObject board, string name)
    {
        Text notice = Widgets.Label(board, name, "", 60f, new Vector2(0f, -115f), new Vector2(300f, 90f));
        notice.Color = Color.White.WithAlpha(0f);
        notice.RaycastTarget = false;
        notice.GameObject.AddComponent<Animator>().Controller = BattleUiAnimations.NoticeAppear();
        return notice.GameObject;
    }
}
