namespace Hideout.Engine;

/// <summary>
/// Plays the character clips by state name on the <see cref="CharacterRig"/> of its object, cross-fading
/// from the previous state. Poses are applied in LateUpdate, so a state played during Update shows that frame.
/// </summary>
public sealed class Animator : Component, IClipPlayer, ILateUpdate
{
    readonly Pose currentPose = new();
    readonly Pose previousPose = new();
    readonly Pose blended = new();
    CharacterRig? rig;
    CharacterClip? current;
    CharacterClip? previous;
    float previousTime;
    float fadeElapsed;
    float lastEventTime;

    /// <summary>Seconds a new state takes to blend in.</summary>
    public float crossfadeSeconds = 0.15f;
    public float speed = 1f;

    public string currentStateName => current?.name ?? "";

    /// <summary>Seconds since the current state started (not wrapped for looping states).</summary>
    public float stateTime { get; private set; }

    public int playId { get; private set; }

    public bool IsPlaying(string stateName) => current is not null && current.name == stateName;

    public static bool HasState(string stateName) => CharacterClips.TryGet(stateName, out _);

    /// <summary>Switches to a state; the state already playing carries on; an unknown name is logged once and ignored.</summary>
    public void Play(string stateName)
    {
        if (!CharacterClips.TryGet(stateName, out var clip))
        {
            Log.WarnOnce("unknown animator state", stateName);
            return;
        }
        if (ReferenceEquals(clip, current)) return;
        previous = current;
        previousTime = stateTime;
        current = clip;
        stateTime = 0f;
        lastEventTime = -1f;
        fadeElapsed = previous is null ? crossfadeSeconds : 0f;
        playId++;
    }

    void ILateUpdate.LateUpdate()
    {
        if (current is null) return;
        var dt = Time.deltaTime * speed;
        stateTime += dt;
        previousTime += dt;
        fadeElapsed += dt;
        Apply();
        FireEvents();
    }

    void Apply()
    {
        rig ??= GetComponent<CharacterRig>() ?? GetComponentInChildren<CharacterRig>(true);
        if (rig is null || current is null) return;
        current.Sample(stateTime, currentPose);
        var fade = crossfadeSeconds > 0f ? Mathf.Clamp01(fadeElapsed / crossfadeSeconds) : 1f;
        if (previous is null || fade >= 1f)
        {
            currentPose.ApplyTo(rig);
            return;
        }
        previous.Sample(previousTime, previousPose);
        blended.Blend(previousPose, currentPose, fade);
        blended.ApplyTo(rig);
    }

    void FireEvents()
    {
        var clip = current!;
        if (clip.events.Count == 0) return;
        var now = clip.loop ? stateTime : Math.Min(stateTime, clip.length);
        if (!clip.loop)
        {
            if (now <= lastEventTime) return;
            AnimationEvents.FireBetween(this, clip.events, lastEventTime, now);
            lastEventTime = now;
            return;
        }
        // Looping: fire each lap's events, lap by lap.
        var play = playId;
        while (lastEventTime < now && play == playId)
        {
            var lapStart = MathF.Floor(Math.Max(lastEventTime, 0f) / clip.length) * clip.length;
            var lapEnd = MathF.Min(now, lapStart + clip.length);
            // Rounding can put the lap start a whole lap back at a lap's end; never loop without progress.
            if (lapEnd <= lastEventTime) lapEnd = MathF.Min(now, lastEventTime + clip.length);
            AnimationEvents.FireBetween(this, clip.events, lastEventTime - lapStart, lapEnd - lapStart);
            lastEventTime = lapEnd;
        }
    }
}
