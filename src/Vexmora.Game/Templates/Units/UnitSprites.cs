using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;

namespace Vexmora.Game.UnitTemplates;

/// <summary>Turns pixel maps into unit sprites that stand on their tile.</summary>
public static class UnitSprites
{
    // Feet a little above the tile's lower edge, so a unit reads as standing on its own tile while its
    // head reaches into the row above, which is drawn under it.
    const float FeetBelowTileCentre = 0.4f;

    public static Vector2 FeetPivot(int heightInPixels) =>
        new(0.5f, FeetBelowTileCentre * UnitPalette.PixelsPerUnit / heightInPixels);

    public static Sprite Standing(string name, IReadOnlyList<string> rows, IReadOnlyDictionary<char, Color> palette) =>
        Sprite.Create(PixelMap.ToTexture(name, rows, palette), UnitPalette.PixelsPerUnit, FeetPivot(rows.Count), name);

    public static Sprite Centred(string name, IReadOnlyList<string> rows, IReadOnlyDictionary<char, Color> palette) =>
        Sprite.Create(PixelMap.ToTexture(name, rows, palette), UnitPalette.PixelsPerUnit, name: name);

    /// <summary>A copy of the picture with single pixels changed: (x, y from the top, palette key).</summary>
    public static string[] With(IReadOnlyList<string> rows, params (int X, int Y, char Key)[] pixels)
    {
        var picture = rows.Select(row => row.ToCharArray()).ToArray();
        foreach (var (x, y, key) in pixels) picture[y][x] = key;
        return picture.Select(row => new string(row)).ToArray();
    }
}
