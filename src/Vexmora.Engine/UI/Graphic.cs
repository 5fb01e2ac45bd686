using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A drawn part of the interface: an image or a text, tinted by its colour. Animation clips fade it.</summary>
public abstract class Graphic : Behaviour, IAnimatedSprite
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on this graphic stops here (and goes to the widget it belongs to).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The pressed or disabled tint a button lays over its graphic.</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected override void Awake() => _ = RectTransform;

    /// <summary>The colour to draw with under a branch alpha.</summary>
    internal Color DrawColor(float alpha) =>
        new(Color.R * StateTint.R, Color.G * StateTint.G, Color.B * StateTint.B, Color.A * StateTint.A * alpha);

    void IAnimatedSprite.SetAnimatedSprite(object sprite) => ShowAnimatedSprite(sprite);

    void IAnimatedSprite.SetAnimatedAlpha(float alpha) => Color = Color.WithAlpha(alpha);

    /// <summary>A clip's sprite key: images show it, texts have no picture to change.</summary>
    internal virtual void ShowAnimatedSprite(object sprite) { }

    internal abstract void Emit(DrawList list, in ScreenMapping mapping, float alpha);

    internal static Vector4 FullUv => new(0f, 0f, 1f, 1f);
}
