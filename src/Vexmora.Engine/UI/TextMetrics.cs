namespace Vexmora.Engine;

/// <summary>Measures text for layout. The desktop backend installs its font's metrics; headless runs use a fixed advance.</summary>
public interface ITextMeasurer
{
    float Width(ReadOnlySpan<char> text, float fontSize);
    float LineHeight(float fontSize);
}

public static class TextMetrics
{
    /// <summary>Every character half a font size wide: close enough to lay text out without a font.</summary>
    public sealed class FixedAdvance : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;
        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }

    public static ITextMeasurer Measurer { get; set; } = new FixedAdvance();
}
