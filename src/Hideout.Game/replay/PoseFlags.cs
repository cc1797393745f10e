namespace Hideout.Game;

/// <summary>What a pose shows besides where the character stands.</summary>
[Flags]
internal enum PoseFlags : byte
{
    None = 0,
    Caught = 1,
    /// <summary>A hider standing still, so showing as its prop.</summary>
    Disguised = 2,
    /// <summary>A computer seeker with the user in its view cone.</summary>
    SeesUser = 4,
    /// <summary>A computer seeker hunting the user after the stand-still alarm.</summary>
    Alarm = 8,
}
