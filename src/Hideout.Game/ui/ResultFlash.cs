namespace Hideout.Game;

/// <summary>
/// How a cleared stage ended, shown over the arena from the moment it ends through the wait before
/// the rating, the house ad or the clear screen; it goes when a result screen comes up or the stage
/// is left. Failures need none: their screens come at once.
/// </summary>
public sealed class ResultFlash : Component, ILateUpdate
{
    internal GameObject? banner;
    internal Text? title;
    internal Text? line;
    Stage? shownFor;

    void ILateUpdate.LateUpdate()
    {
        var ui = UIManager.IsInstance() ? UIManager.instance : null;
        var stage = StageManager.IsInstance() ? StageManager.instance!.CurrentStage : null;
        var show = ui != null && stage is { IsStagePlayEnd: true, IsStageClear: true, Player: not null } && !ui.ResultScreenUp;
        if (!show)
        {
            UIFactory.Show(banner, false);
            if (stage is not { IsStagePlayEnd: true }) shownFor = null;
            return;
        }
        if (ReferenceEquals(shownFor, stage)) return;
        shownFor = stage;
        ui!.HideExtraTimeOffer();
        Letter(stage!);
        UIFactory.Show(banner, true);
        banner?.GetComponent<UIAnimation>()?.Play(UIClips.Banner);
    }

    void Letter(Stage stage)
    {
        var perfect = stage.CatchCount == 0;
        var (titleKey, lineKey, values) = stage.PlayerType switch
        {
            PlayerType.Hide => ("clear.victory", "result.hidden", Array.Empty<object>()),
            _ when perfect => ("clear.perfect", "replay.gotaway.nobody", Array.Empty<object>()),
            _ when stage.IsEventStage => ("common.timeup", null, Array.Empty<object>()),
            _ => ("common.timeup", "clear.why", new object[] { stage.Caught, stage.PlayerCount - 1, stage.ClearCatchMinCount }),
        };
        Paint(perfect && stage.PlayerType == PlayerType.Seek ? UIPalette.Gold : UIPalette.Primary);
        title?.Localize(titleKey);
        line?.gameObject.SetActive(lineKey != null);
        if (lineKey != null) line?.Localize(lineKey, values);
    }

    /// <summary>The clear screen's colours: gold for a perfect clear, green for any other.</summary>
    void Paint(Color color)
    {
        if (banner == null) return;
        if (banner.GetComponent<Image>() is { } ribbon) ribbon.color = UIPalette.Shade(color, 0.25f);
        if (banner.transform.Find("Face")?.GetComponent<Image>() is { } face) face.color = color;
    }
}
