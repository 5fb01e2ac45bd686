/*
 * Checks that text lookup uses the current language's table and falls back to the key, and that
 * {0}-style codes are filled after the lookup. Tables and language are static, so the constructor
 * sets them up for each case and Dispose resets them; otherwise a French case would affect
 * whatever runs next.
 */
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Localization;

public class LocalizationTests : IDisposable
{
    public LocalizationTests()
    {
        // Qualified with Engine because the bare name Localization would mean this namespace.
        Engine.Localization.ClearTables();
        Engine.Localization.SetTable(SystemLanguage.French, new Dictionary<string, string>
        {
            ["PLAY"] = "JOUER",
            ["{0} was eliminated by {1}."] = "{1} a éliminé {0}.",
        });
    }

    public void Dispose()
    {
        Engine.Localization.ClearTables();
        Engine.Localization.CurrentLanguage = SystemLanguage.English;
    }

    [Theory]
    [InlineData(SystemLanguage.English, "PLAY", "PLAY")]
    [InlineData(SystemLanguage.French, "PLAY", "JOUER")]
    [InlineData(SystemLanguage.French, "MAX LEVEL", "MAX LEVEL")]   // missing key answers the key
    [InlineData(SystemLanguage.Unknown, "PLAY", "PLAY")]            // a language without a table
    public void Lookup_falls_back_to_the_key(SystemLanguage language, string key, string expected)
    {
        Engine.Localization.CurrentLanguage = language;
        Assert.Equal(expected, Engine.Localization.Get(key));
    }

    // The codes are filled after the lookup, so a translation may put them in its own order.
    [Theory]
    [InlineData(SystemLanguage.English, "Maya was eliminated by Snake.")]
    [InlineData(SystemLanguage.French, "Snake a éliminé Maya.")]
    public void Fill_looks_up_the_text_before_its_codes_are_filled(SystemLanguage language, string expected)
    {
        Engine.Localization.CurrentLanguage = language;
        // In French the pattern becomes "{1} a éliminé {0}.", so Snake, argument 1, comes first.
        Assert.Equal(expected, Engine.Localization.Fill("{0} was eliminated by {1}.", "Maya", "Snake"));
    }
}
