/*
 * Builds the sprite's rectangle around its pivot in world units, places it on screen through the
 * object's transform and adds it as one textured quad. Animation can swap the picture or the alpha
 * through IAnimatedSprite.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Draws a sprite at its object, tinted by <see cref="Color"/>, mirrored about its pivot when flipped.</summary>
public sealed class SpriteRenderer : Renderer, IAnimatedSprite
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    void IAnimatedSprite.SetAnimatedSprite(object sprite)
    {
        // Anything but a Sprite, null included, leaves the current picture in place.
        if (sprite is Sprite picture) Sprite = picture;
    }

    void IAnimatedSprite.SetAnimatedAlpha(float alpha) => Color = Color.WithAlpha(alpha);

    internal override void Emit(DrawList list, in ScreenMapping camera)
    {
        var sprite = Sprite;
        if (sprite == null || Color.A <= 0f) return;
        var size = sprite.Size;
        // Puts the pivot at (0, 0), which makes the sign flip below mirror about it: size (2, 1)
        // with pivot (0.5, 0) starts at (-1, 0).
        var min = -sprite.Pivot * size;
        Span<Vector2> corners = stackalloc Vector2[4];
        RectLayout.Corners(min, size, corners);
        var flip = new Vector2(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
        WorldShape.Place(Transform, corners, flip, camera);
        var uv = sprite.Uv;
        list.AddQuad(sprite.Texture, corners, new Vector4(uv.U0, uv.V0, uv.U1, uv.V1), Color, Effects);
    }
}
