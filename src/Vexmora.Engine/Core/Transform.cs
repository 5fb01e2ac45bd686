using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Position, rotation about z (degrees) and scale of an object, relative to its parent, with the
/// ordered children. Always the object's first component. World values are composed on demand.
/// </summary>
public sealed class Transform : Component
{
    // Counts every change of a transform's local values or parent, so a world value worked out once can be kept
    // until something on its way to the root changes.
    private static long changeClock;

    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    internal Transform()
    {
    }

    public Transform? Parent
    {
        get => parent;
        private set
        {
            parent = value;
            Changed();
        }
    }

    private Transform? parent;

    /// <summary>When this transform's local values or parent last changed, on the change clock.</summary>
    internal long ChangedAt { get; private set; }

    internal static long ChangeClock => changeClock;

    /// <summary>Nothing between this transform and its root has changed since the clock read <paramref name="stamp"/>.</summary>
    internal bool UnchangedSince(long stamp)
    {
        for (var current = this; current != null; current = current.parent)
        {
            if (current.ChangedAt > stamp)
            {
                return false;
            }
        }
        return true;
    }

    private void Changed() => ChangedAt = ++changeClock;

    public Transform Root
    {
        get
        {
            var current = this;
            while (current.Parent != null)
            {
                current = current.Parent;
            }
            return current;
        }
    }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Many callers set a position every frame without moving it; only a move counts as a change.
            if (value != localPosition)
            {
                localPosition = value;
                Changed();
            }
        }
    }

    /// <summary>Degrees about z, kept in [0, 360).</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            var degrees = NormalizeDegrees(value);
            if (degrees != localRotation)
            {
                localRotation = degrees;
                Changed();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                Changed();
            }
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World degrees about z, kept in [0, 360).</summary>
    public float Rotation
    {
        get => Parent == null ? localRotation : NormalizeDegrees(Parent.Rotation + localRotation);
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }
        var siblings = Parent.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>A direct child by name, or a path of names separated by '/'; inactive children count.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var current = this; current != null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A point in this transform's space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        var inParent = localPosition + Rotate(localScale * point, localRotation);
        return Parent == null ? inParent : Parent.TransformPoint(inParent);
    }

    /// <summary>A world point, in this transform's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent == null ? point : Parent.InverseTransformPoint(point);
        var unrotated = Rotate(inParent - localPosition, -localRotation);
        return new Vector3(SafeDivide(unrotated.X, localScale.X), SafeDivide(unrotated.Y, localScale.Y), SafeDivide(unrotated.Z, localScale.Z));
    }

    /// <summary>
    /// Moves this object under another (null: to the scene root). With <paramref name="keepWorld"/>
    /// the world position, rotation and scale stay as they were.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }
        if (parent != null && parent.IsChildOf(this))
        {
            Log.Error($"SetParent: \"{Name}\" cannot be put under its own child \"{parent.Name}\".");
            return;
        }
        if (parent != null && GameObject.IsTemplate && !parent.GameObject.IsTemplate)
        {
            Log.Error($"SetParent: template part \"{Name}\" cannot join a scene; instantiate it instead.");
            return;
        }
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var scene = GameObject.Scene;
        Parent?.children.Remove(this);
        Parent = parent;
        if (parent == null)
        {
            GameObject.SceneOfRoot = scene;
        }
        else
        {
            parent.children.Add(this);
            if (parent.GameObject.IsTemplate)
            {
                GameObject.BecomeTemplate();
            }
        }
        if (keepWorld)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
        }
        GameObject.RefreshActiveInHierarchy();
    }

    internal void CopyLocalValuesFrom(Transform original)
    {
        localPosition = original.localPosition;
        localRotation = original.localRotation;
        localScale = original.localScale;
        Changed();
    }

    /// <summary>Links a fresh copy under a parent without hooks; the copy's activation follows once it is whole.</summary>
    internal void AttachUnder(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
    }

    /// <summary>Unhooks a destroyed object from its parent's children.</summary>
    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f)
        {
            return v;
        }
        var radians = degrees * (MathF.PI / 180f);
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    private static float NormalizeDegrees(float degrees)
    {
        var result = degrees % 360f;
        if (result < 0f)
        {
            result += 360f;
        }
        return result >= 360f ? 0f : result;
    }

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
