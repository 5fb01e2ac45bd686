/*
 * Parses marked-up strings and compares the resulting runs, written out as one readable line.
 * Well-formed colour, bold and size tags change the runs they enclose, while tags that are
 * unknown, malformed or unpaired must stay in the text.
 */
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.UI;

public class RichTextTests
{
    static readonly Color Base = Color.White;

    /// <summary>
    /// The base size is 10, and a run's size is printed just when it differs; bold is marked with
    /// ":b".
    /// </summary>
    static string Describe(string text) => string.Join(" | ", RichText.Parse(text, Base, 10f).Select(r =>
        $"{r.Text}:{Hex(r.Color)}{(r.Bold ? ":b" : "")}{(r.Size != 10f ? ":" + r.Size : "")}"));

    /// <summary>
    /// Alpha is added as a fourth pair of digits when it is below 1, so a half-transparent red
    /// reads ff000080.
    /// </summary>
    static string Hex(Color c) => c == Base ? "base" :
        $"{(int)MathF.Round(c.R * 255):x2}{(int)MathF.Round(c.G * 255):x2}{(int)MathF.Round(c.B * 255):x2}" +
        (c.A < 1f ? $"{(int)MathF.Round(c.A * 255):x2}" : "");

    [Theory]
    [InlineData("plain", "plain:base")]
    [InlineData("a <color=#24e7e5>cyan</color> word", "a :base | cyan:24e7e5 |  word:base")]
    [InlineData("A <COLOR=#24E7E5>CYAN</COLOR> WORD", "A :base | CYAN:24e7e5 |  WORD:base")]
    [InlineData("<color=#ff000080>half</color>", "half:ff000080")]
    [InlineData("<b>bold</b> <B>BOLD</B>", "bold:base:b |  :base | BOLD:base:b")]
    [InlineData("<size=20>big</size>", "big:base:20")]
    [InlineData("<color=#25b3ef><b>Vex</b>mora</color>", "Vex:25b3ef:b | mora:25b3ef")]
    public void Tags_are_read_without_regard_to_case(string text, string expected) =>
        Assert.Equal(expected, Describe(text));

    /// <summary>
    /// In the last row the pairs cross: the colour pair still works, while both bold tags remain as
    /// text, one before the coloured run and one inside it.
    /// </summary>
    [Theory]
    [InlineData("<color=#24e7e5>open", "<color=#24e7e5>open:base")]
    [InlineData("close</color>", "close</color>:base")]
    [InlineData("<i>unknown</i>", "<i>unknown</i>:base")]
    [InlineData("<color=red>named</color>", "<color=red>named</color>:base")]
    [InlineData("<color=#12345>short</color>", "<color=#12345>short</color>:base")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>:base")]
    [InlineData("a < b > c", "a < b > c:base")]
    [InlineData("x <b", "x <b:base")]
    [InlineData("<b><color=#ff0000>x</b></color>", "<b>:base | x</b>:ff0000")]
    public void Broken_tags_are_drawn_as_text(string text, string expected) =>
        Assert.Equal(expected, Describe(text));
}
