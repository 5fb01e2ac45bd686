using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// What a player reads off the tutorial's screen: the message, the glowing Next, the pointers at the slots, the
/// arrow over a tile and the glowing tile frame, the units standing on the board. Reading only; the player acts
/// through <see cref="Player"/>.
/// </summary>
internal static class TutorialReader
{
    public static TutorialManager? Manager => GameObject.Find("Tutorial")?.GetComponent<TutorialManager>();
    public static GameControl? Match => GameObject.Find("GAME")?.GetComponent<GameControl>();
    public static BottomHUDManager? Hud => GameObject.Find("BottomHUD")?.GetComponent<BottomHUDManager>();

    /// <summary>The message in the panel once it is fully typed; empty while typing or with the panel closed.</summary>
    public static string Message
    {
        get
        {
            TutorialManager? tutorial = Manager;
            if (tutorial?.tutorialText is not { IsActiveAndEnabled: true } text || tutorial.textTyping is { IsRunning: true }) return "";
            return text.Content;
        }
    }

    /// <summary>The slot a pointer shows: 0 to 2 the cops', 3 the first robot's; none without a pointer.</summary>
    public static int? PointedSlot()
    {
        GameObject?[] tips = Manager?.tips ?? [];
        for (int i = 0; i < tips.Length; i++)
            if (tips[i] is { ActiveInHierarchy: true }) return i;
        return null;
    }

    public static (int X, int Y)? ArrowTile() => TileOf(Manager?.tileArrow);

    public static (int X, int Y)? GlowingTile()
    {
        Animator? glow = Manager?.glowBorderTile;
        return glow != null && glow.GetBool("Glow") ? TileOf(glow.GameObject) : null;
    }

    static (int X, int Y)? TileOf(GameObject? mark) => mark is { ActiveInHierarchy: true }
        ? ((int)MathF.Round(mark.Transform.Position.X), (int)MathF.Round(mark.Transform.Position.Y))
        : null;

    public static MoveBehaviour Cop(int c) => Match!.cops[c]!.GetComponent<MoveBehaviour>()!;

    public static MoveBehaviour? SelectedCop()
    {
        int selected = Hud?.selectedHumanNum ?? BottomHUDManager.NoSelection;
        return selected < 3 ? Cop(selected) : null;
    }

    /// <summary>A cop whose slot shows it ready and who stands still.</summary>
    public static bool Ready(MoveBehaviour unit) => unit.GetMoveCharge() && unit.currentPath == null;
}
