using System.Numerics;

namespace Vexmora.Engine;

/// <summary>
/// Base of the 2D colliders: an offset from the object's position, a trigger flag, and the shape
/// tests the queries and contacts use. Shapes follow the object's position and scale; rotation is ignored.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int lastId;
    private Vector2 offset;
    private Shape2D shape;
    // The change clock when the shape was worked out; -1 when it has to be worked out again.
    private long shapeTakenAt = -1;

    internal int Id { get; private set; }

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            Physics2D.CollidersChanged();
        }
    }

    private bool isTrigger;

    /// <summary>The shape's centre in world space.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var position = Transform.Position;
            var scale = Transform.LossyScale;
            return new Vector2(position.X + Offset.X * scale.X, position.Y + Offset.Y * scale.Y);
        }
    }

    /// <summary>Takes part in queries and contacts: enabled, on an active object, not destroyed.</summary>
    internal bool IsLive => IsActiveAndEnabled;

    internal bool OnLayers(int layerMask) => (layerMask & (1 << GameObject.Layer)) != 0;

    public abstract bool OverlapsPoint(Vector2 point);

    internal abstract bool OverlapsCircle(Vector2 center, float radius);

    /// <summary>The shape where the object stands now; kept while nothing on the way to the root moves.</summary>
    internal Shape2D WorldShape
    {
        get
        {
            if (shapeTakenAt < 0 || !Transform.UnchangedSince(shapeTakenAt))
            {
                shapeTakenAt = Transform.ChangeClock;
                var taken = TakeWorldShape();
                // The same shape worked out again is no change: its pairs meet as they did.
                if (ShapeVersion == 0 || !taken.Equals(shape))
                {
                    shape = taken;
                    ShapeVersion++;
                }
            }
            return shape;
        }
    }

    /// <summary>Goes up each time the shape is worked out afresh and differs.</summary>
    internal int ShapeVersion { get; private set; }

    private protected abstract Shape2D TakeWorldShape();

    private protected void ShapeChanged() => shapeTakenAt = -1;

    /// <summary>Distance along the ray to the shape's edge, or null when the ray misses it.</summary>
    internal abstract float? RayDistance(Vector2 origin, Vector2 direction);

    internal override void PrepareCopy(GameObject owner)
    {
        base.PrepareCopy(owner);
        Id = 0;
        shapeTakenAt = -1;
    }

    protected override void Awake()
    {
        Id = ++lastId;
        Physics2D.Register(this);
    }

    protected override void OnDestroy() => Physics2D.Unregister(this);
}
