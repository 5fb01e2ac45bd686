/*
 * Checks how PixelMap turns rows of characters into a texture through a palette, and how it
 * reports a map it cannot read.
 */
using Vexmora.Engine;
using Vexmora.Game.Effects;

namespace Vexmora.Game.Tests.Presentation;

public class PixelMapTests
{
    private static readonly Dictionary<char, Color> Palette = new() { ['r'] = Color.Red, ['b'] = Color.Blue };

    [Fact]
    public void The_top_row_of_the_map_is_the_top_of_the_picture_and_dots_are_clear()
    {
        var texture = PixelMap.ToTexture("test", ["r.", "bb"], Palette);

        // Texture rows count from the bottom, so the first string of two is y = 1 and the last is
        // y = 0.
        Assert.Equal(Color.Red, texture.GetPixel(0, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(1, 1));
        Assert.Equal(Color.Blue, texture.GetPixel(1, 0));
    }

    /// <summary>
    /// The message counts rows from the top, starting at 0: the short "r" is row 1, and the unknown
    /// 'x' stands at column 1 of row 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "rr", "r" }, "row 1")]
    [InlineData(new[] { "rx" }, "'x' at (1, 0)")]
    public void A_broken_map_names_the_picture_and_the_place(string[] rows, string place)
    {
        var error = Assert.Throws<ArgumentException>(() => PixelMap.ToTexture("spark", rows, Palette));
        Assert.Contains("spark", error.Message);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void Every_effect_picture_builds()
    {
        Assert.All(new[] { EffectPictures.Spark, EffectPictures.Ring, EffectPictures.Puff, EffectPictures.Ember,
            EffectPictures.Star, EffectPictures.LeaderMark, EffectPictures.SplashBadge }, sprite => Assert.True(sprite.Width > 0));
    }
}
