namespace Hideout.Game;

/// <summary>Plays visual effects by type from per-type pools.</summary>
public sealed class EffectManager : ComponentSingleton<EffectManager>
{
    internal List<EffectData> m_effectList = new();
    internal Dictionary<EffectType, List<Effect>> m_effectDictionary = new();
}
