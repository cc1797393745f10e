namespace Hideout.Game;

/// <summary>
/// The "how was I found" screen: plays a frozen clip on a map of the stage seen from above, looping,
/// on real time so it runs while play is paused. Markers are made once per clip and moved each frame.
/// </summary>
public sealed partial class ReplayScreen : Component, IUpdate
{
    const float HoldAtEnd = 1.5f;
    const float CaptionSeconds = 1.2f;
    const int PathDots = 36;

    internal RectTransform? map;
    internal Text? title;
    internal Text? reasonLine;
    internal Text? caption;
    internal RectTransform? timeline;
    internal Image? playhead;
    internal Image? gaugeFill;
    internal GameObject? gaugeRow;
    internal Button? closeButton;

    ReplayClip? clip;
    ReplayMapLayer? layer;
    float playTime;
    bool pausedPlay;

    public ReplayClip? Clip => clip;
    public bool IsOpen => gameObject.activeSelf && clip != null;

    /// <summary>Freezes the last seconds of the stage and shows them; nothing when nothing was recorded.</summary>
    public void Open(ReplayKind kind)
    {
        var recorded = ReplayRecorder.instance?.Snapshot(kind);
        if (recorded == null || map == null)
        {
            Log.Warn("replay has nothing recorded", kind.ToString());
            return;
        }
        clip = recorded;
        title!.Localize(ReplayTexts.Title(kind));
        reasonLine!.text = clip.reason;
        UIFactory.Show(gaugeRow, kind == ReplayKind.Caught);
        layer?.Destroy();
        layer = new ReplayMapLayer(map, clip, PathDots);
        ReplayTimeline.Mark(timeline!, clip);
        playTime = 0f;
        PausePlay(true);
        transform.SetAsLastSibling();
        UIFactory.PopIn(gameObject);
        Show(clip.Start);
        Log.Info("replay opened : ", clip.reason);
    }

    public void Close_OnClick()
    {
        if (!gameObject.activeSelf) return;
        gameObject.SetActive(false);
        layer?.Destroy();
        layer = null;
        if (timeline != null) ReplayTimeline.Clear(timeline);
        clip = null;
        PausePlay(false);
    }

    void IUpdate.Update()
    {
        if (clip == null) return;
        if (layer != null && map != null && map.size != layer.Size)
        {
            layer.Destroy();
            layer = new ReplayMapLayer(map, clip, PathDots);
        }
        var length = clip.End - clip.Start;
        playTime += Time.unscaledDeltaTime;
        if (playTime > length + HoldAtEnd) playTime = 0f;
        Show(clip.Start + MathF.Min(playTime, length));
    }

    void Show(float time)
    {
        if (clip == null || layer == null) return;
        layer.Show(time);
        var length = MathF.Max(0.01f, clip.End - clip.Start);
        if (playhead != null) ((RectTransform)playhead.transform).anchoredPosition = new Vector2(((time - clip.Start) / length - 0.5f) * timeline!.size.X, 0f);
        if (gaugeFill != null && clip.User is { } user) gaugeFill.fillAmount = user.At(time).gauge;
        if (caption != null) caption.text = ReplayTexts.Caption(clip, time, CaptionSeconds);
    }

    /// <summary>Play stands still while the replay is open, so the revive offer's countdown waits for the player.</summary>
    void PausePlay(bool pause)
    {
        if (pause == pausedPlay) return;
        pausedPlay = pause;
        World.Current.Pause.Set(PauseReason.Replay, pause);
    }
}
