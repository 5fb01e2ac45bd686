using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

/// <summary>
/// A fresh headless engine with a 540 x 960 game area (half the reference size) and a main camera at the
/// origin showing 10 world units top to bottom, so one world unit is 96 pixels.
/// </summary>
public abstract class DrawingTest
{
    protected static readonly Texture2D White = Texture2D.FromRgba("white", 1, 1, [255, 255, 255, 255]);

    // Layers as a game defines them, back to front.
    protected const string Back = "Back", Units = "Units", Shots = "Shots";

    static DrawingTest() => SortingLayers.Define(Back, SortingLayers.Default, Units, Shots);

    protected DrawingTest()
    {
        Host = new HeadlessHost();
        Screen.SetSize(540, 960);
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera = eye.AddComponent<Camera>();
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
    }

    protected HeadlessHost Host { get; }
    protected Camera Camera { get; }

    protected static SpriteRenderer SpriteAt(string name, Vector3 position, string layer = SortingLayers.Default, int order = 0)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.Transform.Position = position;
        renderer.Sprite = Sprite.Create(White, pixelsPerUnit: 1f);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    protected static DrawList Frame()
    {
        var list = new DrawList();
        FrameDrawing.Build(list);
        return list;
    }

    protected static Canvas ScreenCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A child rect placed by anchors, pivot, anchored position and size.</summary>
    protected static RectTransform RectUnder(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent, keepWorld: false);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = anchoredPosition;
        return rect;
    }

    protected static Image ImageUnder(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var rect = RectUnder(parent, name, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), centre, size);
        return rect.GameObject.AddComponent<Image>();
    }
}
