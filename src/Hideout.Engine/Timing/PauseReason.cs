namespace Hideout.Engine;

/// <summary>Why the game clock stands still; any one of them held is enough.</summary>
[Flags]
public enum PauseReason
{
    None = 0,
    FocusLost = 1,
    Minimised = 2,
    Menu = 4,
    Settings = 8,
    Advert = 16,
    /// <summary>A replay of the last seconds of play is on screen.</summary>
    Replay = 32,
}
