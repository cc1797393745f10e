namespace Hideout.Game;

/// <summary>Stand-in for the analytics front; no service is started and no event is sent yet.</summary>
public sealed class Analytics : Component
{
    /// <summary>Runs once at start-up; calls <paramref name="finish"/> as the start-up's end, with nothing started.</summary>
    public static void Initialize(Action finish)
    {
        Log.Info("analytics not built yet, start-up skipped");
        finish();
    }
}
