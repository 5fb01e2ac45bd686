using StbImageSharp;

namespace Vexmora.Engine;

/// <summary>
/// A picture whose pixels stay on the CPU side, so the game can read them without a display. Rows are kept
/// top first, as image files store them; <see cref="GetPixel"/> counts y from the bottom.
/// </summary>
public sealed class Texture2D
{
    readonly byte[] rgba;

    Texture2D(string name, int width, int height, byte[] rgba)
    {
        Name = name;
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Smooth scaling instead of hard pixels (pixel art keeps the default).</summary>
    public bool Smooth { get; set; }

    /// <summary>Four bytes a pixel (red, green, blue, alpha), rows top first.</summary>
    public ReadOnlySpan<byte> Rgba => rgba;

    public static Texture2D FromRgba(string name, int width, int height, byte[] rgbaTopRowFirst)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgbaTopRowFirst.Length != width * height * 4)
            throw new ArgumentException($"{name}: {width} x {height} needs {width * height * 4} bytes, not {rgbaTopRowFirst.Length}");
        return new Texture2D(name, width, height, rgbaTopRowFirst);
    }

    /// <summary>Reads a PNG file; the name is the file's name without its extension.</summary>
    public static Texture2D LoadPng(string path)
    {
        using var stream = File.OpenRead(path);
        return LoadPng(stream, Path.GetFileNameWithoutExtension(path));
    }

    public static Texture2D LoadPng(Stream stream, string name)
    {
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new Texture2D(name, image.Width, image.Height, image.Data);
    }

    /// <summary>The pixel at column x and row y, rows counted from the bottom.</summary>
    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"{Name}: pixel ({x}, {y}) is outside {Width} x {Height}");
        int i = ((Height - 1 - y) * Width + x) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
    }
}
