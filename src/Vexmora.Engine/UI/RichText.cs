/*
 * Turns marked-up text into consecutive styled runs in two passes. MatchedTags first scans for
 * well-formed tags and keeps those that pair up and nest; Parse then walks them in text order,
 * cutting the text at each one and tracking the current style in two stacks and a bold counter.
 * Since the first pass keeps only nested pairs, the second can pop without checking for an empty
 * stack. A rejected tag never reaches the second pass, so its characters stay inside the
 * surrounding slice. Nothing is remembered between calls.
 */
using System.Globalization;

namespace Vexmora.Engine;

/// <summary>A stretch of text drawn in one style.</summary>
public readonly record struct RichTextRun(string Text, Color Color, bool Bold, float Size);

/// <summary>
/// Reads the rich-text subset: &lt;color=#rrggbb&gt;, &lt;color=#rrggbbaa&gt;, &lt;b&gt;, &lt;size=n&gt; and their
/// closing tags, without regard to case (some lines are upper-cased whole, tags included). A tag that is
/// unknown, malformed or left without its partner is drawn as text.
/// </summary>
public static class RichText
{
    enum TagKind { Color, Bold, Size }

    /// <summary>
    /// Start and Length cover both angle brackets, so Start + Length is the first character after
    /// the tag. Color and Size hold a value only on an opening tag of that kind.
    /// </summary>
    readonly record struct Token(int Start, int Length, TagKind Kind, bool Closing, Color Color, float Size)
    {
        public bool Matched { get; init; }
    }

    public static List<RichTextRun> Parse(string text, Color baseColor, float baseSize, bool baseBold = false)
    {
        var runs = new List<RichTextRun>();
        Parse(text, baseColor, baseSize, baseBold, runs);
        return runs;
    }

    /// <summary>Fills <paramref name="runs"/> (cleared first) so a caller can reuse one list every frame.</summary>
    public static void Parse(string text, Color baseColor, float baseSize, bool baseBold, List<RichTextRun> runs)
    {
        runs.Clear();
        // Without a '<' there can be no tag, so the string itself becomes the single run, with no
        // slicing. Empty text gives no runs.
        if (text.IndexOf('<') < 0)
        {
            if (text.Length > 0) runs.Add(new RichTextRun(text, baseColor, baseBold, baseSize));
            return;
        }

        var tags = MatchedTags(text);
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int bold = 0;
        int textStart = 0;
        foreach (var tag in tags)
        {
            // The slice before a tag must be added before the switch changes the style. In
            // "a<b>c</b>", "a" is added plain at the first tag and "c" bold at the second.
            AddRun(text, textStart, tag.Start, Style());
            textStart = tag.Start + tag.Length;
            switch (tag.Kind, tag.Closing)
            {
                case (TagKind.Color, false): colors.Push(tag.Color); break;
                case (TagKind.Color, true): colors.Pop(); break;
                case (TagKind.Size, false): sizes.Push(tag.Size); break;
                case (TagKind.Size, true): sizes.Pop(); break;
                // A counter is enough for nesting: in "<b><b>x</b>y</b>", y is still bold. With
                // baseBold set, no closing tag turns bold off.
                case (TagKind.Bold, false): bold++; break;
                case (TagKind.Bold, true): bold--; break;
            }
        }
        AddRun(text, textStart, text.Length, Style());

        (Color, bool, float) Style() => (
            colors.Count > 0 ? colors.Peek() : baseColor,
            baseBold || bold > 0,
            sizes.Count > 0 ? sizes.Peek() : baseSize);

        void AddRun(string source, int from, int to, (Color color, bool bold, float size) style)
        {
            // Adjacent tags, or a tag at either end of the text, leave an empty slice.
            if (to <= from) return;
            string piece = source.Substring(from, to - from);
            // Runs of one style that a dropped tag split apart are joined again.
            if (runs.Count > 0 && runs[^1] is var last && last.Color == style.color && last.Bold == style.bold &&
                last.Size == style.size)
                runs[^1] = last with { Text = last.Text + piece };
            else
                runs.Add(new RichTextRun(piece, style.color, style.bold, style.size));
        }
    }

    // Tags in text order that have a partner; an opening tag pairs with the nearest later closing tag of its
    // kind that nothing of another kind cuts across.
    static List<Token> MatchedTags(string text)
    {
        var tokens = new List<Token>();
        // The search resumes one character after each '<', not after the '>', so "<<b>" fails at
        // the first bracket but still yields the tag at the second.
        for (int i = text.IndexOf('<'); i >= 0; i = text.IndexOf('<', i + 1))
        {
            int end = text.IndexOf('>', i + 1);
            if (end < 0) break;
            if (TryReadTag(text.AsSpan(i + 1, end - i - 1), out var kind, out bool closing, out var color, out float size))
                tokens.Add(new Token(i, end - i + 1, kind, closing, color, size));
        }

        var open = new Stack<int>();
        for (int t = 0; t < tokens.Count; t++)
        {
            if (!tokens[t].Closing) { open.Push(t); continue; }
            // Only the innermost open tag can be closed. In "<b>x<size=20>y</b>" the open size tag
            // blocks </b>, so all three tags stay as text.
            if (open.Count > 0 && tokens[open.Peek()].Kind == tokens[t].Kind)
            {
                int o = open.Pop();
                tokens[o] = tokens[o] with { Matched = true };
                tokens[t] = tokens[t] with { Matched = true };
            }
        }
        return tokens.Where(t => t.Matched).ToList();
    }

    static bool TryReadTag(ReadOnlySpan<char> body, out TagKind kind, out bool closing, out Color color, out float size)
    {
        kind = default;
        color = default;
        size = 0f;
        closing = body.Length > 0 && body[0] == '/';
        if (closing)
        {
            var name = body[1..];
            if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Color; return true; }
            if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
            if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Size; return true; }
            return false;
        }
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
        if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Color;
            return TryReadHexColor(body["color=".Length..], out color);
        }
        if (body.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            kind = TagKind.Size;
            // The size replaces the base size rather than scaling it. Zero, negative, NaN and
            // infinite values make the tag plain text.
            return float.TryParse(body["size=".Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out size)
                   && size > 0f && float.IsFinite(size);
        }
        return false;
    }

    static bool TryReadHexColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        if (!uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint packed))
            return false;
        // Six digits gain a full alpha byte, so both forms unpack alike: #ff8000 becomes
        // 0xFF8000FF, giving red 1, green 128/255, blue 0 and alpha 1.
        if (value.Length == 7) packed = (packed << 8) | 0xFF;
        color = new Color(((packed >> 24) & 0xFF) / 255f, ((packed >> 16) & 0xFF) / 255f,
            ((packed >> 8) & 0xFF) / 255f, (packed & 0xFF) / 255f);
        return true;
    }
}
