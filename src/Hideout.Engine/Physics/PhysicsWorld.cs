namespace Hideout.Engine;

/// <summary>
/// A world's colliders: the broad-phase grid, the queries, and once a frame (after the routines)
/// push-out of moving bodies, then trigger enter, stay and exit.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly World world;
    readonly List<Collider> colliders = new(256);
    readonly BroadphaseGrid grid = new();
    readonly List<Collider> candidates = new(64);
    readonly List<Collider> stale = new(64);
    int nextId;
    int rigidbodyVersion;
    int syncedRigidbodyVersion;
    Bounds occupied;
    bool hasOccupied;

    internal PhysicsWorld(World world) => this.world = world;

    public LayerTable layers { get; } = new();

    /// <summary>Height a moving body steps over: lower colliders (the floor) neither push it nor block paths.</summary>
    public float stepHeight = 0.3f;

    public float gravity = 9.81f;

    /// <summary>Raised with the region a static, solid collider occupied or now occupies when it appears, moves or goes.</summary>
    internal event Action<Bounds>? ObstacleChanged;

    /// <summary>Enabled colliders on active objects.</summary>
    public int ColliderCount => colliders.Count;

    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Runs after the routines: push-out first, then trigger enter, stay and exit.</summary>
    internal void Step()
    {
        SyncAll();
        MoveBodies(world.Clock.deltaTime);
        UpdateTriggers();
    }

    internal void Register(Collider collider)
    {
        if (collider.registered) return;
        if (collider.id == 0) collider.id = ++nextId;
        collider.registered = true;
        collider.syncedTransformVersion = -1;
        colliders.Add(collider);
        (collider.transform.colliders ??= new List<Collider>(1)).Add(collider);
        Sync(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (!collider.registered) return;
        collider.registered = false;
        collider.transform.colliders?.Remove(collider);
        grid.Remove(collider);
        colliders.Remove(collider);
        if (!collider.isObstacle) return;
        collider.isObstacle = false;
        ObstacleChanged?.Invoke(collider.obstacleBounds);
    }

    internal void OnRigidbodyChanged() => rigidbodyVersion++;

    internal void Queue(Collider collider)
    {
        if (collider.stale) return;
        collider.stale = true;
        stale.Add(collider);
    }

    /// <summary>
    /// Brings every collider up to date before a query. Only those whose pose, shape or kind changed since
    /// the last sync are queued; a rigid body coming or going can re-parent any of them, so it syncs all.
    /// </summary>
    internal void SyncAll()
    {
        if (syncedRigidbodyVersion != rigidbodyVersion)
        {
            syncedRigidbodyVersion = rigidbodyVersion;
            for (var i = 0; i < colliders.Count; i++) Sync(colliders[i]);
        }
        for (var i = 0; i < stale.Count; i++)
        {
            var collider = stale[i];
            collider.stale = false;
            if (collider.registered) Sync(collider);
        }
        stale.Clear();
    }

    /// <summary>Brings a collider's cached world shape, cells and rigid body up to date with its transform.</summary>
    internal void Sync(Collider collider)
    {
        var t = collider.transform;
        var moved = collider.syncedTransformVersion != t.version;
        if (moved || collider.syncedRigidbodyVersion != rigidbodyVersion)
        {
            collider.rigidbody = collider.GetComponentInParent<Rigidbody>();
            collider.syncedRigidbodyVersion = rigidbodyVersion;
        }
        if (moved || collider.syncedShapeVersion != collider.shapeVersion)
        {
            collider.shape = collider.ComputeShape(t);
            collider.cachedBounds = collider.shape.bounds;
            collider.footprint = Footprint.Of(collider.shape);
            collider.syncedTransformVersion = t.version;
            collider.syncedShapeVersion = collider.shapeVersion;
            grid.Place(collider, collider.cachedBounds);
            occupied = hasOccupied ? occupied.Encapsulate(collider.cachedBounds) : collider.cachedBounds;
            hasOccupied = true;
        }
        UpdateObstacle(collider);
    }

    void UpdateObstacle(Collider collider)
    {
        var obstacle = collider.rigidbody is null && !collider.isTrigger;
        if (obstacle == collider.isObstacle && (!obstacle || collider.obstacleBounds == collider.cachedBounds)) return;
        if (collider.isObstacle) ObstacleChanged?.Invoke(collider.obstacleBounds);
        collider.isObstacle = obstacle;
        if (!obstacle) return;
        collider.obstacleBounds = collider.cachedBounds;
        ObstacleChanged?.Invoke(collider.cachedBounds);
    }
}
