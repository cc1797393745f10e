namespace Hideout.Game;

/// <summary>How hard the computer seeker hunts the user's hider; Normal plays the designer's numbers unchanged.</summary>
public enum DifficultyLevel
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
