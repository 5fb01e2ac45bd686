/*
 * Drives a slider by pointer and by code, then checks the reported values and how the fill shows
 * them. A plain fill rect is resized through its right anchor, whereas a fill carrying a filled
 * image keeps its rect and changes its fill amount.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Tests.Drawing;

namespace Vexmora.Engine.Tests.UI;

public sealed class SliderTests : DrawingTest
{
    [Fact]
    public void Pressing_and_dragging_set_the_value_and_the_fill_follows()
    {
        var canvas = ScreenCanvas();
        // 600 canvas units wide at the centre: screen x 120 to 420.
        var track = RectUnder(canvas.Transform, "music", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(600f, 60f));
        track.GameObject.AddComponent<Image>();
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = RectUnder(track.Transform, "fill", new(0f, 0f), new(1f, 1f), new(0.5f), Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill;
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        // The track is 300 pixels wide from x = 120, so (195 - 120) / 300 = 0.25.
        EventSystem.Process(true, true, false, new Vector2(195f, 480f));   // a quarter along
        // Pixel 600 lies 180 past the track's right end, and the value is held at 1.
        EventSystem.Process(false, true, false, new Vector2(600f, 480f));  // dragged past the end
        EventSystem.Process(false, false, true, new Vector2(600f, 480f));
        slider.Value = 0.5f;
        slider.Value = 0.5f; // no change, no call

        Assert.Equal([0.25f, 1f, 0.5f], heard);
        // The upper anchor's x equals the value, so the fill covers the left half of the track;
        // its y stays at full height.
        Assert.Equal(new Vector2(0.5f, 1f), fill.AnchorMax);
    }

    [Fact]
    public void A_filled_picture_as_the_fill_keeps_its_rect_and_fills_to_the_value()
    {
        var canvas = ScreenCanvas();
        var track = RectUnder(canvas.Transform, "sound", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(600f, 60f));
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = RectUnder(track.Transform, "fill", new(0f, 0f), new(1f, 1f), new(0.5f), Vector2.Zero, Vector2.Zero);
        var picture = fill.GameObject.AddComponent<Image>();
        // The image type is what selects the other way of filling: the picture is set up before it
        // is given to the slider.
        picture.Type = ImageType.Filled;
        slider.FillRect = fill;

        slider.Value = 0.3f;

        Assert.Equal(0.3f, picture.FillAmount);
        Assert.Equal(new Vector2(1f, 1f), fill.AnchorMax);
    }
}
