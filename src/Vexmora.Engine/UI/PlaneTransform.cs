using System.Numerics;

namespace Vexmora.Engine;

/// <summary>Points between an object's own plane (z = 0) and world space, through its transform.</summary>
internal static class PlaneTransform
{
    public static Vector3 Apply(Transform transform, Vector2 local) => transform.TransformPoint(new Vector3(local, 0f));

    public static Vector2 Inverse(Transform transform, Vector2 point)
    {
        var local = transform.InverseTransformPoint(new Vector3(point, transform.Position.Z));
        return new Vector2(local.X, local.Y);
    }
}
