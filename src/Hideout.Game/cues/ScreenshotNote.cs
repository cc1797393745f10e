namespace Hideout.Game;

/// <summary>A short note at the top of the screen that a screenshot was saved, with its file name; it fades on real time.</summary>
public sealed class ScreenshotNote : Component, IUpdate
{
    const float ShowSeconds = 3f;
    const float FadeSeconds = 0.5f;

    internal Text? label;
    internal CanvasGroup? group;
    double shownAt = double.NegativeInfinity;
    int showFrom;

    /// <summary>Shows the note from the frame after next, so the picture being taken does not hold it.</summary>
    public static void Show(World world, string path)
    {
        var note = UIManager.IsInstance() ? UIManager.instance!.GetComponentInChildren<ScreenshotNote>(true) : null;
        if (note?.label == null) return;
        note.label.Localize("hud.screenshot", Path.GetFileName(path));
        note.showFrom = world.Clock.frameCount + 2;
        note.shownAt = double.NaN;
    }

    void IUpdate.Update()
    {
        if (label == null || group == null) return;
        var now = world.Clock.unscaledTimeAsDouble;
        if (double.IsNaN(shownAt) && Time.frameCount >= showFrom) shownAt = now;
        var age = double.IsNaN(shownAt) ? double.PositiveInfinity : now - shownAt;
        group.alpha = age > ShowSeconds + FadeSeconds ? 0f : (float)Math.Clamp((ShowSeconds + FadeSeconds - age) / FadeSeconds, 0.0, 1.0);
    }
}
