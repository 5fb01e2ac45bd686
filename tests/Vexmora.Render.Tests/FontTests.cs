/*
 * Checks where the renderer gets its font: a font file is found on this machine, while a missing
 * path or none at all leads to the built-in font. The fallback must also measure and draw text,
 * which is proved by counting lit pixels in an off-screen frame.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Raylib;

namespace Vexmora.Render.Tests;

[Collection(WindowCollection.Name)]
public class FontTests(HiddenWindow window)
{
    [DisplayFact]
    public void Fontconfig_finds_a_truetype_font_here()
    {
        Assert.NotNull(FontLocator.Find());
        Assert.NotEqual("built-in", window.Renderer.FontSource);
    }

    [DisplayFact]
    public void Without_a_usable_font_file_text_falls_back_to_the_built_in_font()
    {
        using var log = Log.Capture();
        using var missing = new RaylibRenderer("/no/such/font.ttf");
        using var none = new RaylibRenderer(null);

        Assert.Equal("built-in", missing.FontSource);
        Assert.Equal("built-in", none.FontSource);
        // Only the path that could not be used may warn, and only once; the null path is not
        // covered by this count.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("/no/such/font.ttf"));
        Assert.True(none.Measurer.Width("MM", 20f) > 0f);

        var list = new DrawList();
        list.AddText("MM", new Vector2(2f, 2f), 20f, Color.White, false);
        using var target = new FrameTarget(40, 30);
        target.Begin(Color.Black);
        none.Draw(list, 0f);
        FrameTarget.End();
        var frame = target.Capture("text");
        int lit = 0;
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 40; x++)
                if (frame.GetPixel(x, y).R > 0.5f) lit++;
        Assert.True(lit > 20, $"{lit} pixels lit");
    }
}
