namespace Hideout.Engine;

/// <summary>
/// Names of the copies kept of damaged data: "{name}.damaged" for the newest, then "{name}.damaged.1"
/// and up for earlier ones, a few at most, so damaged progress can still be recovered by hand.
/// </summary>
public static class DamagedCopies
{
    public const int Kept = 4;

    public static string Name(string baseName, int slot) => slot == 0 ? baseName + ".damaged" : $"{baseName}.damaged.{slot}";

    /// <summary>Frees the newest slot by moving each kept copy one slot older; the oldest beyond <see cref="Kept"/> is overwritten.</summary>
    public static void MakeRoom(string baseName, Func<string, bool> exists, Action<string, string> move)
    {
        for (var slot = Kept - 1; slot > 0; slot--)
            if (exists(Name(baseName, slot - 1))) move(Name(baseName, slot - 1), Name(baseName, slot));
    }
}
