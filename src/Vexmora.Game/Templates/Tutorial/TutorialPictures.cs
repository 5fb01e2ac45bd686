using Vexmora.Engine;

namespace Vexmora.Game.TutorialTemplates;

/// <summary>The overlay's white pictures, tinted where they are used: a pointer, a square, a tile frame and a button's halo.</summary>
public static class TutorialPictures
{
    const int Size = 32;

    public static Sprite ArrowDown { get; } = Make("Tutorial_Arrow", (x, y) => y >= 4 && Math.Abs(x - Size / 2 + 0.5f) <= (Size - y) / 2f);
    public static Sprite Square { get; } = Make("Tutorial_Square", (_, _) => true);
    public static Sprite Frame { get; } = Make("Tutorial_Frame", (x, y) => x < 3 || y < 3 || x >= Size - 3 || y >= Size - 3);

    /// <summary>A ring for a button's glow, as wide as the Next button's shape: it lights round the button, never over its label.</summary>
    public static Sprite Halo { get; } = Make("Tutorial_Halo", (x, y) => x < 3 || y < 3 || x >= HaloWidth - 3 || y >= HaloHeight - 3,
        HaloWidth, HaloHeight);

    const int HaloWidth = 72, HaloHeight = 30;

    // Rows top first; a square picture is one tile wide.
    static Sprite Make(string name, Func<int, int, bool> lit, int width = Size, int height = Size)
    {
        var bytes = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            if (!lit(x, y)) continue;
            int i = (y * width + x) * 4;
            bytes[i] = bytes[i + 1] = bytes[i + 2] = bytes[i + 3] = 255;
        }
        return Sprite.Create(Texture2D.FromRgba(name, width, height, bytes), Size);
    }
}
