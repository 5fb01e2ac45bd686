/*
 * Turns a path of screen points into one untextured quad per segment. A first pass measures the
 * whole path, and a second uses the distance covered so far to blend width and colour.
 * Neighbouring quads are not joined, so sharp bends show a notch.
 */
using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Draws a band along screen points, its width and colour running from the first point to the last.</summary>
internal static class Polyline
{
    public static void Emit(DrawList list, ReadOnlySpan<Vector2> points, float startWidth, float endWidth,
        Color startColor, Color endColor, MaterialEffects effects)
    {
        if (points.Length < 2) return;
        float total = 0f;
        for (int i = 1; i < points.Length; i++) total += Vector2.Distance(points[i - 1], points[i]);
        if (total <= 0f) return;

        Span<Vector2> corners = stackalloc Vector2[4];
        float along = 0f;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 a = points[i - 1], b = points[i];
            float length = Vector2.Distance(a, b);
            // A repeated point has no direction, and dividing by its zero length would spoil the
            // normal.
            if (length <= 0f) continue;
            // With segments of 30 and 10 pixels, the first runs from 0 to 0.75 and the second from
            // 0.75 to 1.
            float t0 = along / total, t1 = (along + length) / total;
            along += length;
            var normal = new Vector2(-(b.Y - a.Y), b.X - a.X) / length;
            var halfA = normal * (Lerp(startWidth, endWidth, t0) * 0.5f);
            var halfB = normal * (Lerp(startWidth, endWidth, t1) * 0.5f);
            corners[0] = a - halfA;
            corners[1] = a + halfA;
            corners[2] = b + halfB;
            corners[3] = b - halfB;
            // Each quad has a single colour, taken at its middle, so long segments show visible
            // steps.
            var color = Color.Lerp(startColor, endColor, (t0 + t1) * 0.5f);
            list.AddQuad(null, corners, new Vector4(0f, 0f, 1f, 1f), color, effects);
        }
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
