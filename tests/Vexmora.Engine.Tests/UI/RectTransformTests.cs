/*
 * Checks where a RectTransform ends up, given its anchors, pivot, anchored position and size
 * delta. Canvas corners are compared in canvas units, and world corners either through the camera,
 * for a screen canvas, or directly, for a canvas in world space. The corner arrays are filled in
 * the order bottom-left, top-left, top-right, bottom-right, and the index of each assertion relies
 * on it.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Engine.Tests.Drawing;

namespace Vexmora.Engine.Tests.UI;

public sealed class RectTransformTests : DrawingTest
{
    [Theory]
    // anchors min, max, pivot, anchored position, size delta -> bottom-left and top-right corners in canvas units
    // (the canvas is 1080 x 1920 with its origin at the centre)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 50f, 25f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, -530f, -940f, -430f, -890f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 430f, 890f, 530f, 940f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 200f, -540f, 760f, 540f, 960f)]   // stretched across the top
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, -520f, -940f, 520f, 940f)] // stretched, inset by 20
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 100f, 300f, 80f, -150f, -860f, 150f, -780f)]
    public void Anchors_pivot_and_anchored_position_place_the_rect(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float left, float bottom, float right, float top)
    {
        var canvas = ScreenCanvas();
        // In the second row the anchor is the canvas corner (-540, -960); adding (10, 20) puts the
        // bottom-left pivot at (-530, -940). In the inset row the anchors span 1080 x 1920 and the
        // size delta of -40 leaves 1040 x 1880, which is 20 less on each side.
        var rect = RectUnder(canvas.Transform, "rect", new(minX, minY), new(maxX, maxY), new(pivotX, pivotY),
            new(posX, posY), new(sizeX, sizeY));

        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetCanvasCorners(corners);
        Assert.Equal(new Vector3(left, bottom, 0f), corners[0]);
        Assert.Equal(new Vector3(left, top, 0f), corners[1]);
        Assert.Equal(new Vector3(right, top, 0f), corners[2]);
        Assert.Equal(new Vector3(right, bottom, 0f), corners[3]);
        Assert.Equal(new Vector2(posX, posY), rect.AnchoredPosition);
    }

    [Fact]
    public void Changing_the_pivot_keeps_the_anchored_position_and_moves_the_rect()
    {
        var canvas = ScreenCanvas();
        var rect = RectUnder(canvas.Transform, "rect", new(0.5f), new(0.5f), new(0.5f), new(10f, 0f), new(100f, 100f));
        // With the centred pivot the rect spans x -40 to 60. The pivot point stays at (10, 0), so
        // once it is the bottom-left corner the rect spans x 10 to 110 and y 0 to 100.
        rect.Pivot = new Vector2(0f, 0f);
        Assert.Equal(new Vector2(10f, 0f), rect.AnchoredPosition);
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetCanvasCorners(corners);
        Assert.Equal(new Vector3(10f, 0f, 0f), corners[0]);
    }

    [Theory]
    [InlineData(5f, 0f, 0f)]
    [InlineData(2.5f, 0f, 0f)]   // zoomed in
    [InlineData(2.5f, 3f, -2f)]  // zoomed in and moved
    public void World_corners_of_a_screen_rect_follow_the_camera(float size, float cameraX, float cameraY)
    {
        Camera.OrthographicSize = size;
        Camera.Transform.Position = new Vector3(cameraX, cameraY, -10f);
        var canvas = ScreenCanvas();
        // The top-right quarter of the screen.
        var rect = RectUnder(canvas.Transform, "quarter", new(0.5f, 0.5f), new(1f, 1f), new(0.5f), Vector2.Zero, Vector2.Zero);

        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // The orthographic size is half the visible height in world units. The width follows from
        // the 540 x 960 screen: size 2.5 gives a half width of 1.40625.
        float halfHeight = size, halfWidth = size * 540f / 960f;
        // The quarter's bottom-left corner is the middle of the screen, so it must coincide with
        // the camera's x and y at every zoom.
        Assert.Equal(cameraX, corners[0].X, 4);
        Assert.Equal(cameraY, corners[0].Y, 4);
        Assert.Equal(cameraX + halfWidth, corners[2].X, 4);
        Assert.Equal(cameraY + halfHeight, corners[2].Y, 4);
        // The corners lie on the world plane z = 0, although the camera stands at z = -10.
        Assert.Equal(0f, corners[1].Z);
        // Half way along the top edge, as a world object following the interface would stand.
        var middleTop = Vector3.Lerp(corners[1], corners[2], 0.5f);
        Assert.Equal(cameraX + halfWidth / 2f, middleTop.X, 4);
    }

    [Fact]
    public void World_canvas_corners_are_world_positions()
    {
        var canvas = new GameObject("Canvas_UnitHealthBar").AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        var bar = RectUnder(canvas.Transform, "bar", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(0.8f, 0.1f));
        // The position places the centred pivot, so the 0.8 x 0.1 bar reaches from 3 - 0.4 = 2.6
        // to 3.4 across and starts at 5.2 - 0.05 = 5.15. No camera enters into it.
        bar.Transform.Position = new Vector3(3f, 5.2f, 0f);

        var corners = new Vector3[4];
        bar.GetWorldCorners(corners);
        Assert.Equal(2.6f, corners[0].X, 5);
        Assert.Equal(5.15f, corners[0].Y, 5);
        Assert.Equal(3.4f, corners[2].X, 5);
    }
}
