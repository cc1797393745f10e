namespace Hideout.Engine;

/// <summary>
/// What a widget means to keyboard and gamepad focus: the first focus of its screen, the widget the
/// back action presses, an offer (a video or an advert), which is never focused first and is pressed only on purpose,
/// or an ambient control that stays on screen through play (the cog, the view buttons), which focus reaches only when moved there,
/// or the chosen one of a row of tabs, where focus coming up or down into that row lands.
/// </summary>
public sealed class FocusHint : Component
{
    public bool first;
    public bool back;
    public bool offer;
    public bool ambient;
    public bool chosen;

    /// <summary>The hint on the object, added when it has none.</summary>
    public static FocusHint On(GameObject widget) => widget.GetComponent<FocusHint>() ?? widget.AddComponent<FocusHint>();
}
