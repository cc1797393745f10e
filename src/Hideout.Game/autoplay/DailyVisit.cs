namespace Hideout.Game;

/// <summary>The bot and the daily arena: once a run, in a lobby after its first two stages, it opens the day's arena and plays it.</summary>
internal sealed class DailyVisit
{
    bool opened;

    /// <summary>The lobby's daily button the first time it may be pressed, else null.</summary>
    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby, int stagesPlayed)
    {
        if (opened || !inLobby || stagesPlayed < 2) return null;
        for (var i = 0; i < reachable.Count; i++)
        {
            if (reachable[i].name != "Daily") continue;
            opened = true;
            return reachable[i];
        }
        return null;
    }
}
