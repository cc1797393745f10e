namespace Hideout.Game;

/// <summary>
/// The AI view (F3, or the "Show what the seekers see" setting): over the field, every computer
/// character's view cone, the line to where it is heading, its path and its state, drawn from the
/// fields its behaviour decides from. Built when a stage plays with the view on, gone otherwise.
/// </summary>
public sealed class AiView : ComponentSingleton<AiView>, IUpdate, ILateUpdate
{
    readonly List<AiViewMarks> marks = new();
    Stage? shownStage;
    Transform? uiLayer;

    public bool IsShowing => marks.Count > 0;

    void IUpdate.Update()
    {
        if (Bindings.Of(world).WasPressed(world.Input, InputAction.AiView)) Settings.AiView.Set(Settings.AiView.IsOn ? 0 : 1);
        var stage = StageManager.instance?.CurrentStage;
        var wanted = Settings.AiView.IsOn && stage != null && stage.stagePlay && !stage.isStagePlayEnd;
        if (!wanted || !ReferenceEquals(stage, shownStage)) Clear();
        if (wanted && marks.Count == 0) Build(stage!);
    }

    void ILateUpdate.LateUpdate()
    {
        foreach (var mark in marks) mark.Update();
    }

    void Build(Stage stage)
    {
        var ui = UIManager.instance;
        if (ui?.Canvas is not { } canvas) return;
        shownStage = stage;
        if (uiLayer == null)
        {
            var layer = UIFactory.Node("AiView", canvas.transform);
            layer.Stretch();
            uiLayer = layer;
        }
        // Under the HUD and every screen, so the view never covers a button.
        uiLayer.SetAsFirstSibling();
        foreach (var p in stage.players)
            if (p && p.ai) marks.Add(new AiViewMarks(p, transform, uiLayer, canvas));
        Log.Info("ai view shown : ", marks.Count);
    }

    void Clear()
    {
        foreach (var mark in marks) mark.Destroy();
        marks.Clear();
        shownStage = null;
    }
}
