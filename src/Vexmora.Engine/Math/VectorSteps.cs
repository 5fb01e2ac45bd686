using System.Numerics;

namespace Vexmora.Engine;

public static class VectorSteps
{
    /// <summary>One step of at most <paramref name="maxStep"/> from <paramref name="current"/> toward the target, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        Vector3 toTarget = target - current;
        float length = toTarget.Length();
        return length <= maxStep || length == 0f ? target : current + toTarget / length * maxStep;
    }
}
