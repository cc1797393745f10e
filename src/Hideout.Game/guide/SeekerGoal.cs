namespace Hideout.Game;

/// <summary>
/// The seeker's clear rule on the HUD under the hider row, "CAUGHT 1 / 2 NEEDED", gold until the
/// need is met and green after. Shows through seeker play on a stage with a catch rule, an event
/// stage with one included.
/// </summary>
public sealed class SeekerGoal : Component, IUpdate
{
    internal Text? label;
    internal GameObject? plate;
    int shownCaught = -1, shownNeeded = -1;

    void IUpdate.Update()
    {
        var ui = UIManager.IsInstance() ? UIManager.instance : null;
        var stage = StageManager.IsInstance() ? StageManager.instance!.CurrentStage : null;
        var show = ui != null && stage is { PlayerType: PlayerType.Seek, StagePlay: true, IsStagePlayEnd: false, Player: not null }
            && stage.ClearCatchMinCount > 0 && !ui.ResultScreenUp;
        UIFactory.Show(plate, show);
        if (!show || label == null) return;
        var (caught, needed) = (stage!.Caught, stage.ClearCatchMinCount);
        if (caught == shownCaught && needed == shownNeeded) return;
        (shownCaught, shownNeeded) = (caught, needed);
        label.Localize("hud.seekgoal", caught, needed);
        label.color = caught >= needed ? UIPalette.Primary : UIPalette.Gold;
    }

    protected override void OnDisable() => shownCaught = shownNeeded = -1;
}
