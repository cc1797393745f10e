namespace Hideout.Game;

/// <summary>One character's pose at one instant of play, as the replay draws it.</summary>
internal struct PoseSample
{
    /// <summary>Seconds of game time since the world started.</summary>
    public float time;
    /// <summary>Position on the floor: world X and Z.</summary>
    public Vector2 position;
    /// <summary>Facing, degrees clockwise from +Z.</summary>
    public float heading;
    public PoseFlags flags;
    /// <summary>The user hider's stand-still gauge, 0 (alarm) to 1 (full); 1 for everyone else.</summary>
    public float gauge;
}
