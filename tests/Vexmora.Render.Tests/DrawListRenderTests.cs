/*
 * Draws one plain quad into a small off-screen frame and reads back a pixel inside it and one
 * outside, covering both placement and the flip from top-down drawing to bottom-up reading.
 */
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Render.Tests;

[Collection(WindowCollection.Name)]
public class DrawListRenderTests(HiddenWindow window)
{
    static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Corners run bottom left, top left, top right, bottom right, with y growing downwards.
    /// </summary>
    static Vector2[] Box(float x0, float y0, float x1, float y1) =>
        [new(x0, y1), new(x0, y0), new(x1, y0), new(x1, y1)];

    [DisplayFact]
    public void A_plain_quad_lands_where_it_was_put()
    {
        var list = new DrawList();
        list.AddQuad(null, Box(10, 10, 30, 20), new Vector4(0, 0, 1, 1), Red, MaterialEffects.None);
        var frame = window.Draw(list, 40, 40);
        // Screen row 15 from the top is row 24 from the bottom.
        Assert.Equal(Red, frame.GetPixel(20, 24));
        Assert.Equal(0f, frame.GetPixel(5, 24).R);
    }
}
