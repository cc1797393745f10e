namespace Hideout.Game;

/// <summary>
/// The daily arena: today's plan, its results in the save, and the run on its stage. While a daily
/// run is on, the stage and the UI manager ask <see cref="Playing"/> and hand the stage's start and
/// end here instead of to the lobby, the key box, the clear reward and the revive or extra-time offers.
/// </summary>
public sealed partial class DailyArena : ComponentSingleton<DailyArena>
{
    internal UIDailyPopup? popup;

    DailyRecords? records;
    DailyPlan? plan;

    /// <summary>Today's date in UTC.</summary>
    public DateOnly Today => DailyDays.Utc(world.WallClock.GetUtcNow().UtcDateTime);

    /// <summary>The daily results, read from the save the first time they are needed.</summary>
    public DailyRecords Records => records ??= DailyRecords.Load(UserDataManager.instance!);

    /// <summary>Today's arena; null when the catalogue or the character table has nothing to draw from.</summary>
    public DailyPlan? TodayPlan
    {
        get
        {
            var today = Today;
            if (plan is null || plan.Day != today) plan = DailyDraw.OfGame(today);
            return plan;
        }
    }

    /// <summary>The plan of the daily run on stage, or null when a normal stage is played.</summary>
    public static DailyPlan? Playing => IsInstance() ? instance!.run?.Plan : null;
}
