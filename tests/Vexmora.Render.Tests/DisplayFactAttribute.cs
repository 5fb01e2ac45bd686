namespace Vexmora.Render.Tests;

/// <summary>
/// A test that draws into a real window. Without a display it is skipped, unless VEXMORA_RENDER_TESTS is
/// "required" (as in CI), where a missing display must fail.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        bool required = Environment.GetEnvironmentVariable("VEXMORA_RENDER_TESTS") == "required";
        if (!required && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display: run under xvfb-run";
    }
}
