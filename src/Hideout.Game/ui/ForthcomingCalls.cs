namespace Hideout.Game;

/// <summary>
/// Calls the screens make into hider code that is still being written. Each logs what it skipped; a
/// real method of the same name on the type takes precedence, so these drop out once it lands and can
/// then be deleted.
/// </summary>
internal static class ForthcomingCalls
{
    public static void SetManualHide(this AIHide hider) => Log.Info("hider call not built yet, skipped", nameof(SetManualHide));
    public static void SetManualShow(this AIHide hider) => Log.Info("hider call not built yet, skipped", nameof(SetManualShow));
}
