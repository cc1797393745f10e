namespace Hideout.Game;

/// <summary>One pooled effect instance.</summary>
public sealed class Effect : Component
{
    internal Vector3 m_effectScale = Vector3.One;
    internal EffectData? m_effectData;

    public EffectType EffectType => m_effectData?.effectType ?? default;

    /// <summary>Places and shows the effect; it returns to its pool after the data's duration.</summary>
    public void Play(EffectData effectData, Transform parent, Vector3 pos, bool localPos, bool attach)
    {
        m_effectData = effectData;
        transform.SetParent(parent, true);
        if (localPos)
        {
            transform.localPosition = pos;
            transform.localRotation = Quaternion.Identity;
        }
        else transform.position = pos;
        if (!attach) transform.SetParent(null, true);
        transform.localScale = m_effectScale;
        gameObject.SetActive(true);
        // Deactivation stops this routine, so an effect released early is not released twice.
        StartCoroutine(ReleaseAfter(effectData.duration));
    }

    IEnumerator<Wait> ReleaseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EffectManager.instance!.ReleaseEffect(this);
    }
}
