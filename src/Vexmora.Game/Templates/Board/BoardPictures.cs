using Vexmora.Engine;

namespace Vexmora.Game.Board;

/// <summary>The board's own pixel art: street paving, a crate block, the markers and the tap pointer.</summary>
static class BoardPictures
{
    public const int TileSize = 16;

    static readonly Color Paving = Color.FromHex("#4b525b");
    static readonly Color PavingFleck = Color.FromHex("#58606a");
    static readonly Color PavingSeam = Color.FromHex("#363b42");
    static readonly Color CrateOutline = Color.FromHex("#2a1d12");
    static readonly Color CrateFrame = Color.FromHex("#b07c3f");
    static readonly Color CratePlank = Color.FromHex("#8a5a2b");
    static readonly Color CrateGap = Color.FromHex("#5e3c1c");

    // Paving slabs with a seam on the right and bottom edges, so neighbouring tiles join without doubling.
    public static Texture2D Ground() => Paint("Tile_Ground", TileSize, TileSize, (x, y) =>
        x == TileSize - 1 || y == 0 ? PavingSeam
        : (x * 7 + y * 13) % 23 == 0 ? PavingFleck
        : Paving);

    // A wooden crate filling the tile: outline, light frame, planks and one diagonal brace.
    public static Texture2D Obstacle() => Paint("Tile_Obstacle", TileSize, TileSize, (x, y) =>
    {
        int edge = Math.Min(Math.Min(x, y), Math.Min(TileSize - 1 - x, TileSize - 1 - y));
        if (edge == 0) return CrateOutline;
        if (edge <= 2 || Math.Abs(x - y) <= 1) return CrateFrame;
        return y % 4 == 0 ? CrateGap : CratePlank;
    });

    /// <summary>A square marker: a firm rim around a see-through fill.</summary>
    public static Texture2D Marker(string name, Color rim) => Paint(name, TileSize, TileSize, (x, y) =>
    {
        int edge = Math.Min(Math.Min(x, y), Math.Min(TileSize - 1 - x, TileSize - 1 - y));
        if (edge == 0) return Color.Clear;
        return edge == 1 ? rim.WithAlpha(0.9f) : rim.WithAlpha(0.3f);
    });

    /// <summary>A filled dot of the given radius in pixels, centred.</summary>
    public static Texture2D Dot(string name, Color colour, float radius) => Paint(name, TileSize, TileSize, (x, y) =>
        Distance(x, y) <= radius ? colour : Color.Clear);

    /// <summary>A ring between two radii, centred.</summary>
    public static Texture2D Ring(string name, Color colour, float inner, float outer) => Paint(name, TileSize, TileSize, (x, y) =>
        Distance(x, y) is var d && d >= inner && d <= outer ? colour : Color.Clear);

    static float Distance(int x, int y)
    {
        float dx = x + 0.5f - TileSize / 2f, dy = y + 0.5f - TileSize / 2f;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    // y counts from the bottom, as pictures are read everywhere in the game; files keep the top row first.
    static Texture2D Paint(string name, int width, int height, Func<int, int, Color> pixel)
    {
        var rgba = new byte[width * height * 4];
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
            {
                Color colour = pixel(x, y);
                int at = ((height - 1 - y) * width + x) * 4;
                rgba[at] = ToByte(colour.R);
                rgba[at + 1] = ToByte(colour.G);
                rgba[at + 2] = ToByte(colour.B);
                rgba[at + 3] = ToByte(colour.A);
            }
        return Texture2D.FromRgba(name, width, height, rgba);
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
