namespace Hideout.Game;

/// <summary>
/// The Records screen: the player's lifetime totals, a chart of the last days' stages and one of what
/// caught the player's hider lately. Filled from the record each time it opens; play stands still
/// while it is open.
/// </summary>
public sealed class RecordsScreen : Component
{
    internal readonly List<Text> totals = new();
    internal DayBars? days;
    internal CatchBars? catches;

    public bool IsOpen => gameObject.activeSelf;

    public void Open()
    {
        var records = PlayRecordKeeper.instance!.Records;
        var today = DailyArena.instance!.Today;
        var values = RecordsTexts.Totals(records.Totals);
        for (var i = 0; i < totals.Count && i < values.Count; i++) totals[i].text = values[i];
        days?.Show(records, today);
        catches?.Show(records.CatchCounts());
        transform.SetAsLastSibling();
        UIFactory.PopIn(gameObject);
        Log.Info("records opened, stages", records.Stages);
    }

    public void Close_OnClick() => gameObject.SetActive(false);
}
