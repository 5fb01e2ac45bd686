using System.Numerics;

namespace Vexmora.Engine;

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A picture filling its rect (a plain box in its colour without a sprite). A filled image shows only the
/// share <see cref="FillAmount"/> of itself: from the left or right (origin 0 or 1) horizontally, from the
/// bottom or top vertically, or as a sweep round the centre starting at the bottom, right, top or left.
/// </summary>
public sealed class Image : Graphic
{
    MaterialSlot material;
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>A picture shown in place of <see cref="Sprite"/> while set (a button's pressed or disabled look).</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The image's own material: a shared one is copied on first use.</summary>
    public Material Material
    {
        get => material.Own(this);
        set => material.Assign(this, value);
    }

    public Material? SharedMaterial
    {
        get => material.Shared;
        set => material.Shared = value;
    }

    internal override void ShowAnimatedSprite(object sprite)
    {
        if (sprite is Sprite picture) Sprite = picture;
    }

    internal override void Emit(DrawList list, in ScreenMapping mapping, float alpha)
    {
        var color = DrawColor(alpha);
        if (color.A <= 0f) return;
        float fill = Type == ImageType.Filled ? fillAmount : 1f;
        if (fill <= 0f) return;

        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector3> canvasCorners = stackalloc Vector3[4];
        RectTransform.GetCanvasCorners(canvasCorners);
        for (int i = 0; i < 4; i++) corners[i] = mapping.ToScreen(canvasCorners[i]);

        var sprite = OverrideSprite ?? Sprite;
        var uv = FullUv;
        if (sprite != null) uv = new Vector4(sprite.Uv.U0, sprite.Uv.V0, sprite.Uv.U1, sprite.Uv.V1);
        var shape = new FillShape(corners, uv);
        var texture = sprite?.Texture;
        var effects = material.Effects;

        if (fill >= 1f) { list.AddQuad(texture, corners, uv, color, effects); return; }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                if (FillOrigin == 1) shape.Box(list, texture, color, effects, 1f - fill, 0f, 1f, 1f);
                else shape.Box(list, texture, color, effects, 0f, 0f, fill, 1f);
                break;
            case FillMethod.Vertical:
                if (FillOrigin == 1) shape.Box(list, texture, color, effects, 0f, 1f - fill, 1f, 1f);
                else shape.Box(list, texture, color, effects, 0f, 0f, 1f, fill);
                break;
            default:
                shape.Sweep(list, texture, color, effects, FillOrigin, FillClockwise, fill);
                break;
        }
    }

    /// <summary>Places points given as fractions of the rect (s across, t up) on the screen and in the texture.</summary>
    readonly ref struct FillShape(ReadOnlySpan<Vector2> corners, Vector4 uv)
    {
        readonly Vector2 origin = corners[0], across = corners[3] - corners[0], up = corners[1] - corners[0];
        readonly Vector4 uv = uv;

        Vector2 Point(float s, float t) => origin + across * s + up * t;
        Vector2 Uv(float s, float t) => new(uv.X + (uv.Z - uv.X) * s, uv.W + (uv.Y - uv.W) * t);

        public void Box(DrawList list, Texture2D? texture, Color color, MaterialEffects effects, float s0, float t0, float s1, float t1)
        {
            Span<Vector2> part = [Point(s0, t0), Point(s0, t1), Point(s1, t1), Point(s1, t0)];
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Quad, Texture = texture,
                P0 = part[0], P1 = part[1], P2 = part[2], P3 = part[3],
                Uv0 = Uv(s0, t0), Uv1 = Uv(s0, t1), Uv2 = Uv(s1, t1), Uv3 = Uv(s1, t0),
                Color = color, Effects = effects, UvBounds = uv,
            });
        }

        public void Sweep(DrawList list, Texture2D? texture, Color color, MaterialEffects effects, int fillOrigin, bool clockwise, float fill)
        {
            float start = (fillOrigin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
            float sweep = fill * 360f * (clockwise ? -1f : 1f);
            // Break the sweep where it crosses a corner of the rect, so each triangle lies against one edge.
            float from = start;
            float end = start + sweep;
            while (MathF.Abs(end - from) > 0.0001f)
            {
                float next = NextCorner(from, clockwise);
                if (clockwise ? next < end : next > end) next = end;
                Vector2 a = Edge(from), b = Edge(next);
                list.AddTriangle(texture, Point(0.5f, 0.5f), Point(a.X, a.Y), Point(b.X, b.Y),
                    Uv(0.5f, 0.5f), Uv(a.X, a.Y), Uv(b.X, b.Y), uv, color, effects);
                from = next;
            }
        }

        static float NextCorner(float angle, bool clockwise)
        {
            // Corners stand at 45 + 90k degrees.
            float k = (angle - 45f) / 90f;
            float step = clockwise ? MathF.Ceiling(k - 1.0001f) : MathF.Floor(k + 1.0001f);
            return 45f + step * 90f;
        }

        static Vector2 Edge(float degrees)
        {
            float radians = degrees * (MathF.PI / 180f);
            float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
            float reach = 0.5f / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
            return new Vector2(0.5f + cos * reach, 0.5f + sin * reach);
        }
    }
}
