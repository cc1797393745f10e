namespace Hideout.Game;

/// <summary>Stand-in for the stage clock manager: it has nothing to load yet and calls back at once.</summary>
public sealed class TimeManager : ComponentSingleton<TimeManager>
{
}
