using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Text laid out in its rect, with the rich-text subset of <see cref="RichText"/> when <see cref="RichText"/>
/// is on. Lines break at line breaks and, when <see cref="Wrap"/> is on, at spaces to fit the rect.
/// </summary>
public sealed class Text : Graphic
{
    readonly List<RichTextRun> runs = new();
    readonly List<PlacedText> placed = new();
    (string Content, Color Color, float Size, Vector2 Box, TextAnchor Alignment, bool Rich, bool Wrap, float Spacing, bool Bold, ITextMeasurer Measurer)? laidOut;

    public Text() => RaycastTarget = false;

    public string Content { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool RichText { get; set; } = true;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;
    public bool Bold { get; set; }

    /// <summary>The pieces of text as laid out in the rect, y down from its top-left, in canvas units.</summary>
    public IReadOnlyList<PlacedText> Layout()
    {
        var box = RectTransform.Size;
        var key = (Content, Color, FontSize, box, Alignment, RichText, Wrap, LineSpacing, Bold, TextMetrics.Measurer);
        if (laidOut == key) return placed;
        // Runs carry opaque colours; the text's own alpha fades every run alike when drawn.
        var opaque = new Color(Color.R, Color.G, Color.B, 1f);
        runs.Clear();
        if (RichText) Engine.RichText.Parse(Content, opaque, FontSize, Bold, runs);
        else if (Content.Length > 0) runs.Add(new RichTextRun(Content, opaque, Bold, FontSize));
        TextLayout.Layout(runs, box, Alignment, Wrap, LineSpacing, placed);
        laidOut = key;
        return placed;
    }

    internal override void Emit(DrawList list, in ScreenMapping mapping, float alpha)
    {
        if (Content.Length == 0) return;
        var pieces = Layout();
        var rect = RectTransform;
        var (min, size) = rect.Rect;
        var topLeft = mapping.ToScreen(PlaneTransform.Apply(Transform, new Vector2(min.X, min.Y + size.Y)));
        float scale = mapping.PixelsPerUnit * Transform.LossyScale.X;
        float fade = Color.A * StateTint.A * alpha;
        foreach (var piece in pieces)
        {
            var c = piece.Color;
            var color = new Color(c.R * StateTint.R, c.G * StateTint.G, c.B * StateTint.B, c.A * fade);
            if (color.A <= 0f) continue;
            list.AddText(piece.Text, topLeft + piece.TopLeft * scale, piece.Size * scale, color, piece.Bold);
        }
    }
}
