using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Plays named widget clips (<see cref="UIClip"/>) in unscaled time, so menus animate while the game
/// is paused. A clip that ends leaves its last pose; Stop or a new clip puts the start pose back first.
/// </summary>
public sealed class UIAnimation : Component, IUpdate
{
    UIClip? clip;
    UIPose start;
    Vector2 applied;
    float elapsed;
    CanvasGroup? group;

    public bool isPlaying => clip is not null;
    public string? clipName => clip?.name;

    /// <summary>Starts a clip by name; an unknown name logs once and does nothing.</summary>
    public void Play(string name)
    {
        if (!UIClip.TryGet(name, out var next))
        {
            Log.WarnOnce("unknown ui clip", name);
            return;
        }
        Stop();
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        var rt = (RectTransform)transform;
        start = new UIPose(rt.anchoredPosition, new Vector2(rt.localScale.X, rt.localScale.Y), group.alpha);
        applied = rt.anchoredPosition;
        clip = next;
        elapsed = 0f;
        Apply(0f);
    }

    /// <summary>Ends the clip and restores the pose the widget had when it started.</summary>
    public void Stop()
    {
        if (clip is null) return;
        clip = null;
        SetPose(start);
    }

    void IUpdate.Update()
    {
        if (clip is null) return;
        elapsed += world.Clock.unscaledDeltaTime;
        if (elapsed >= clip.length && !clip.loop)
        {
            Apply(1f);
            clip = null;
            return;
        }
        Apply(clip.loop ? elapsed % clip.length / clip.length : elapsed / clip.length);
    }

    void Apply(float t) => SetPose(clip!.evaluate(Mathf.Clamp01(t), start));

    void SetPose(UIPose pose)
    {
        var rt = (RectTransform)transform;
        // A container that placed the widget while the clip played moves the clip's rest with it.
        var moved = rt.anchoredPosition - applied;
        if (moved != Vector2.Zero)
        {
            start = start with { position = start.position + moved };
            pose = pose with { position = pose.position + moved };
        }
        rt.anchoredPosition = applied = pose.position;
        rt.localScale = new Vector3(pose.scale, rt.localScale.Z);
        if (group is not null) group.alpha = Mathf.Clamp01(pose.alpha);
    }

    protected internal override void OnDisable() => Stop();
}
