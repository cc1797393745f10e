namespace Hideout.Game;

/// <summary>
/// A hider's stand-still gauge above its head, green while there is time, the alarm colour when little
/// is left; with colour-blind cues a bell badge tells the low state too.
/// </summary>
public sealed class Item_MoveAlert : ScreenMarker
{
    /// <summary>Share of the gauge below which it shows the alarm colour.</summary>
    public const float AlarmRatio = 0.35f;

    internal Image? m_gauge;
    internal GameObject? m_low;
    internal GameObject? m_guideLabel;
    internal GameObject? m_moveNow;
    internal float m_time;

    /// <summary>Whether the guide's label or its "move now" cue shows at the gauge.</summary>
    public bool GuideShowing => m_guideLabel is { activeSelf: true } || m_moveNow is { activeSelf: true };

    protected override bool StopsAtStageEnd => true;

    public void SetGauge(float time, float ratio)
    {
        m_time = time;
        if (m_gauge == null) return;
        m_gauge.fillAmount = ratio;
        m_gauge.color = ratio < AlarmRatio ? UIPalette.Danger : UIPalette.Primary;
        UIFactory.Show(m_low, ratio < AlarmRatio && Settings.ColourBlindCues.IsOn);
    }

    /// <summary>The guide's name for the gauge with its pointer, and its "move now" cue.</summary>
    public void ShowGuide(bool label, bool moveNow)
    {
        ShowCue(m_guideLabel, label, "guide.gauge.label");
        ShowCue(m_moveNow, moveNow, "guide.gauge.movenow");
    }

    /// <summary>A copied marker's labels are lettered as they come up, in the language of the moment.</summary>
    static void ShowCue(GameObject? cue, bool show, string key)
    {
        if (cue == null || cue.activeSelf == show) return;
        if (show) cue.transform.Find("Text")?.GetComponent<Text>()?.Localize(key);
        cue.SetActive(show);
    }
}
