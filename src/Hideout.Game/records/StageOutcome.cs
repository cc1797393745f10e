namespace Hideout.Game;

/// <summary>What one stage the player played adds to the record, taken when the stage is left: the reasons of the catches that told one, and for a daily go its arena's day.</summary>
public readonly record struct StageOutcome(PlayerType Role, bool Cleared, int HidersCaught, int TimesCaught, float LongestHidden, IReadOnlyList<CatchKind> Catches, DateOnly? DailyDay = null);
