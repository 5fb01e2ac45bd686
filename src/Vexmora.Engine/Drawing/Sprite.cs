using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// A region of a texture drawn in the world: its pixel area (y from the bottom), the pivot it is placed by
/// (fractions of its size) and how many pixels make one world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, int x, int y, int width, int height, Vector2 pivot, float pixelsPerUnit, string? name = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > texture.Width || y + height > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(width), $"{texture.Name}: area ({x}, {y}, {width}, {height}) is outside the texture");
        Texture = texture;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name ?? texture.Name;
    }

    /// <summary>The whole texture, centred.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f, Vector2? pivot = null, string? name = null) =>
        new(texture, 0, 0, texture.Width, texture.Height, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, name);

    public string Name { get; }
    public Texture2D Texture { get; }
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>The area in texture coordinates, v counted from the top: (u0, v0) top-left, (u1, v1) bottom-right.</summary>
    internal (float U0, float V0, float U1, float V1) Uv =>
        ((float)X / Texture.Width, (float)(Texture.Height - Y - Height) / Texture.Height,
            (float)(X + Width) / Texture.Width, (float)(Texture.Height - Y) / Texture.Height);
}
