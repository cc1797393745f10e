namespace Hideout.Game;

/// <summary>Stand-in for the effect pool: it has no effects yet and calls back at once when loaded.</summary>
public sealed class EffectManager : ComponentSingleton<EffectManager>
{
}
