using System.Numerics;

namespace Vexmora.Engine;

public enum CanvasRenderMode
{
    /// <summary>Drawn over the world in reference pixels, scaled evenly to the game area.</summary>
    ScreenSpace,
    /// <summary>Drawn in the world through the camera, sorted among the renderers by its layer and order.</summary>
    WorldSpace,
}

/// <summary>
/// The root of a user-interface tree. A screen canvas covers the game area: its rect is the area in
/// reference pixels, centred on the canvas object's position, and screen canvases draw after the world in
/// sorting order. A world canvas uses world units, sorts among the world's renderers and takes no presses.
/// </summary>
public sealed class Canvas : Behaviour
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);
    public int SortingOrder { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    internal long DrawSequence { get; private set; }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Screen pixels per reference pixel: the same on both axes, so the interface keeps its shape.</summary>
    public float ScaleFactor => RenderMode == CanvasRenderMode.WorldSpace
        ? 1f
        : MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    /// <summary>A screen canvas's size in reference pixels: the whole game area.</summary>
    public Vector2 Size
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return RectTransform.SizeDelta;
            float scale = ScaleFactor;
            return scale > 0f ? new Vector2(Screen.Width / scale, Screen.Height / scale) : ReferenceResolution;
        }
    }

    /// <summary>How canvas space reaches the screen this frame; none for a world canvas without a camera.</summary>
    internal ScreenMapping? Mapping()
    {
        if (RenderMode == CanvasRenderMode.WorldSpace) return ScreenMapping.OfMainCamera();
        var origin = Transform.Position;
        return new ScreenMapping(new Vector2(origin.X, origin.Y), ScaleFactor,
            new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
    }

    protected override void Awake() => RectTransform.OwnCanvas = this;

    protected override void OnEnable() => DrawSequence = DrawRegistry.Add(this);
    protected override void OnDisable() => DrawRegistry.Remove(this);
    protected override void OnDestroy() => DrawRegistry.Remove(this);
}
