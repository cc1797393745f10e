namespace Hideout.Game;

/// <summary>
/// The bot and the Records screen: once a run, in a lobby, as soon as the record holds a stage (on a
/// fresh save after the run's first), it opens the screen; the usual answers close it.
/// </summary>
internal sealed class RecordsVisit
{
    bool opened;

    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby)
    {
        if (!PlayRecordKeeper.IsInstance()) return null;
        var keeper = PlayRecordKeeper.instance!;
        opened |= keeper.screen is { IsOpen: true };
        if (opened || !inLobby || keeper.Records.Stages == 0) return null;
        return PopupAnswers.Named(reachable, "Records");
    }
}
