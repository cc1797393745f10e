namespace Hideout.Engine;

/// <summary>
/// Plays one short clip at a time on its object and calls the <see cref="IAnimationEventReceiver"/>
/// components of the object as the clip passes its events. Clips advance in LateUpdate with game time;
/// a clip that does not loop shows its last frame and stops.
/// </summary>
public sealed class SimpleAnimation : Component, IClipPlayer, ILateUpdate
{
    readonly List<AnimationClip> clips = new(2);
    readonly List<Transform?> targets = new(4);
    AnimationClip? playing;
    float lastEventTime;

    public float time { get; private set; }
    public bool isPlaying => playing is not null;
    public string clipName => playing?.name ?? "";
    public int playId { get; private set; }

    public void AddClip(AnimationClip clip)
    {
        for (var i = 0; i < clips.Count; i++)
            if (clips[i].name == clip.name) { clips[i] = clip; return; }
        clips.Add(clip);
    }

    public AnimationClip? GetClip(string name)
    {
        for (var i = 0; i < clips.Count; i++)
            if (clips[i].name == name) return clips[i];
        return null;
    }

    public bool IsPlaying(string name) => playing is not null && playing.name == name;

    /// <summary>Starts a clip from its first frame; the clip already playing carries on (Stop, then Play, restarts it). An unknown name is logged once and ignored.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.WarnOnce("unknown animation clip", name);
            return false;
        }
        if (ReferenceEquals(clip, playing)) return true;
        playing = clip;
        time = 0f;
        lastEventTime = -1f;
        playId++;
        ResolveTargets(clip);
        Sample(clip, 0f);
        return true;
    }

    /// <summary>Stops where the clip stands; no further events.</summary>
    public void Stop()
    {
        if (playing is null) return;
        playing = null;
        playId++;
    }

    void ILateUpdate.LateUpdate()
    {
        var clip = playing;
        if (clip is null) return;
        time += Time.deltaTime;
        var finished = !clip.loop && time >= clip.length;
        var now = finished ? clip.length : clip.loop ? Mathf.Repeat(time, clip.length) : time;
        Sample(clip, now);
        var play = playId;
        if (clip.loop && now < lastEventTime)
        {
            AnimationEvents.FireBetween(this, clip.events, lastEventTime, clip.length);
            lastEventTime = -1f;
            if (play != playId) return;
        }
        AnimationEvents.FireBetween(this, clip.events, lastEventTime, now);
        lastEventTime = now;
        if (finished && play == playId) Stop();
    }

    void ResolveTargets(AnimationClip clip)
    {
        targets.Clear();
        for (var i = 0; i < clip.curves.Count; i++)
        {
            var path = clip.curves[i].path;
            var target = path.Length == 0 ? transform : transform.Find(path);
            if (target is null) Log.WarnOnce("animation curve target missing", path);
            targets.Add(target);
        }
    }

    void Sample(AnimationClip clip, float at)
    {
        for (var i = 0; i < clip.curves.Count; i++)
        {
            var target = targets[i];
            if (target is not null && !target.isDestroyed) clip.curves[i].ApplyTo(target, at);
        }
        clip.function?.Invoke(gameObject, at);
    }
}
