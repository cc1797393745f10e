namespace Hideout.Game;

/// <summary>
/// The bot and the daily arena: once a run, in a lobby after its first two stages, it opens the day's
/// arena and plays it; on the card after the go it pastes whatever code the clipboard holds, then
/// shares the day's result, once each.
/// </summary>
internal sealed class DailyVisit
{
    const int MaxPresses = 3;

    bool opened;
    int presses;
    bool pasted;
    bool shared;

    /// <summary>The lobby's daily button until the arena has opened (a press during the lobby's pop-in may miss), a few times at most; the card's paste and share buttons once each after the go; else null.</summary>
    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby, int stagesPlayed)
    {
        opened |= DailyArena.Playing is not null;
        if (opened) return OnTheCard(reachable);
        if (presses >= MaxPresses || !inLobby || stagesPlayed < 2) return null;
        var daily = PopupAnswers.Named(reachable, "Daily");
        if (daily is not null) presses++;
        return daily;
    }

    Button? OnTheCard(IReadOnlyList<Button> reachable)
    {
        if (shared || PopupAnswers.Named(reachable, "DailyAgain") is null) return null;
        if (!pasted && PopupAnswers.Named(reachable, "DailyPaste") is { } paste)
        {
            pasted = true;
            return paste;
        }
        if (PopupAnswers.Named(reachable, "DailyShare") is not { } share) return null;
        shared = true;
        return share;
    }
}
