/*
 * Checks the frame time label's height and text, both computed by static methods that need no
 * scene.
 */
using Vexmora.Game.Presentation.Diagnostics;

namespace Vexmora.Game.Tests.Presentation;

public class FrameTimeLabelTests
{
    /// <summary>
    /// The height is cut to whole pixels: 1080 gives 21.6 and so 21, not 22.
    /// </summary>
    [Theory]
    [InlineData(1080, 21)]
    [InlineData(1920, 38)]
    [InlineData(960, 19)]
    public void The_label_is_two_percent_of_the_screen_height_in_whole_pixels(int screenHeight, int labelHeight)
    {
        Assert.Equal(labelHeight, FPS_Logging.LabelHeight(screenHeight));
    }

    [Fact]
    public void The_label_shows_milliseconds_with_one_decimal_and_whole_frames_per_second_with_a_point_in_any_culture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // French writes a decimal comma, so text formatted by the current culture would read
        // "16,7".
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fr-FR");
        try
        {
            Assert.Equal("16.7 ms (60 fps)", FPS_Logging.LabelText(1f / 60f));
        }
        finally
        {
            // Restored even when the assertion fails, so that the culture does not leak into other
            // tests.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
