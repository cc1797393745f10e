using System.Diagnostics;
using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Paces the window while play stands still, as a desktop program idles: out of focus at most ten
/// frames a second, minimised none drawn, and under a pause a frame is drawn only when what it shows
/// changed. A frame left undrawn still reads input and waits out its slot, so a key, a click or the
/// focus coming back shows on the next frame.
/// </summary>
internal sealed class IdlePacer
{
    const double UnfocusedPeriod = 0.1;
    // A kept frame is drawn again now and then all the same, in case the window system lost the picture.
    const double RefreshPeriod = 1.0;
    const PauseReason StillReasons = PauseReason.FocusLost | PauseReason.Minimised | PauseReason.Menu | PauseReason.Settings | PauseReason.Advert;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameEnd, lastDrawn = double.NegativeInfinity;
    int lastFingerprint;

    /// <summary>Seconds from the end of the frame before the last to the end of the last: the step the next frame takes.</summary>
    public float FrameSeconds { get; private set; } = 1f / 60f;

    /// <summary>True while the game stands still behind a pause that covers it, so the 3D under the interface cannot change.</summary>
    public static bool SceneStill(World world) => (world.Pause.Reasons & StillReasons) != 0 && !world.Pause.IsHeld(PauseReason.Replay);

    /// <summary>Runs before the frame draws: whether it needs drawing at all, given the sum of what its interface shows.</summary>
    public bool ShouldDraw(World world, int fingerprint, bool forced)
    {
        var changed = forced || !SceneStill(world) || fingerprint != lastFingerprint || RefreshDue;
        lastFingerprint = fingerprint;
        if (world.Pause.IsHeld(PauseReason.Minimised) && !forced) return false;
        return changed;
    }

    /// <summary>True when no frame was shown for a while: one is shown all the same, in case the window system lost the picture.</summary>
    public bool RefreshDue => clock.Elapsed.TotalSeconds - lastDrawn >= RefreshPeriod;

    /// <summary>Runs at the end of every frame: an undrawn one reads input itself, and each waits out the rest of its slot.</summary>
    public void EndFrame(World world, bool drawn)
    {
        if (drawn) lastDrawn = clock.Elapsed.TotalSeconds;
        else Raylib.PollInputEvents();
        var period = !world.IsFocused || world.Pause.IsHeld(PauseReason.Minimised) ? UnfocusedPeriod : drawn ? 0.0 : CapPeriod();
        var wait = frameEnd + period - clock.Elapsed.TotalSeconds;
        if (wait > 0.0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        var end = clock.Elapsed.TotalSeconds;
        FrameSeconds = (float)(end - frameEnd);
        frameEnd = end;
    }

    /// <summary>The slot of an undrawn frame: the player's frame cap, or 60 a second when uncapped.</summary>
    static double CapPeriod() => 1.0 / (Settings.FrameCap.Get() is > 0 and var cap ? cap : 60);
}
