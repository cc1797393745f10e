namespace Hideout.Game;

/// <summary>Why a computer seeker is heading where it is; the AI view, the replay and the bench read it.</summary>
public enum SeekGoal
{
    /// <summary>A point drawn in a sub-area, with nothing better to go on.</summary>
    Roam,
    /// <summary>Where a roster member's own move-target marker stands.</summary>
    Marker,
    /// <summary>Around the hidden user's true place.</summary>
    NearUser,
    /// <summary>The user's gauge ran out and the bell rang.</summary>
    Alarm,
    /// <summary>Where it last saw a hider run.</summary>
    Sighting,
    /// <summary>A wet footprint or a puddle splash.</summary>
    Footprint,
    /// <summary>A prop of a kind the stage hardly has.</summary>
    OddProp,
    /// <summary>A part of the stage it has not looked at yet.</summary>
    Unexplored,
    /// <summary>Where it heard a hider run or knock into a prop.</summary>
    Sound,
}
