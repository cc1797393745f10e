namespace Hideout.Game;

/// <summary>
/// On the clear screen of a seeker who let hiders get away: why it still is a clear, "You caught
/// 2 of 4: 2 were needed". Lettered each time the screen comes up; empty for any other clear.
/// </summary>
public sealed class ClearReason : Component
{
    internal Text? label;

    protected override void OnEnable()
    {
        var stage = StageManager.IsInstance() ? StageManager.instance!.CurrentStage : null;
        var why = stage is { PlayerType: PlayerType.Seek, IsEventStage: false } && stage.CatchCount > 0;
        label?.gameObject.SetActive(why);
        if (why) label!.Localize("clear.why", stage!.Caught, stage.PlayerCount - 1, stage.ClearCatchMinCount);
    }
}
