using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

/// <summary>The orders in which a user's decision can meet a video requested for another choice.</summary>
public enum RaceOrder
{
    /// <summary>The video is still loading when the user decides; it finishes loading afterwards.</summary>
    DecideThenLoad,
    /// <summary>The video loads and is on screen when the decision arrives (a key press behind the card).</summary>
    LoadThenDecide,
    /// <summary>The video is watched to its reward and closed; the decision lands before the answer does.</summary>
    WatchThenDecide,
}

/// <summary>Drives a popup's video tap and the user's other decision through one <see cref="RaceOrder"/>.</summary>
internal static class VideoRace
{
    /// <summary>True when the decision stands (no video was shown); false when the video was watched and pays.</summary>
    public static bool Run(World world, RaceOrder order, Action tapVideo, Action decide)
    {
        var sdk = (ScriptedAdSdk)AdMediationManager.instance!.Sdk;
        var shownBefore = Shown(sdk);
        sdk.RewardedReady = order == RaceOrder.WatchThenDecide;
        tapVideo();
        switch (order)
        {
            case RaceOrder.DecideThenLoad:
                decide();
                sdk.FinishRewardedLoad(true);
                break;
            case RaceOrder.LoadThenDecide:
                sdk.FinishRewardedLoad(true);
                decide();
                break;
            case RaceOrder.WatchThenDecide:
                sdk.WatchRewarded();
                decide();
                break;
        }
        // A video that did come on screen is watched to its end.
        if (Shown(sdk) > shownBefore && order != RaceOrder.WatchThenDecide) sdk.WatchRewarded();
        var end = world.Clock.unscaledTimeAsDouble + 0.3;
        while (world.Clock.unscaledTimeAsDouble < end) world.Step(GameWorld.Dt);
        return Shown(sdk) == shownBefore;
    }

    /// <summary>The decision stands only when it came before the video was on screen.</summary>
    public static bool DecisionStands(RaceOrder order) => order == RaceOrder.DecideThenLoad;

    static int Shown(ScriptedAdSdk sdk) => sdk.CountOf(nameof(ScriptedAdSdk.ShowRewardedAd));
}
