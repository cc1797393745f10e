namespace Hideout.Game;

/// <summary>Stand-in for the live stage; the stage set-up fills it in.</summary>
public sealed class Stage : Component
{
}
