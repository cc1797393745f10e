namespace Hideout.Game;

public enum MomentKind : byte
{
    /// <summary>The computer seeker got the user into its view cone.</summary>
    Seen,
    /// <summary>The user's gauge ran out and the bell rang.</summary>
    Alarm,
    Swing,
    Caught,
}
