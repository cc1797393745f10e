namespace Hideout.Game;

/// <summary>One pooled effect instance.</summary>
public sealed class Effect : Component
{
    internal Vector3 m_effectScale = Vector3.One;
    internal EffectData? m_effectData;

    public EffectType EffectType => m_effectData?.effectType ?? default;
}
