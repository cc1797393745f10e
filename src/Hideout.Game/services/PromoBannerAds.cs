namespace Hideout.Game;

/// <summary>Stand-in for the cross-promotion banner; no banner is downloaded or shown yet.</summary>
public sealed class PromoBannerAds : ComponentSingleton<PromoBannerAds>
{
    public void ShowBanner(bool enable) => Log.Info("promo banner not built yet, skipped show", enable);
}
