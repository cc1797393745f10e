namespace Hideout.Game;

/// <summary>
/// Keeps the user's character in sight of the result camera in any window: a wall or a prop standing
/// between the camera and the character is drawn faint, as play draws what stands in the way, and
/// drawn whole again once the view is clear or the result is left.
/// </summary>
public sealed class ResultViewClearance : Component, ILateUpdate
{
    const float FadedAlpha = 0.25f;
    /// <summary>How many blockers one line of sight may pass through before the rest are left alone.</summary>
    const int MostBlockers = 4;
    const float StepPast = 0.05f;
    /// <summary>Heights on the character the camera must see: its feet, so a wall hiding the lower half counts, and its head.</summary>
    static readonly float[] SightHeights = [0.2f, 1.2f];

    readonly List<FadedRenderer> faded = new();
    readonly List<Renderer> blocking = new();
    CameraFollow? follow;

    void ILateUpdate.LateUpdate()
    {
        follow ??= GetComponent<CameraFollow>();
        var target = follow is { CameraType: CameraType.EndClear or CameraType.EndFail } ? follow.Target : null;
        if (target == null && faded.Count == 0) return;
        blocking.Clear();
        if (target != null)
            foreach (var height in SightHeights) FindBlockers(transform.position, target.position + Vector3.UnitY * height, target);
        Apply();
    }

    protected override void OnDisable()
    {
        blocking.Clear();
        Apply();
    }

    void FindBlockers(Vector3 from, Vector3 to, Transform character)
    {
        for (var i = 0; i < MostBlockers; i++)
        {
            if (!Physics.Linecast(from, to, out var hit, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return;
            if (hit.transform == character || hit.transform.IsChildOf(character)) return;
            var renderer = hit.collider.GetComponent<Renderer>() ?? hit.collider.GetComponentInChildren<Renderer>();
            // A hider's disguise blinking or fading on its own keeps its own look.
            if (renderer != null && renderer.GetComponent<TransparentProcess>() is not { IsProcess: true } && !blocking.Contains(renderer)) blocking.Add(renderer);
            from = hit.point + Vector3.Normalize(to - from) * StepPast;
        }
    }

    void Apply()
    {
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            if (blocking.Contains(faded[i].renderer)) continue;
            // The look it had before it stood in the way, unless the stage it belongs to is gone.
            faded[i].Restore();
            faded.RemoveAt(i);
        }
        foreach (var renderer in blocking)
            if (!IsFaded(renderer) && FadedRenderer.Fade(renderer, FadedAlpha) is { } fade) faded.Add(fade);
    }

    bool IsFaded(Renderer renderer)
    {
        foreach (var f in faded)
            if (ReferenceEquals(f.renderer, renderer)) return true;
        return false;
    }
}
