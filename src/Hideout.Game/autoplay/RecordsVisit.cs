namespace Hideout.Game;

/// <summary>The bot and the Records screen: once a run, in a lobby after its first three stages, it opens the screen; the usual answers close it.</summary>
internal sealed class RecordsVisit
{
    const int FirstAfterStages = 3;

    bool opened;

    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby, int stagesPlayed)
    {
        opened |= PlayRecordKeeper.IsInstance() && PlayRecordKeeper.instance!.screen is { IsOpen: true };
        if (opened || !inLobby || stagesPlayed < FirstAfterStages) return null;
        return PopupAnswers.Named(reachable, "Records");
    }
}
