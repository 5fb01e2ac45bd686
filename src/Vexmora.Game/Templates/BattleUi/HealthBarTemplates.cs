/*
 * Builds the world-space canvas for unit health bars and the three bar templates its UnitHealthBar
 * component holds. CreateCanvas calls Bar once each for leader, cop and hooligan, which differ in
 * fill sprite and size alone. Bar adds its children in a fixed order, and that order is what gives
 * them their indexes.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>
/// The battle's "Canvas_UnitHealthBar": a world canvas above the units with the three bar templates. A bar is
/// its own filled image, with child 0 its frame, child 1 the waiting mark and child 2 the level badge.
/// </summary>
public static class HealthBarTemplates
{
    public const string Name = "Canvas_UnitHealthBar";
    /// <summary>
    /// CardTemplates adds 100 to this for the flying coin, which shares the sorting layer and so is
    /// drawn over the bars.
    /// </summary>
    public const int SortingOrder = 500;

    static readonly Vector2 BarSize = new(0.8f, 0.1f), LeaderBarSize = new(0.95f, 0.13f);

    public static UnitHealthBar CreateCanvas()
    {
        var root = new GameObject(Name);
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = GameSortingLayers.Projectile;
        canvas.SortingOrder = SortingOrder;
        UnitHealthBar bars = root.AddComponent<UnitHealthBar>();
        bars.leaderHealthBar = Bar("Leader Health Bar", BattleUiPictures.LeaderFill, LeaderBarSize);
        bars.copHealthBar = Bar("Cop Health Bar", BattleUiPictures.CopFill, BarSize);
        bars.hooliganHealthBar = Bar("Hooligan Health Bar", BattleUiPictures.HooliganFill, BarSize);
        return bars;
    }

    public static GameObject Bar(string name, Sprite fill, Vector2 size)
    {
        GameObject bar = Templates.Create(name);
        bar.AddComponent<RectTransform>().SizeDelta = size;
        Image image = bar.AddComponent<Image>();
        image.Sprite = fill;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;

        // The frame overhangs the fill by 0.05 on each side, so a 0.8 wide bar gets a 0.9 wide
        // frame.
        Widgets.Picture(bar, "Frame", BattleUiPictures.BarFrame, Vector2.Zero, size + new Vector2(0.1f, 0.1f));
        // Starts where the frame ends: for a 0.8 bar the centre is at 0.56 and the left edge at
        // 0.45.
        Widgets.Picture(bar, "Waiting", BattleUiPictures.WaitingMark, new Vector2(size.X / 2f + 0.16f, 0f),
            new Vector2(0.22f, 0.22f));
        // Has no sprite yet; the level pictures go to FollowCamera below.
        Widgets.Picture(bar, "Level", null, new Vector2(-size.X / 2f - 0.16f, 0f), new Vector2(0.3f, 0.28f));
        bar.AddComponent<FollowCamera>().unitLevelSprites = BattleUiPictures.LevelBadges;
        return bar;
    }
}
