namespace Hideout.Game;

/// <summary>One catalogue entry: theme, floor plan, characters (the user included), the catches a time-out clear needs, and whether it is an event stage.</summary>
public sealed record StageDef(Theme theme, Layout layout, int playerCount, int clearCatchMinCount, bool isEvent = false)
{
    public static StageDef Event(Layout layout, int playerCount) => new(Themes.Winter, layout, playerCount, 0, true);
}
