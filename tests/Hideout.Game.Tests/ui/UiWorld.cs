using Hideout.Engine;
using Hideout.Game.Tests.Stages;

namespace Hideout.Game.Tests.UI;

/// <summary>The test arena with its screens: the lobby of stage 1 open, ads answered as a test asks.</summary>
internal sealed class UiWorld : IDisposable
{
    public readonly StageWorld Game;

    UiWorld(StageWorld game) => Game = game;

    public World World => Game.World;
    public Stage Stage => Game.Stage;
    public static UIManager Ui => UIManager.instance!;
    public static ScriptedAdSdk Sdk => (ScriptedAdSdk)AdMediationManager.instance!.Sdk;

    /// <summary>Runs start-up until the lobby of stage 1 shows.</summary>
    public static UiWorld Lobby(int playerCount = 5, bool houseAds = false)
    {
        var world = new UiWorld(StageWorld.Create(playerCount: playerCount, houseAds: houseAds).UntilStageBuilt());
        world.World.RunFor(1.2f);
        Assert.True(Ui.m_choiceSeeHide!.activeSelf);
        return world;
    }

    public UiWorld InPlay(PlayerType role)
    {
        Game.UntilPlay(role);
        return this;
    }

    /// <summary>A rewarded video is on screen and ready; the next request shows it at once.</summary>
    public static void VideoReady() => Sdk.RewardedReady = true;

    /// <summary>The video on screen is watched to its end (answer 1) or closed early (answer 0).</summary>
    public void FinishVideo(bool watched)
    {
        if (watched) Sdk.WatchRewarded();
        else Sdk.CloseRewarded();
        World.RunFor(0.2f);
    }

    /// <summary>Makes an interstitial due and loaded, so a request would show one.</summary>
    public static void InterstitialDue()
    {
        AdMediationManager.instance!.showInterstitialTime = 0f;
        Sdk.InterstitialReady = true;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(GameWorld.Dt);
    }

    public void Dispose() => Game.Dispose();
}
