namespace Hideout.Game;

/// <summary>
/// Notices the bot standing on one screen, out of play, with the same buttons reachable: after
/// <see cref="WayOutSeconds"/> it asks for the screen's way out (and again each period after), and
/// after <see cref="GiveUpSeconds"/> it gives the run up, so a stuck flow can never run forever.
/// </summary>
internal sealed class ScreenWatch
{
    public const float WayOutSeconds = 30f;
    public const float GiveUpSeconds = 120f;

    string screen = "";
    float since = float.NaN;
    float lastWayOut;

    /// <summary>The buttons of the screen the bot stands on, joined; empty before the first scan.</summary>
    public string Screen => screen;

    /// <summary>Runs after each scan of the reachable buttons; a different set is a new screen.</summary>
    public void Saw(IReadOnlyList<Button> reachable, float now)
    {
        var names = new string[reachable.Count];
        for (var i = 0; i < names.Length; i++) names[i] = reachable[i].name;
        Array.Sort(names, StringComparer.Ordinal);
        var seen = string.Join(",", names);
        if (seen == screen && !float.IsNaN(since)) return;
        screen = seen;
        Restart(now);
    }

    /// <summary>Runs every frame; play on a stage is progress, not a stuck screen.</summary>
    public ScreenVerdict Check(float now, bool playing)
    {
        if (playing || float.IsNaN(since))
        {
            Restart(now);
            return ScreenVerdict.Fine;
        }
        if (now - since >= GiveUpSeconds) return ScreenVerdict.GiveUp;
        if (now - lastWayOut < WayOutSeconds) return ScreenVerdict.Fine;
        lastWayOut = now;
        return ScreenVerdict.TakeWayOut;
    }

    /// <summary>Seconds the bot has stood on the screen it is on, out of play; none before the first scan.</summary>
    public float StoodFor(float now) => float.IsNaN(since) ? 0f : now - since;

    void Restart(float now)
    {
        since = now;
        lastWayOut = now;
    }
}
