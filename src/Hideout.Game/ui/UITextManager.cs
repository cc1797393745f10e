namespace Hideout.Game;

/// <summary>Stand-in for the HUD texts; the gold counter does not exist yet.</summary>
public sealed class UITextManager : Component
{
    public void RefreshGold() => Log.InfoOnce("gold display not built yet, refresh skipped");

    /// <summary>Shows the hide countdown's number, or hides it.</summary>
    public void SetHideCount(bool enable, int count) => Log.Info("hide count display not built yet, count", enable ? Math.Max(count, 0) : -1);
}
