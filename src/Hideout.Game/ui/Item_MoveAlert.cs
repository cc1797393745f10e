namespace Hideout.Game;

/// <summary>A hider's stand-still gauge above its head, green while there is time, the alarm colour when little is left.</summary>
public sealed class Item_MoveAlert : ScreenMarker
{
    /// <summary>Share of the gauge below which it shows the alarm colour.</summary>
    public const float AlarmRatio = 0.35f;

    internal Image? m_gauge;
    internal float m_time;

    protected override bool StopsAtStageEnd => true;

    public void SetGauge(float time, float ratio)
    {
        m_time = time;
        if (m_gauge == null) return;
        m_gauge.fillAmount = ratio;
        m_gauge.color = ratio < AlarmRatio ? UIPalette.Danger : UIPalette.Primary;
    }
}
