namespace Hideout.Game;

/// <summary>
/// The user's hammer charge over its seeker's head: orange while it fills, green once a swing is
/// ready, and a short red shake when the stick is let go before that. With colour-blind cues a
/// check mark tells ready and a cross tells too early; with reduced motion the gauge does not shake.
/// </summary>
public sealed class Item_HammerSwing : ScreenMarker
{
    const float CueSeconds = 0.45f;
    const float ShakeWidth = 14f;
    const float ShakeRate = 55f;

    internal Image? m_gauge;
    internal Transform? m_plate;
    internal GameObject? m_ready;
    internal GameObject? m_early;
    internal float m_time;
    float ratio;
    float cueLeft;

    protected override bool StopsAtStageEnd => true;

    public bool Charged => ratio >= 1f;
    public bool ShowsTooEarly => cueLeft > 0f;

    public void SetGauge(float time, float ratio)
    {
        m_time = time;
        this.ratio = ratio;
        if (m_gauge != null) m_gauge.fillAmount = ratio;
        Paint();
    }

    /// <summary>A release came before the charge was full: no swing, so the gauge says why.</summary>
    public void TooEarly()
    {
        cueLeft = CueSeconds;
        Paint();
    }

    protected override bool Follow()
    {
        if (cueLeft > 0f) cueLeft = MathF.Max(0f, cueLeft - Time.deltaTime);
        if (m_plate != null && !Settings.ReducedMotion.IsOn)
            m_plate.localPosition = new Vector3(MathF.Sin(cueLeft * ShakeRate) * ShakeWidth * (cueLeft / CueSeconds), 0f, 0f);
        Paint();
        return true;
    }

    void Paint()
    {
        if (m_gauge != null) m_gauge.color = cueLeft > 0f ? UIPalette.Danger : Charged ? UIPalette.Primary : UIPalette.Video;
        var shapes = Settings.ColourBlindCues.IsOn;
        UIFactory.Show(m_early, shapes && cueLeft > 0f);
        UIFactory.Show(m_ready, shapes && cueLeft <= 0f && Charged);
    }
}
