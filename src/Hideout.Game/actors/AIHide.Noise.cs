namespace Hideout.Game;

public sealed partial class AIHide
{
    /// <summary>Running footsteps carry farther than the knock of a hider pushing into a prop.</summary>
    public const float RunNoise = 5f;
    public const float KnockNoise = 3f;
    /// <summary>Slower than this, a hider on the move is held up rather than running.</summary>
    const float RunningPace = 2f;
    /// <summary>The character's capsule radius and a little more: what it brushes against.</summary>
    const float ContactReach = 0.85f;
    static readonly Vector3 ContactHeight = new(0f, 0.5f, 0f);

    Vector3 lastPlace;
    float pace;

    /// <summary>Units per second this hider made over the last frame, however it was moved.</summary>
    void TrackPace()
    {
        var dt = Time.deltaTime;
        var here = transform.position;
        if (dt > 0f) pace = Vec3.FlatDistance(here, lastPlace) / dt;
        lastPlace = here;
    }

    /// <summary>
    /// How far off this hider can be heard: running, or knocking against a prop while it pushes on
    /// held up; 0 while it stands hidden, or is caught or faint after a revive.
    /// </summary>
    public float NoiseRadius
    {
        get
        {
            if (motionType != MotionType.Move || player == null || player.isCatch || player.isTransparent) return 0f;
            if (pace >= RunningPace) return RunNoise;
            return TouchingProp() ? KnockNoise : 0f;
        }
    }

    bool TouchingProp()
    {
        var count = Physics.OverlapSphereNonAlloc(transform.position + ContactHeight, ContactReach, overlap, targetMask);
        for (var i = 0; i < count; i++)
            if (overlap[i].CompareTag("Structure")) return true;
        return false;
    }
}
