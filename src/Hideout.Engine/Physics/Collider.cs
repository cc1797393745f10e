using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Base of every collider shape. An enabled collider on an active object takes part in queries, push-out
/// and trigger events; trigger hooks receive the other collider.
/// </summary>
public abstract class Collider : Component
{
    bool trigger;

    /// <summary>A trigger reports overlaps but neither pushes bodies nor blocks paths.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            MarkStale();
        }
    }

    internal int id;
    internal int queryStamp;
    internal bool registered;
    internal bool stale;
    internal int shapeVersion = 1;
    internal int syncedShapeVersion;
    internal int syncedTransformVersion = -1;
    internal int syncedRigidbodyVersion = -1;
    internal WorldShape shape;
    internal Bounds cachedBounds;
    internal Rigidbody? rigidbody;
    internal bool isObstacle;
    internal Bounds obstacleBounds;
    internal GridCells cells;
    internal Footprint footprint;

    /// <summary>The rigid body on this object or its nearest ancestor; none for a static collider.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (registered) world.Physics.Sync(this);
            else rigidbody = GetComponentInParent<Rigidbody>();
            return rigidbody;
        }
    }

    /// <summary>World-space box around the collider as its transform stands now.</summary>
    public Bounds bounds
    {
        get
        {
            if (registered) world.Physics.Sync(this);
            else shape = ComputeShape(transform);
            return registered ? cachedBounds : shape.bounds;
        }
    }

    /// <summary>The point of the collider nearest to a world point; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (registered) world.Physics.Sync(this);
        else shape = ComputeShape(transform);
        return shape.ClosestPoint(point);
    }

    protected internal override void OnEnable() => world.Physics.Register(this);

    protected internal override void OnDisable() => world.Physics.Unregister(this);

    /// <summary>Called by shapes when a size field changes, so the cached world shape is rebuilt.</summary>
    protected void MarkShapeChanged()
    {
        shapeVersion++;
        MarkStale();
    }

    /// <summary>Queues this collider for the next sync; called when its pose, shape or kind changes.</summary>
    internal void MarkStale()
    {
        if (registered) world.Physics.Queue(this);
    }

    internal abstract WorldShape ComputeShape(Transform t);

    internal static Vector3 AbsScale(Transform t) => Vector3.Abs(t.lossyScale);
}
