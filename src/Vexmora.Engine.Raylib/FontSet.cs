using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vexmora.Engine.Raylib;

/// <summary>
/// The text font: a TrueType font found through fontconfig, or Raylib's built-in font when there is none.
/// It also measures text for the engine's layout, so what is laid out is what is drawn.
/// </summary>
sealed class FontSet : ITextMeasurer, IDisposable
{
    const int AtlasSize = 64;

    // Latin-1 covers the French texts; a few typographic marks come on top.
    static readonly int[] Codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
        .Concat([0x152, 0x153, 0x2018, 0x2019, 0x201C, 0x201D, 0x2026, 0x20AC]).ToArray();

    readonly bool ownsFont;

    public FontSet(string? fontFile)
    {
        if (fontFile != null)
        {
            Font = LoadFontEx(fontFile, AtlasSize, Codepoints, Codepoints.Length);
            // Raylib may answer a file it cannot read with its own font: that one is not ours to unload.
            ownsFont = IsFontValid(Font) && Font.GlyphCount > 0 && Font.Texture.Id != GetFontDefault().Texture.Id;
            if (ownsFont)
            {
                SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
                Source = fontFile;
                return;
            }
            Log.Warning($"Font {fontFile} could not be read; using the built-in font");
        }
        Font = GetFontDefault();
        Source = "built-in";
    }

    public Font Font { get; }
    public string Source { get; }
    public bool IsBuiltIn => !ownsFont;

    /// <summary>The built-in font is drawn with a gap between letters; a TrueType font brings its own.</summary>
    public float Spacing(float fontSize) => ownsFont ? 0f : fontSize / 10f;

    public float Width(ReadOnlySpan<char> text, float fontSize) =>
        text.IsEmpty ? 0f : MeasureTextEx(Font, text.ToString(), fontSize, Spacing(fontSize)).X;

    public float LineHeight(float fontSize) => fontSize * 1.15f;

    public void Dispose()
    {
        if (ownsFont) UnloadFont(Font);
    }
}
