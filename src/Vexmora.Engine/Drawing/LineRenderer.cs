/*
 * Keeps an array of points and, when the frame is built, turns them into screen pixels for
 * Polyline to draw as a band. World points go straight through the camera mapping, while local
 * ones are placed by the object's transform first. Widths are in world units until Emit scales
 * them.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A band through a list of points, in world space or in the object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] positions = [];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => positions.Length;
        // Shrinking drops points from the end, growing adds points at (0, 0, 0), and a negative
        // count becomes 0.
        set => Array.Resize(ref positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;
    public Vector3 GetPosition(int index) => positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> points) => positions = points.ToArray();

    internal override void Emit(DrawList list, in ScreenMapping camera)
    {
        if (positions.Length < 2) return;
        Span<Vector2> points = positions.Length <= 64 ? stackalloc Vector2[positions.Length] : new Vector2[positions.Length];
        if (UseWorldSpace)
            for (int i = 0; i < positions.Length; i++) points[i] = camera.ToScreen(positions[i]);
        else
        {
            // Only x and y are kept here; Place then turns the points into screen positions in the
            // same buffer.
            for (int i = 0; i < positions.Length; i++) points[i] = new Vector2(positions[i].X, positions[i].Y);
            WorldShape.Place(Transform, points, Vector2.One, camera);
        }
        float scale = camera.PixelsPerUnit;
        Polyline.Emit(list, points, StartWidth * scale, EndWidth * scale, StartColor, EndColor, Effects);
    }
}
