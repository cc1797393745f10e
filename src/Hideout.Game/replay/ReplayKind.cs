namespace Hideout.Game;

/// <summary>Which question a replay answers: how the user's hider was caught, or who got away from the user's seeker.</summary>
public enum ReplayKind
{
    Caught,
    GotAway,
}
