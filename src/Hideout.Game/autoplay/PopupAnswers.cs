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
    // First match wins: picking a prop, then declining, moving on, starting.
    static readonly string[] Onward = ["NoThanks", "Continue", "GameStart", "TapToStart", "Close"];

    readonly Random random;

    public PopupAnswers(Random random) => this.random = random;

    /// <summary>The button to press among the reachable ones, or null to leave the screen alone.</summary>
    public Button? Choose(IReadOnlyList<Button> reachable, bool inLobby)
    {
        if (Roll(VideoPercent) && First(reachable, Videos) is { } video) return video;
        if (PickSlot(reachable) is { } slot) return slot;
        if (AnyStartingWith(reachable, "Item_Box") is { } box) return box;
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

    /// <summary>One of the closed boxes of the key box, at random.</summary>
    Button? AnyStartingWith(IReadOnlyList<Button> reachable, string prefix)
    {
        Button? pick = null;
        var seen = 0;
        for (var i = 0; i < reachable.Count; i++)
            if (reachable[i].name.StartsWith(prefix, StringComparison.Ordinal) && random.Next(++seen) == 0) pick = reachable[i];
        return pick;
    }

    bool Roll(int percent) => random.Next(1, 101) <= percent;

    static Button? First(IReadOnlyList<Button> reachable, string[] names)
    {
        foreach (var name in names)
            if (Named(reachable, name) is { } button) return button;
        return null;
    }

    static Button? Named(IReadOnlyList<Button> reachable, string name)
    {
        for (var i = 0; i < reachable.Count; i++)
            if (reachable[i].name == name) return reachable[i];
        return null;
    }
}
