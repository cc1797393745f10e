namespace Hideout.Game;

/// <summary>
/// The rulebook of a daily go, the same for every player whatever their test groups, settings and
/// upgrades: the clock and computer timings of the first groups, Normal difficulty, no upgrades.
/// </summary>
public readonly record struct DailyRules(int StageType, int PlayLevel, DifficultyLevel Difficulty, int SpeedLevel, int TimeLevel)
{
    static readonly DailyRules Everyone = new(StageType: 0, PlayLevel: 0, DifficultyLevel.Normal, SpeedLevel: 0, TimeLevel: 0);

    /// <summary>The rules of <paramref name="day"/>; every day plays by the same book so far.</summary>
    public static DailyRules Of(DateOnly day) => Everyone;
}
