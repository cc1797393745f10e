using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Walks its transform along paths of the world's navigation grid toward <see cref="destination"/>,
/// turning smoothly toward its velocity. Paths are searched again when the destination moves.
/// </summary>
public sealed partial class PathAgent : Component
{
    const float DestinationTolerance = 0.05f;

    readonly List<Vector3> corners = new(32);
    Vector3 destinationValue = new(float.PositiveInfinity);
    Vector3 searchedDestination = new(float.PositiveInfinity);
    int cornerIndex;
    bool reached;
    float lastSearchTime = float.NegativeInfinity;
    internal DestinationSetter? setter;

    /// <summary>Whether the agent moves itself; off, it still searches paths but stands still.</summary>
    public bool canMove = true;

    /// <summary>The path-search switch: off, no new paths are searched.</summary>
    public bool canSearch = true;

    /// <summary>Stops walking while the path is kept.</summary>
    public bool isStopped;

    public float maxSpeed = 4f;

    /// <summary>Degrees per second the agent turns toward its velocity.</summary>
    public float rotationSpeed = 540f;

    /// <summary>How close to the path's end counts as arrived.</summary>
    public float endReachedDistance = 0.2f;

    /// <summary>Least seconds between searches while the destination keeps moving.</summary>
    public float repathInterval = 0.2f;

    /// <summary>Where the agent is heading; infinite (the default) means nowhere.</summary>
    public Vector3 destination
    {
        get { PullDestination(); return destinationValue; }
        set
        {
            if (Vector3.DistanceSquared(value, destinationValue) <= DestinationTolerance * DestinationTolerance) return;
            destinationValue = value;
            reached = false;
        }
    }

    /// <summary>At the end of the current path (which ends short of an unreachable destination); false while a moved destination awaits its path.</summary>
    public bool reachedEndOfPath
    {
        get { PullDestination(); return reached; }
    }

    public bool hasPath => corners.Count > 0;
    public PathResult pathStatus { get; private set; } = PathResult.Failed;
    public Vector3 velocity { get; private set; }

    /// <summary>The path corners, the first being where the search started.</summary>
    public IReadOnlyList<Vector3> path => corners;

    /// <summary>Index in <see cref="path"/> of the corner the agent is walking to.</summary>
    public int nextCorner => cornerIndex;

    /// <summary>The corner the agent walks toward now.</summary>
    public Vector3 steeringTarget => cornerIndex < corners.Count ? corners[cornerIndex] : transform.position;

    public float remainingDistance
    {
        get
        {
            if (!hasPath) return float.PositiveInfinity;
            var position = transform.position;
            var total = 0f;
            for (var i = cornerIndex; i < corners.Count; i++)
            {
                total += Vec3.FlatDistance(position, corners[i]);
                position = corners[i];
            }
            return total;
        }
    }

    protected internal override void OnEnable() => setter ??= GetComponent<DestinationSetter>();

    /// <summary>Searches a path to the destination now, if there is one.</summary>
    public void SearchPath()
    {
        if (!float.IsFinite(destinationValue.X)) return;
        searchedDestination = destinationValue;
        lastSearchTime = Time.time;
        pathStatus = world.Navigation.FindPath(transform.position, destinationValue, corners);
        cornerIndex = Math.Min(1, corners.Count);
        reached = false;
        UpdateReached();
    }

    /// <summary>Puts the agent somewhere else and drops its path.</summary>
    public void Teleport(Vector3 position)
    {
        transform.position = position;
        corners.Clear();
        searchedDestination = new Vector3(float.PositiveInfinity);
        reached = false;
    }

    void PullDestination()
    {
        if (setter is not null && setter.isActiveAndEnabled) setter.Apply(this);
    }
}
