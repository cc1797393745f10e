namespace Hideout.Game;

/// <summary>Stand-in for the ad placement manager; the ad network is not wired yet.</summary>
public sealed class AdMediationManager : ComponentSingleton<AdMediationManager>
{
    public void InitializeAds() => Log.Info("ads not built yet, skipped", nameof(InitializeAds));
}
