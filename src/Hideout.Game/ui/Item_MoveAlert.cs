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
    internal float m_time;

    protected override bool StopsAtStageEnd => true;

    public void SetGauge(float time, float ratio)
    {
        m_time = time;
        if (m_gauge == null) return;
        m_gauge.fillAmount = ratio;
        m_gauge.color = ratio < AlarmRatio ? UIPalette.Danger : UIPalette.Primary;
        UIFactory.Show(m_low, ratio < AlarmRatio && Settings.ColourBlindCues.IsOn);
    }
}
