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
    public void FindVisibleTargets() =>
        Sight.CollectVisible(transform, viewRadius, viewAngle, targetMask, obstacleMask, overlap, visibleTargets, IsSeeker);

    /// <summary>The probe lists seekers only: anything whose character is not hiding.</summary>
    static bool IsSeeker(Transform other) => other.GetComponentInParent<Player>() is { } character && character.playerType != PlayerType.Hide;

    /// <summary>The floor direction at an angle from +Z toward +X; a local angle adds this object's heading.</summary>
    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        if (!angleIsGlobal) angleInDegrees += transform.eulerAngles.Y;
        var radians = angleInDegrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
    }
}
