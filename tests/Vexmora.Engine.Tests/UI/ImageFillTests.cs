using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Tests.Drawing;

namespace Vexmora.Engine.Tests.UI;

public sealed class ImageFillTests : DrawingTest
{
    // A 400 x 200 canvas-unit image at the centre: screen box (170, 430) to (370, 530).
    Image Bar(FillMethod method, int origin, float fill)
    {
        var image = ImageUnder(ScreenCanvas().Transform, "bar", Vector2.Zero, new(400f, 200f));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = fill;
        return image;
    }

    static (Vector2 Min, Vector2 Max) Box(DrawList list)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in list.Commands.ToArray())
        {
            int n = c.Kind == DrawKind.Triangle ? 3 : 4;
            foreach (var p in new[] { c.P0, c.P1, c.P2, c.P3 }.Take(n))
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        return (min, max);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 170f, 430f, 270f, 530f)] // from the left
    [InlineData(FillMethod.Horizontal, 1, 270f, 430f, 370f, 530f)] // from the right
    [InlineData(FillMethod.Vertical, 0, 170f, 480f, 370f, 530f)]   // from the bottom (screen y grows down)
    [InlineData(FillMethod.Vertical, 1, 170f, 430f, 370f, 480f)]   // from the top
    [InlineData(FillMethod.Radial360, 0, 170f, 430f, 270f, 530f)]  // clockwise from the bottom: the left half
    public void Half_a_filled_image_shows_the_half_its_method_and_origin_name(FillMethod method, int origin,
        float minX, float minY, float maxX, float maxY)
    {
        Bar(method, origin, 0.5f);
        var (min, max) = Box(Frame());
        Assert.Equal(new Vector2(minX, minY), min);
        Assert.Equal(new Vector2(maxX, maxY), max);
    }

    [Fact]
    public void A_fill_keeps_the_texture_matching_the_shape()
    {
        var image = Bar(FillMethod.Horizontal, 0, 0.25f);
        image.Sprite = Sprite.Create(White, 1f);
        var quad = Frame().Commands[0];
        Assert.Equal(0.25f, quad.Uv2.X, 5);
        Assert.Equal(0f, quad.Uv1.X, 5);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(1.5f, 1)]
    public void Fill_amounts_are_held_to_zero_and_one(float fill, int quads)
    {
        var image = Bar(FillMethod.Horizontal, 0, fill);
        Assert.Equal(Math.Clamp(fill, 0f, 1f), image.FillAmount);
        Assert.Equal(quads, Frame().Count);
    }
}
