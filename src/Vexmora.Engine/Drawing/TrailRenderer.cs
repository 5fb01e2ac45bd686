using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// A band left behind a moving object: a point is kept each frame the object has moved far enough, and
/// points older than <see cref="Time"/> seconds of game time fall away. Width and colour run from the object
/// (start) to the oldest point (end).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    readonly record struct TrailPoint(Vector3 Position, float Born);

    List<TrailPoint> points = new();

    public float Time { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.05f;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);
    public bool Emitting { get; set; } = true;

    public int PositionCount => points.Count;

    public void Clear() => points.Clear();

    protected override void LateUpdate()
    {
        float now = Engine.Time.GameTime;
        points.RemoveAll(p => now - p.Born > Time);
        if (!Emitting) return;
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance)
            points.Add(new TrailPoint(here, now));
    }

    internal override void Emit(DrawList list, in ScreenMapping camera)
    {
        if (points.Count == 0) return;
        // Newest first, ending at the object itself so the band never lags behind it.
        int n = points.Count + 1;
        Span<Vector2> screen = n <= 128 ? stackalloc Vector2[n] : new Vector2[n];
        screen[0] = camera.ToScreen(Transform.Position);
        for (int i = 0; i < points.Count; i++) screen[i + 1] = camera.ToScreen(points[points.Count - 1 - i].Position);
        float scale = camera.PixelsPerUnit;
        Polyline.Emit(list, screen, StartWidth * scale, EndWidth * scale, StartColor, EndColor, Effects);
    }
}
