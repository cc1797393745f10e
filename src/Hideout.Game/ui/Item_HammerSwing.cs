namespace Hideout.Game;

/// <summary>The seeker's hammer-swing charge gauge above its head.</summary>
public sealed class Item_HammerSwing : ScreenMarker
{
    internal Image? m_gauge;
    internal float m_time;

    protected override bool StopsAtStageEnd => true;

    public void SetGauge(float time, float ratio)
    {
        m_time = time;
        if (m_gauge != null) m_gauge.fillAmount = ratio;
    }
}
