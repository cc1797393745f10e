namespace Hideout.Engine;

/// <summary>
/// The one pause of a world: each reason is held or released on its own, and while any is held the
/// game clock gives no time (the unscaled clock runs on, so menus and ad cards keep moving).
/// Game flags such as a stage's own pause are not touched.
/// </summary>
public sealed class GamePause
{
    public PauseReason Reasons { get; private set; }
    public bool IsPaused => Reasons != PauseReason.None;

    public bool IsHeld(PauseReason reason) => (Reasons & reason) != 0;

    /// <summary>Holds or releases one reason; takes effect from the next frame's clock step.</summary>
    public void Set(PauseReason reason, bool held) =>
        Reasons = held ? Reasons | reason : Reasons & ~reason;
}
