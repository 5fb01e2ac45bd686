using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A piece of text placed in its box: top-left corner in box units, y down from the box's top.</summary>
public readonly record struct PlacedText(string Text, Vector2 TopLeft, float Size, Color Color, bool Bold);

/// <summary>
/// Lays styled runs into a box: breaks at line breaks, wraps at spaces when asked (a word longer than the
/// box stays whole on its own line), then aligns the lines by the anchor.
/// </summary>
public static class TextLayout
{
    readonly record struct Piece(string Text, RichTextRun Style, float Width);

    sealed class Line
    {
        public readonly List<Piece> Pieces = new();
        public float Width;
        public float Height;
    }

    public static void Layout(IReadOnlyList<RichTextRun> runs, Vector2 box, TextAnchor anchor, bool wrap, float lineSpacing,
        List<PlacedText> output)
    {
        output.Clear();
        var measurer = TextMetrics.Measurer;
        var lines = new List<Line> { new() };
        foreach (var run in runs)
        {
            int start = 0;
            while (start < run.Text.Length)
            {
                int end = NextBreak(run.Text, start);
                var token = run.Text.AsSpan(start, end - start);
                if (token is "\n")
                {
                    CloseLine(lines[^1], run.Size, measurer);
                    lines.Add(new Line());
                }
                else
                {
                    float width = measurer.Width(token, run.Size);
                    var line = lines[^1];
                    bool space = token[0] == ' ';
                    // A style change inside a word ("<b>Billy</b>,") is no place to break: the word moves whole.
                    bool wordGoesOn = !space && start == 0 && line.Pieces.Count > 0 && !line.Pieces[^1].Text.EndsWith(' ');
                    // The spaces before the word count: they stand between it and the line.
                    if (wrap && !space && line.Pieces.Count > 0 && line.Width + width > box.X + 0.001f && line.Width > 0f)
                    {
                        var next = new Line();
                        if (!wordGoesOn || MoveWordStart(line, next, measurer))
                        {
                            TrimTrailingSpaces(line, measurer);
                            lines.Add(line = next);
                        }
                    }
                    if (!(space && wrap && line.Pieces.Count == 0 && lines.Count > 1))
                        Append(line, token.ToString(), run, width);
                }
                start = end;
            }
        }
        foreach (var line in lines) CloseLine(line, runs.Count > 0 ? runs[0].Size : 0f, measurer);

        float total = 0f;
        for (int i = 0; i < lines.Count; i++) total += lines[i].Height * (i == lines.Count - 1 ? 1f : lineSpacing);
        int column = (int)anchor % 3, row = (int)anchor / 3;
        float y = row switch { 0 => 0f, 1 => (box.Y - total) * 0.5f, _ => box.Y - total };
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            float x = column switch { 0 => 0f, 1 => (box.X - line.Width) * 0.5f, _ => box.X - line.Width };
            foreach (var piece in line.Pieces)
            {
                // Smaller pieces sit on the line's baseline, roughly: aligned to its bottom.
                float drop = line.Height - measurer.LineHeight(piece.Style.Size);
                output.Add(new PlacedText(piece.Text, new Vector2(x, y + drop), piece.Style.Size, piece.Style.Color, piece.Style.Bold));
                x += piece.Width;
            }
            y += line.Height * lineSpacing;
        }
    }

    // Tokens: a line break, a run of spaces, or a word.
    static int NextBreak(string text, int start)
    {
        if (text[start] == '\n') return start + 1;
        bool space = text[start] == ' ';
        int i = start + 1;
        while (i < text.Length && text[i] != '\n' && (text[i] == ' ') == space) i++;
        return i;
    }

    static void Append(Line line, string text, RichTextRun style, float width)
    {
        if (line.Pieces.Count > 0 && line.Pieces[^1] is var last && last.Style.Color == style.Color &&
            last.Style.Bold == style.Bold && last.Style.Size == style.Size)
            line.Pieces[^1] = last with { Text = last.Text + text, Width = last.Width + width };
        else
            line.Pieces.Add(new Piece(text, style, width));
        line.Width += width;
        line.Height = MathF.Max(line.Height, TextMetrics.Measurer.LineHeight(style.Size));
    }

    // Moves the letters after the line's last space to the next line; false when the whole line is that one word.
    static bool MoveWordStart(Line line, Line next, ITextMeasurer measurer)
    {
        int first = line.Pieces.Count;
        while (first > 0 && !line.Pieces[first - 1].Text.Contains(' ')) first--;
        if (first == 0) return false;
        var moved = line.Pieces.GetRange(first, line.Pieces.Count - first);
        line.Pieces.RemoveRange(first, moved.Count);
        var split = line.Pieces[^1];
        int cut = split.Text.LastIndexOf(' ') + 1;
        if (cut < split.Text.Length)
        {
            string kept = split.Text[..cut], tail = split.Text[cut..];
            line.Pieces[^1] = split with { Text = kept, Width = measurer.Width(kept, split.Style.Size) };
            moved.Insert(0, split with { Text = tail, Width = measurer.Width(tail, split.Style.Size) });
        }
        line.Width = line.Height = 0f;
        foreach (var piece in line.Pieces) Measure(line, piece);
        foreach (var piece in moved)
        {
            next.Pieces.Add(piece);
            Measure(next, piece);
        }
        return true;
    }

    static void Measure(Line line, Piece piece)
    {
        line.Width += piece.Width;
        line.Height = MathF.Max(line.Height, TextMetrics.Measurer.LineHeight(piece.Style.Size));
    }

    static void TrimTrailingSpaces(Line line, ITextMeasurer measurer)
    {
        var last = line.Pieces[^1];
        string trimmed = last.Text.TrimEnd(' ');
        if (trimmed.Length == last.Text.Length) return;
        float width = measurer.Width(trimmed, last.Style.Size);
        line.Width += width - last.Width;
        if (trimmed.Length == 0) line.Pieces.RemoveAt(line.Pieces.Count - 1);
        else line.Pieces[^1] = last with { Text = trimmed, Width = width };
    }

    static void CloseLine(Line line, float fallbackSize, ITextMeasurer measurer)
    {
        if (line.Height == 0f) line.Height = measurer.LineHeight(fallbackSize);
    }
}
