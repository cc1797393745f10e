namespace Hideout.Game;

/// <summary>Stand-in for the HUD texts; the gold counter does not exist yet.</summary>
public sealed class UITextManager : Component
{
    public void RefreshGold() => Log.InfoOnce("gold display not built yet, refresh skipped");
}
