namespace Hideout.Game;

/// <summary>
/// Which on-screen button the bot presses: it sometimes takes a video offer, else declines or moves
/// on; buttons that leave the game (store pages, web pages, house-ad links) and debug or settings
/// controls are never pressed.
/// </summary>
internal sealed class PopupAnswers
{
    const int VideoPercent = 35;
    const int NextPercent = 85;
    const int UpgradePercent = 10;

    static readonly string[] Videos = ["Offer", "GetAds", "HideRevive", "FailExtraTime", "ClearRewadGoldBtn", "Ads"];
    // First match wins: picking a prop, then declining, moving on, starting; the pause menu is answered by resuming.
    static readonly string[] Onward = ["NoThanks", "Continue", "GameStart", "TapToStart", "DailyPlay", "Close", "Resume"];
    static readonly string[] WayOuts = ["NoThanks", "Close", "Continue", "Next", "Replay", "GameStart", "TapToStart", "Resume"];

    readonly Random random;

    public PopupAnswers(Random random) => this.random = random;

    /// <summary>The button to press among the reachable ones, or null to leave the screen alone.</summary>
    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby)
    {
        if (Roll(VideoPercent) && First(reachable, Videos) is { } video) return video;
        if (PickSlot(reachable) is { } slot) return slot;
        if (AnyClosedBox(reachable) is { } box) return box;
        if (Named(reachable, "Next") is { } next && (Roll(NextPercent) || Named(reachable, "Replay") is null)) return next;
        if (Named(reachable, "Replay") is { } replay) return replay;
        if (inLobby && Roll(UpgradePercent) && Named(reachable, "Gold") is { } upgrade) return upgrade;
        return First(reachable, Onward);
    }

    /// <summary>The free prop mostly, now and then one behind a video.</summary>
    Button? PickSlot(IReadOnlyList<Button> reachable)
    {
        Button? free = null;
        Button? paid = null;
        for (var i = 0; i < reachable.Count; i++)
        {
            var name = reachable[i].name;
            if (!name.StartsWith("Slot", StringComparison.Ordinal)) continue;
            if (name == "Slot0") free = reachable[i];
            else if (paid is null || random.Next(2) == 0) paid = reachable[i];
        }
        if (paid is not null && (free is null || Roll(VideoPercent / 2))) return paid;
        return free;
    }

    /// <summary>One of the key box's boxes that a tap would open, at random; none once the keys are spent, so the bot moves on.</summary>
    Button? AnyClosedBox(IReadOnlyList<Button> reachable)
    {
        Button? pick = null;
        var seen = 0;
        for (var i = 0; i < reachable.Count; i++)
        {
            var button = reachable[i];
            if (!button.name.StartsWith("Item_Box", StringComparison.Ordinal) || button.GetComponent<Item_Box>() is { CanOpen: false }) continue;
            if (random.Next(++seen) == 0) pick = button;
        }
        return pick;
    }

    /// <summary>The screen's way out for a bot that stood on it too long: declining, closing or moving on.</summary>
    public static Button? WayOut(IReadOnlyList<Button> reachable) => First(reachable, WayOuts);

    bool Roll(int percent) => random.Next(1, 101) <= percent;

    static Button? First(IReadOnlyList<Button> reachable, string[] names)
    {
        foreach (var name in names)
            if (Named(reachable, name) is { } button) return button;
        return null;
    }

    /// <summary>The topmost reachable button of that name, or null.</summary>
    internal static Button? Named(IReadOnlyList<Button> reachable, string name)
    {
        for (var i = 0; i < reachable.Count; i++)
            if (reachable[i].name == name) return reachable[i];
        return null;
    }
}
