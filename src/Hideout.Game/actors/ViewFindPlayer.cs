namespace Hideout.Game;

/// <summary>A vision probe: five times a second, lists the seekers and other non-hider characters in its cone and in clear sight.</summary>
public sealed class ViewFindPlayer : Component
{
    const float RefreshSeconds = 0.2f;

    public float viewRadius;
    public float viewAngle;
    public int targetMask;
    public int obstacleMask;
    public List<Transform> visibleTargets = new();

    readonly Collider[] overlap = new Collider[64];

    protected override void Start() => StartCoroutine(FindTargetsWithDelay());

    IEnumerator<Wait> FindTargetsWithDelay()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            FindVisibleTargets();
        }
    }

    /// <summary>Rebuilds the list now.</summary>
    public void FindVisibleTargets()
    {
        visibleTargets.Clear();
        var count = Physics.OverlapSphereNonAlloc(transform.position, viewRadius, overlap, targetMask, QueryTriggerInteraction.Ignore);
        for (var i = 0; i < count; i++)
        {
            var other = overlap[i].transform;
            var character = other.GetComponentInParent<Player>();
            if (character == null || character.playerType == PlayerType.Hide) continue;
            if (visibleTargets.Contains(other) || other == transform || other.IsChildOf(transform)) continue;
            if (Sight.InCone(transform, other.position, viewAngle) && Sight.Clear(transform.position, other, obstacleMask))
                visibleTargets.Add(other);
        }
    }

    /// <summary>The floor direction at an angle from +Z toward +X; a local angle adds this object's heading.</summary>
    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        if (!angleIsGlobal) angleInDegrees += transform.eulerAngles.Y;
        var radians = angleInDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
    }
}
