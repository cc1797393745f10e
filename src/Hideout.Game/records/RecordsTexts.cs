namespace Hideout.Game;

/// <summary>How the record's totals read, row by row, beside the labels the screen is built with.</summary>
internal static class RecordsTexts
{
    /// <summary>The label keys of the totals, in the order <see cref="Totals"/> gives their values.</summary>
    public static readonly string[] Labels =
    [
        "records.hider", "records.seeker", "records.caughtothers", "records.caughtyou", "records.longest", "records.streak", "records.gold",
    ];

    public static IReadOnlyList<string> Totals(UserRecordsData r) =>
    [
        Texts.Format("records.clearedof", Whole(r.hideClears), Whole(r.hideStages)),
        Texts.Format("records.clearedof", Whole(r.seekClears), Whole(r.seekStages)),
        Whole(r.hidersCaught),
        Whole(r.timesCaught),
        Texts.Format("records.seconds", r.longestHiddenTenths / 10f),
        Texts.Format("records.days", r.bestDailyStreak),
        Whole(r.goldEarned),
    ];

    /// <summary>The reasons' label keys, by <see cref="CatchKind"/> number.</summary>
    public static readonly string[] CatchLabels = ["records.catch.alarm", "records.catch.seen", "records.catch.beside", "records.catch.luck", "records.catch.clue"];

    static string Whole(int value) => GameNumbers.Grouped(value);
}
