namespace Hideout.Game;

/// <summary>A hider's stand-still gauge above its head.</summary>
public sealed class Item_MoveAlert : ScreenMarker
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
