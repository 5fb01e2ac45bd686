using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Takes points in an object's own units to the screen through its transform and the camera.</summary>
internal static class WorldShape
{
    public static void Place(Transform transform, Span<Vector2> points, Vector2 mirror, in ScreenMapping camera)
    {
        for (int i = 0; i < points.Length; i++)
            points[i] = camera.ToScreen(transform.TransformPoint(new Vector3(points[i] * mirror, 0f)));
    }
}
