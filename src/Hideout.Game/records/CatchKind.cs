namespace Hideout.Game;

/// <summary>Why the player's hider was caught, as the records count it; stored by number, so new kinds go at the end.</summary>
public enum CatchKind
{
    /// <summary>The stand-still gauge ran out and the bell gave the hider away.</summary>
    Alarm = 0,
    SeenMoving = 1,
    /// <summary>Struck while the seeker swung at a prop beside the hider.</summary>
    Beside = 2,
    /// <summary>The seeker tried its luck on a still disguise.</summary>
    Luck = 3,
    /// <summary>The seeker followed a clue to the hider: wet footprints, or a prop of a kind the stage has too many of.</summary>
    Clue = 4,
}
