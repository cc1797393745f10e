namespace Hideout.Game;

/// <summary>Which asset plays an effect type and how long it stays before returning to its pool.</summary>
public sealed class EffectData
{
    public EffectType effectType;
    public Prefab? asset;
    public float duration;
}
