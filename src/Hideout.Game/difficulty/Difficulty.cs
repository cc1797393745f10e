namespace Hideout.Game;

/// <summary>
/// The player's chosen difficulty, kept in prefs, and the one place its factors touch play: the
/// computer seeker's view and swing charge at its seek start, and the user's stand-still budget.
/// </summary>
public static class Difficulty
{
    public const string PrefsKey = "Difficulty";

    /// <summary>The saved level; anything out of range plays Normal.</summary>
    public static DifficultyLevel Current
    {
        get => (DifficultyLevel)Settings.Difficulty.Get();
        set => Settings.Difficulty.Set((int)value);
    }

    /// <summary>The factors in play: the saved level's, or the daily rules' during a daily go.</summary>
    public static DifficultyFactors Factors => DifficultyTuning.For(DailyArena.Playing?.Rules.Difficulty ?? Current);

    /// <summary>Seconds the computer seeker stands and thinks between search moves.</summary>
    public static float SearchPause(float designed) => PersonLike ? designed * Band.SeekerPause : designed;

    /// <summary>Seconds the person-like seeker watches a hider run within reach before it goes for it.</summary>
    public static float SeekerReaction => Band.SeekerReaction;

    /// <summary>How much of a hider's noise reach the person-like computer seeker hears.</summary>
    public static float Hearing => Band.Hearing;

    /// <summary>How much longer than designed the person-like computer hiders hold a spot.</summary>
    public static float HiderHold => Band.HiderHold;

    static PersonLikeCurve.Band Band => PersonLikeCurve.For(StageManager.instance!.CurrentStageNo);

    /// <summary>Catches a seeking user needs for the clear at the chosen level.</summary>
    public static int CatchMinimum(int designed) => PersonLike ? PersonLikeCurve.CatchMinimum(designed, StageManager.instance!.CurrentStageNo) : designed;

    /// <summary>Catches an event stage needs before its clock runs out; below the person-like level it clears whatever was caught.</summary>
    public static int EventCatchMinimum(int hiders) => PersonLike ? PersonLikeCurve.EventCatchMinimum(hiders, StageManager.instance!.CurrentStageNo) : 0;

    /// <summary>
    /// Hard plays computer characters that hide and seek as people do: hiders stand by props of their
    /// own kind out of the seeker's sight, the seeker follows what it has seen and heard.
    /// </summary>
    public static bool PersonLike => Current == DifficultyLevel.Hard;

    /// <summary>Scales a computer seeker's asset vision; runs once, at its first seek start.</summary>
    public static void ScaleComputerSeekerView(ref float viewRadius, ref float viewAngle)
    {
        var f = Factors;
        viewRadius *= f.ViewRadius;
        viewAngle = MathF.Min(viewAngle * f.ViewAngle, DifficultyTuning.MaxSeekerViewAngle);
    }

    /// <summary>Seconds of charge between swings; only the computer seeker's depend on the level.</summary>
    public static float SwingWaitTime(float designed, bool computerSeeker) =>
        computerSeeker ? designed * Factors.SwingWait : designed;

    /// <summary>Seconds the user may stand still before the alarm, for the budget the hide selection gave.</summary>
    public static float StandStillBudget(float selectedSeconds) => selectedSeconds * Factors.StandStillBudget;
}
