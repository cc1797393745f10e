namespace Hideout.Game;

/// <summary>How a day stands in the calendar.</summary>
public enum DailyMark { NotPlayed, Failed, Cleared }
