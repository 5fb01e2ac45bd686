using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>The purse boards the match controller writes the purses into, with the notices over them.</summary>
public sealed record TopHud(TopHUDManager Manager, GameObject CopPurseBoard, Text CopPurseText,
    GameObject HooliganPurseBoard, Text HooliganPurseText);

/// <summary>The battle's "TopHUD": a screen canvas with both purses, their notices and the cash register.</summary>
public static class TopHudTemplate
{
    public const string Name = "TopHUD";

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

        (GameObject copBoard, Text copPurse) = PurseBoard(root, "Cop Purse", TopLeft, new Vector2(210f, -90f),
            BattleUiPictures.CopColor);
        (GameObject hooliganBoard, Text hooliganPurse) = PurseBoard(root, "Hooligan Purse", TopRight,
            new Vector2(-210f, -90f), BattleUiPictures.HooliganColor);
        manager.copCrystalNotification = Notice(copBoard, "Cop Crystal Notification");
        manager.hooliganCrystalNotification = Notice(hooliganBoard, "Hooligan Crystal Notification");

        root.SetActive(true);
        return new TopHud(manager, copBoard, copPurse, hooliganBoard, hooliganPurse);
    }

    static (GameObject board, Text purse) PurseBoard(GameObject root, string name, Vector2 anchor, Vector2 position, Color side)
    {
        Image board = Widgets.Board(root, name, position, BoardSize, BattleUiPictures.PanelFace, anchor);
        Image icon = Widgets.Picture(board.GameObject, "Crystal", BattleUiPictures.Crystal, new Vector2(-110f, 0f),
            new Vector2(84f, 84f));
        icon.Color = side;
        Text purse = Widgets.Label(board.GameObject, "Purse", "0", 64f, new Vector2(40f, 0f), new Vector2(220f, 100f));
        return (board.GameObject, purse);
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
