namespace Hideout.Game;

/// <summary>
/// The bot and the "how was I found" replay: on some caught and time-up screens it opens the replay,
/// once a stage, and watches it for a few seconds before closing it.
/// </summary>
internal sealed class ReplayWatch(Random random)
{
    const int OpenPercent = 40;
    const float WatchSeconds = 4f;

    Stage? decidedFor;
    float openedAt = float.NaN;

    /// <summary>The replay button to press now, or null: at most one look per stage.</summary>
    public Button? Choose(IReadOnlyList<Button> reachable, Stage? stage, float now)
    {
        if (stage == null || ReferenceEquals(stage, decidedFor)) return null;
        if (PopupAnswers.Named(reachable, "HowFound") is not { } open) return null;
        decidedFor = stage;
        if (random.Next(1, 101) > OpenPercent) return null;
        openedAt = now;
        return open;
    }

    /// <summary>Whether the bot is still watching the replay it opened, so presses wait.</summary>
    public bool Watching(float now)
    {
        if (float.IsNaN(openedAt)) return false;
        if (now - openedAt < WatchSeconds) return true;
        openedAt = float.NaN;
        return false;
    }
}
