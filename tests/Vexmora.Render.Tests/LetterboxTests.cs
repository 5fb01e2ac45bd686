using Vexmora.Engine.Raylib;

namespace Vexmora.Render.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]     // the default window: no bars
    [InlineData(1080, 960, 270, 0, 540, 960)]  // wider: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]  // taller: bars above and below
    [InlineData(541, 960, 0, 0, 540, 960)]     // a pixel too wide: the odd pixel stays out
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_game_area_keeps_the_portrait_shape_centred(int w, int h, int x, int y, int width, int height) =>
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(w, h));
}
