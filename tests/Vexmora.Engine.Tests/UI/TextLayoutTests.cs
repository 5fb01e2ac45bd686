using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.UI;

/// <summary>Layout with the headless measure: every character half a font size wide, lines 1.2 sizes high.</summary>
public class TextLayoutTests
{
    static List<PlacedText> Lay(string text, float width, TextAnchor anchor = TextAnchor.UpperLeft, bool wrap = true)
    {
        var placed = new List<PlacedText>();
        TextLayout.Layout(RichText.Parse(text, Color.White, 10f), new Vector2(width, 100f), anchor, wrap, 1f, placed);
        return placed;
    }

    static string Lines(List<PlacedText> placed) =>
        string.Join("|", placed.GroupBy(p => p.TopLeft.Y).Select(g => string.Concat(g.Select(p => p.Text))));

    [Theory]
    [InlineData("one two three", 100f, "one two three")]
    [InlineData("one two three", 40f, "one two|three")]      // 7 characters fit, "one two" is 35 wide
    [InlineData("one two three", 20f, "one|two|three")]      // a word wider than the box keeps its own line
    [InlineData("first\nsecond", 100f, "first|second")]
    [InlineData("<color=#ff0000>red words</color> here", 30f, "red|words|here")]
    [InlineData("and <b>Billy</b>, her", 45f, "and|Billy,|her")]  // "and Billy" fits, "and Billy," does not
    [InlineData("le <b>Buck</b>. l'<b>Assassin</b>.", 75f, "le Buck.|l'Assassin.")]
    [InlineData("<b>Billy</b>,", 20f, "Billy,")]               // one word wider than the box stays whole
    public void Lines_break_at_line_breaks_and_wrap_at_spaces(string text, float width, string lines) =>
        Assert.Equal(lines, Lines(Lay(text, width)));

    [Fact]
    public void Without_wrapping_a_line_runs_past_the_box()
    {
        Assert.Equal("one two three", Lines(Lay("one two three", 20f, wrap: false)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 35f, 44f)]  // "abcdef" is 30 wide, 12 high in a 100 x 100 box
    [InlineData(TextAnchor.LowerRight, 70f, 88f)]
    public void Alignment_places_the_block_in_the_box(TextAnchor anchor, float x, float y)
    {
        var piece = Assert.Single(Lay("abcdef", 100f, anchor));
        Assert.Equal(new Vector2(x, y), piece.TopLeft);
    }
}
