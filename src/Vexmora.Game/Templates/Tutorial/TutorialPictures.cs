using Vexmora.Engine;

namespace Vexmora.Game.TutorialTemplates;

/// <summary>The overlay's white pictures, tinted where they are used: a pointer, a square and a tile frame.</summary>
public static class TutorialPictures
{
    const int Size = 32;

    public static Sprite ArrowDown { get; } = Make("Tutorial_Arrow", (x, y) => y >= 4 && Math.Abs(x - Size / 2 + 0.5f) <= (Size - y) / 2f);
    public static Sprite Square { get; } = Make("Tutorial_Square", (_, _) => true);
    public static Sprite Frame { get; } = Make("Tutorial_Frame", (x, y) => x < 3 || y < 3 || x >= Size - 3 || y >= Size - 3);

    // Rows top first; one picture is one tile wide.
    static Sprite Make(string name, Func<int, int, bool> lit)
    {
        var bytes = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            if (!lit(x, y)) continue;
            int i = (y * Size + x) * 4;
            bytes[i] = bytes[i + 1] = bytes[i + 2] = bytes[i + 3] = 255;
        }
        return Sprite.Create(Texture2D.FromRgba(name, Size, Size, bytes), Size);
    }
}
