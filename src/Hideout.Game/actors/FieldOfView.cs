namespace Hideout.Game;

/// <summary>
/// Draws a view cone as a flat fan that stops at obstacles, rebuilt after every frame, and lists what
/// it sees five times a second. The fan's buffers are made once for the cone's resolution and reused.
/// </summary>
public sealed partial class FieldOfView : Component, ILateUpdate
{
    const float RefreshSeconds = 0.2f;

    public float viewRadius;
    public float viewAngle;
    public int targetMask;
    public int obstacleMask;
    public List<Transform> visibleTargets = new();
    public float meshResolution = 1f;
    public int edgeResolveIterations = 4;
    public float edgeDstThreshold = 0.5f;
    public float maskCutawayDst;
    public MeshRenderer? viewMeshFilter;
    public Mesh? viewMesh;

    readonly Collider[] overlap = new Collider[64];
    Vector3[] points = Array.Empty<Vector3>();
    int pointCount;
    int builtRays = -1;

    /// <summary>Points of the fan's outline collected in the last rebuild, origin excluded.</summary>
    public int PointCount => pointCount;

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, pointCount);

    protected override void Start() => StartCoroutine(FindTargetsWithDelay());

    IEnumerator<Wait> FindTargetsWithDelay()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            FindVisibleTargets();
        }
    }

    /// <summary>Rebuilds the list of what is in the cone and in clear sight, whatever its role.</summary>
    public void FindVisibleTargets() =>
        Sight.CollectVisible(transform, viewRadius, viewAngle, targetMask, obstacleMask, overlap, visibleTargets);

    void ILateUpdate.LateUpdate() => DrawFieldOfView();
}
