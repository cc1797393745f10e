namespace Hideout.Game;

/// <summary>
/// Keeps the play clock and the play hints off screen while a result screen (clear, fail, revive,
/// event prize) is up, and gives back the ones that were showing when a revive or extra time
/// returns the same stage to play. Runs after every update, so a hint shown meanwhile never draws.
/// </summary>
public sealed class ResultScreenCover : Component, ILateUpdate
{
    readonly List<GameObject> widgets = new();
    readonly HashSet<GameObject> held = new();
    Stage? coveredStage;

    /// <summary>The covered play is over (replay, next stage, the daily's own end): nothing comes back.</summary>
    public void Forget()
    {
        held.Clear();
        coveredStage = null;
    }

    void ILateUpdate.LateUpdate()
    {
        var ui = UIManager.instance;
        if (ui == null) return;
        if (widgets.Count == 0) ui.PlayOnlyWidgets(widgets);
        if (ui.ResultScreenUp)
        {
            coveredStage ??= StageManager.instance?.CurrentStage;
            foreach (var widget in widgets)
                if (widget.activeSelf)
                {
                    held.Add(widget);
                    widget.SetActive(false);
                }
            return;
        }
        if (coveredStage == null) return;
        // A new stage sets up its own HUD; only the covered stage, back in play, gets its pieces back.
        var stage = StageManager.instance?.CurrentStage;
        if (ReferenceEquals(stage, coveredStage) && stage is { StagePlay: true, IsStagePlayEnd: false })
            foreach (var widget in held) widget.SetActive(true);
        Forget();
    }
}
