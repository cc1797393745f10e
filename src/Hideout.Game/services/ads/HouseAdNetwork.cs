namespace Hideout.Game;

/// <summary>
/// The desktop's ad network: full-screen promotion cards for the game itself, with no outside service.
/// Loads finish after a short latency (or fail when switched to), an interstitial can be closed after
/// two seconds, and a rewarded card counts down and pays its reward when the countdown ends. Drawing is
/// a view's job: it reads <see cref="Showing"/>, <see cref="Card"/>, <see cref="SecondsLeft"/> and
/// <see cref="CanClose"/> and calls <see cref="Close"/> from its button.
/// </summary>
public sealed partial class HouseAdNetwork
{
    public const float InterstitialCloseDelay = 2f;
    public const int NoFillErrorCode = 204;
    public const int NoNetworkErrorCode = -1009;
    public const int NotLoadedErrorCode = -24;

    readonly HouseAdSettings settings;
    LoadSlot sdkStart, banner, interstitial, rewarded;
    bool initialized;
    string bannerUnitId = "", interstitialUnitId = "", rewardedUnitId = "";
    int nextCard;
    float shownSeconds;
    bool bannerShown;

    public HouseAdNetwork(HouseAdSettings settings) => this.settings = settings;

    public HouseAdSettings Settings => settings;
    public bool IsInitialized => initialized;
    public HouseAdKind Showing { get; private set; }
    /// <summary>The card on screen, or null when nothing is showing.</summary>
    public HouseAdCard? Card { get; private set; }
    /// <summary>Rewarded: seconds until the reward; interstitial: seconds until it can be closed.</summary>
    public float SecondsLeft => Showing switch
    {
        HouseAdKind.Rewarded => MathF.Max(0f, settings.RewardSeconds - shownSeconds),
        HouseAdKind.Interstitial => MathF.Max(0f, InterstitialCloseDelay - shownSeconds),
        _ => 0f,
    };
    /// <summary>A rewarded card or a promotion can always be closed (a video closed early pays nothing); an interstitial after its delay.</summary>
    public bool CanClose => Showing is HouseAdKind.Rewarded or HouseAdKind.Promotion || (Showing == HouseAdKind.Interstitial && shownSeconds >= InterstitialCloseDelay);
    public bool RewardEarned { get; private set; }
    public bool BannerVisible => bannerShown && banner.ready;
    public HouseAdCard? BannerCard { get; private set; }
    public Vector4 BannerColor { get; private set; } = Vector4.One;

    /// <summary>Advances loads and the card on screen by <paramref name="realSeconds"/>; notifications are raised from here.</summary>
    public void Tick(float realSeconds)
    {
        if (sdkStart.Advance(realSeconds))
        {
            initialized = true;
            SdkInitialized?.Invoke();
        }
        if (banner.Advance(realSeconds)) Finish(ref banner, bannerUnitId, BannerLoaded, BannerLoadFailed);
        if (interstitial.Advance(realSeconds)) Finish(ref interstitial, interstitialUnitId, InterstitialLoaded, InterstitialLoadFailed);
        if (rewarded.Advance(realSeconds)) Finish(ref rewarded, rewardedUnitId, RewardedLoaded, RewardedLoadFailed);
        if (Showing == HouseAdKind.None) return;
        shownSeconds += realSeconds;
        if (Showing == HouseAdKind.Rewarded && !RewardEarned && shownSeconds >= settings.RewardSeconds)
        {
            RewardEarned = true;
            RewardedRewardReceived?.Invoke(rewardedUnitId);
        }
    }

    /// <summary>The card's close button; false while an interstitial cannot be closed yet or nothing shows.</summary>
    public bool Close()
    {
        if (!CanClose) return false;
        var closed = Showing;
        Showing = HouseAdKind.None;
        Card = null;
        if (closed == HouseAdKind.Rewarded) RewardedHidden?.Invoke(rewardedUnitId);
        else if (closed == HouseAdKind.Interstitial) InterstitialHidden?.Invoke(interstitialUnitId);
        return true;
    }

    /// <summary>A click on the banner: its card opens full screen, as a promotion that closes at once and pays nothing.</summary>
    public bool OpenBannerCard()
    {
        if (Showing != HouseAdKind.None || !BannerVisible || BannerCard is null) return false;
        Showing = HouseAdKind.Promotion;
        Card = BannerCard;
        shownSeconds = 0f;
        RewardEarned = false;
        return true;
    }

    /// <summary>A tap on the rewarded card's body.</summary>
    public void Click()
    {
        if (Showing == HouseAdKind.Rewarded) RewardedClicked?.Invoke(rewardedUnitId);
    }

    void Finish(ref LoadSlot slot, string unitId, Action<string>? loaded, Action<string, int>? failed)
    {
        if (settings.Offline || settings.LoadsFail)
        {
            failed?.Invoke(unitId, settings.Offline ? NoNetworkErrorCode : NoFillErrorCode);
            return;
        }
        slot.ready = true;
        loaded?.Invoke(unitId);
    }

    HouseAdCard NextCard()
    {
        var card = HouseAdCard.All[nextCard];
        nextCard = (nextCard + 1) % HouseAdCard.All.Count;
        return card;
    }

    /// <summary>One load in flight or done; <see cref="Advance"/> is true in the tick the load finishes.</summary>
    struct LoadSlot
    {
        public bool loading;
        public bool ready;
        float secondsLeft;

        public void Begin(float seconds)
        {
            loading = true;
            ready = false;
            secondsLeft = seconds;
        }

        public bool Advance(float seconds)
        {
            if (!loading) return false;
            secondsLeft -= seconds;
            if (secondsLeft > 0f) return false;
            loading = false;
            return true;
        }
    }
}
