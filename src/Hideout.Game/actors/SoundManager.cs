namespace Hideout.Game;

/// <summary>Stand-in for the sound pool: it has no sounds yet and calls back at once when loaded.</summary>
public sealed class SoundManager : ComponentSingleton<SoundManager>
{
}
