namespace Hideout.Game;

/// <summary>
/// One day's arena: the stage number of list A, the user's role, the computer characters by table id
/// in start-position order, and which of them seeks when the user hides.
/// </summary>
public sealed record DailyPlan(DateOnly Day, int StageNo, PlayerType Role, IReadOnlyList<int> Roster, int SeekerPick)
{
    /// <summary>The roster index (1-based, the user is 0) of the computer seeker on a stage of <paramref name="computerCount"/> computer characters.</summary>
    public int SeekerSlot(int computerCount) => computerCount <= 0 ? 1 : 1 + SeekerPick % computerCount;

    /// <summary>What the go is played by in place of the player's own groups, difficulty and upgrades.</summary>
    public DailyRules Rules => DailyRules.Of(Day);
}
