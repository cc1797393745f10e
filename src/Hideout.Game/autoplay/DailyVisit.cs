namespace Hideout.Game;

/// <summary>The bot and the daily arena: once a run, in a lobby after its first two stages, it opens the day's arena and plays it.</summary>
internal sealed class DailyVisit
{
    const int MaxPresses = 3;

    bool opened;
    int presses;

    /// <summary>The lobby's daily button until the arena has opened (a press during the lobby's pop-in may miss), a few times at most; else null.</summary>
    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby, int stagesPlayed)
    {
        opened |= DailyArena.Playing is not null;
        if (opened || presses >= MaxPresses || !inLobby || stagesPlayed < 2) return null;
        var daily = PopupAnswers.Named(reachable, "Daily");
        if (daily is not null) presses++;
        return daily;
    }
}
