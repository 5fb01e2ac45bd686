/*
 * Builds small scenes of sprites, widgets, text and lines, turns them into a draw list and
 * compares pixels of the captured frame with the colours expected there. The constructor sets up
 * the engine and camera, Square places sprites, Draw renders the scene, and Near compares colours
 * with a tolerance. Frames are read with rows counted from the bottom, so world y and pixel y grow
 * the same way.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Render.Tests;

/// <summary>
/// Scenes drawn for real and read back. The game area is 180 x 320 pixels; the camera shows 10 world units
/// top to bottom around the origin, so a world unit is 32 pixels and world (0, 0) is pixel (90, 160).
/// </summary>
[Collection(WindowCollection.Name)]
public class RenderTests
{
    const int Width = 180, Height = 320;
    static readonly Color Backdrop = Color.Black;
    static readonly Texture2D White = Texture2D.FromRgba("white", 1, 1, [255, 255, 255, 255]);

    readonly HiddenWindow window;

    /// <summary>
    /// xUnit creates a new instance for each test, so this setup runs before every one. The host is
    /// created for the effect of its constructor and not kept, and the sorting layers are defined
    /// before any test names one.
    /// </summary>
    public RenderTests(HiddenWindow window)
    {
        this.window = window;
        _ = new HeadlessHost();
        GameSortingLayers.Define();
        Screen.SetSize(Width, Height);
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>();
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
    }

    Texture2D Draw()
    {
        var list = new DrawList();
        FrameDrawing.Build(list);
        return window.Draw(list, Width, Height, Backdrop);
    }

    /// <summary>The pixel at a world point, read from a frame (whose rows count from the bottom).</summary>
    static Color At(Texture2D frame, float worldX, float worldY) =>
        frame.GetPixel((int)(90 + worldX * 32), (int)(160 + worldY * 32));

    /// <summary>
    /// Compares red, green and blue only; a test that cares about alpha has to check it separately.
    /// The default tolerance of 0.02 is about five steps of an 8-bit channel.
    /// </summary>
    static void Near(Color expected, Color actual, float tolerance = 0.02f)
    {
        Assert.True(MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance &&
                    MathF.Abs(expected.B - actual.B) <= tolerance, $"expected {expected}, drew {actual}");
    }

    static SpriteRenderer Square(Vector3 position, Color color, float size, string layer, int order)
    {
        var renderer = new GameObject("square").AddComponent<SpriteRenderer>();
        // The second argument is pixels per unit, so the one-pixel texture spans size world units:
        // 1.6 gives 0.625 pixels per unit, and 1 / 0.625 = 1.6 units.
        renderer.Sprite = Sprite.Create(White, 1f / size);
        renderer.Transform.Position = position;
        renderer.Color = color;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    [DisplayFact]
    public void A_unit_on_a_lower_row_is_drawn_over_the_one_above_it()
    {
        // Two units a row apart, each taller than a row, ordered as the units' sprites order themselves:
        // -(10 x row). The upper one is created last, so only the order can put it behind.
        Square(new Vector3(0f, 3f, 0f), Color.Green, 1.6f, GameSortingLayers.Character, -30);
        Square(new Vector3(0f, 4f, 0f), Color.Blue, 1.6f, GameSortingLayers.Character, -40);
        var frame = Draw();
        // The squares cover y 2.2 to 3.8 and 3.2 to 4.8, so they share 3.2 to 3.8. At 4.7 only the
        // blue one remains, and x = 1.5 lies beyond their half width of 0.8.
        Near(Color.Green, At(frame, 0f, 3.5f)); // where they overlap
        Near(Color.Blue, At(frame, 0f, 4.7f));
        Near(Backdrop, At(frame, 1.5f, 3.5f));
    }

    [DisplayFact]
    public void A_filled_image_at_half_fill_shows_its_left_half()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var bar = new GameObject("bar");
        bar.Transform.SetParent(canvas.Transform, false);
        bar.AddComponent<RectTransform>().SizeDelta = new Vector2(800f, 200f); // 133 x 33 pixels at the centre
        var image = bar.AddComponent<Image>();
        image.Color = Color.Red;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.5f;

        var frame = Draw();
        // The bar runs from about pixel 23 to 157, so half fill ends at 90. The samples at 88 and
        // 92 sit close on either side of that edge, leaving two pixels for rounding.
        Near(Color.Red, frame.GetPixel(60, 160));
        Near(Color.Red, frame.GetPixel(88, 160));
        Near(Backdrop, frame.GetPixel(92, 160));
        Near(Backdrop, frame.GetPixel(140, 160));
    }

    [DisplayFact]
    public void A_see_through_widget_blends_over_the_world_and_leaves_the_frame_opaque()
    {
        Square(Vector3.Zero, Color.Blue, 4f, GameSortingLayers.Character, 0);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var veil = new GameObject("veil");
        veil.Transform.SetParent(canvas.Transform, false);
        veil.AddComponent<RectTransform>().SizeDelta = new Vector2(200f, 200f);
        veil.AddComponent<Image>().Color = new Color(1f, 0f, 0f, 0.5f);

        var frame = Draw();
        var mixed = frame.GetPixel(90, 160);
        // Half of red over blue gives 0.5 x (1, 0, 0) + 0.5 x (0, 0, 1) = (0.5, 0, 0.5).
        Near(new Color(0.5f, 0f, 0.5f), mixed, 0.03f);
        // Blending alpha by the same formula as colour would give 0.5 x 0.5 + 0.5 x 1 = 0.75, so
        // this catches a frame that has turned see-through.
        Assert.Equal(1f, mixed.A, 2);
    }

    [DisplayFact]
    public void Rich_text_is_drawn_in_the_colour_of_its_tag()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var label = new GameObject("label");
        label.Transform.SetParent(canvas.Transform, false);
        label.AddComponent<RectTransform>().SizeDelta = new Vector2(1080f, 400f);
        var text = label.AddComponent<Text>();
        text.FontSize = 200f;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Content = "<COLOR=#FF0000>MM</COLOR>MM"; // upper-cased tags, as the warning line shows them

        var frame = Draw();
        // Red letters on the left half, white ones on the right.
        int red = 0, white = 0;
        // The rows scanned are a band around the middle, where the centred line of text stands.
        for (int y = 130; y < 190; y++)
            for (int x = 0; x < Width; x++)
            {
                var c = frame.GetPixel(x, y);
                // Smoothed letter edges are darker than these thresholds and are skipped, so
                // position is judged on solid ink only.
                if (c.R > 0.9f && c.G < 0.2f && c.B < 0.2f) Assert.True(x < 90, $"red at {x}");
                if (c.R > 0.9f && c.G > 0.9f && c.B > 0.9f) Assert.True(x >= 90, $"white at {x}");
                if (c.R > 0.9f && c.G < 0.2f) red++;
                if (c.R > 0.9f && c.G > 0.9f && c.B > 0.9f) white++;
            }
        // Without these minimum counts, a frame with no text at all would pass the position checks
        // above.
        Assert.True(red > 100, $"{red} red pixels");
        Assert.True(white > 100, $"{white} white pixels");
    }

    [DisplayFact]
    public void A_grey_material_draws_a_red_sprite_in_grey()
    {
        var plain = Square(new Vector3(-1.5f, 0f, 0f), Color.Red, 1f, SortingLayers.Default, 0);
        var grey = Square(new Vector3(1.5f, 0f, 0f), Color.Red, 1f, SortingLayers.Default, 0);
        // The effect is set on this sprite's material alone; the null check at the end of the test
        // shows that the plain sprite was given none.
        grey.Material.SetFloat(MaterialEffects.Grayscale, 1f);

        var frame = Draw();
        Near(Color.Red, At(frame, -1.5f, 0f));
        var c = At(frame, 1.5f, 0f);
        // Grey is the weighted sum 0.299 R + 0.587 G + 0.114 B, so pure red (1, 0, 0) becomes
        // 0.299 in each channel.
        Near(new Color(0.299f, 0.299f, 0.299f), c);
        Assert.Null(plain.SharedMaterial);
    }

    [DisplayFact]
    public void A_line_runs_between_its_two_points()
    {
        var line = new GameObject("shot").AddComponent<LineRenderer>();
        line.SortingLayerName = GameSortingLayers.Projectile;
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(-2f, -2f, 0f));
        line.SetPosition(1, new Vector3(2f, 2f, 0f));
        // A quarter of a world unit is 8 pixels, wide enough for the samples on the diagonal to
        // land well inside the line.
        line.StartWidth = line.EndWidth = 0.25f;
        line.StartColor = line.EndColor = Color.Yellow;

        var frame = Draw();
        Near(Color.Yellow, At(frame, 0f, 0f));
        Near(Color.Yellow, At(frame, 1.5f, 1.5f));
        Near(Color.Yellow, At(frame, -1.9f, -1.9f));
        Near(Backdrop, At(frame, 1.5f, -1.5f));
        // This point continues the diagonal past the end at (2, 2), so it shows that the line
        // stops there.
        Near(Backdrop, At(frame, 2.5f, 2.5f));
    }
}
