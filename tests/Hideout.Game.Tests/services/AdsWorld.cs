using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

/// <summary>
/// A headless world holding only the ad manager, over the scripted SDK (or, given house-ad settings, the
/// game's own house network) and recording analytics.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    public const float Dt = 1f / 60f;

    public readonly TestAppInfo App = new();
    public readonly ScriptedAdSdk Sdk = new();
    public readonly RecordingAnalytics Analytics = new();
    public readonly World World;
    public readonly AdMediationManager Ads;
    public readonly List<int> Answers = new();

    public AdsWorld(bool initialize = true, bool sdkStartsAtOnce = true, Dictionary<string, string>? houseAdSettings = null)
    {
        World = new World(TestWorldOptions.Create(1, app: App));
        World.Services.Set(new GameSettings(houseAdSettings ?? new Dictionary<string, string>()));
        if (houseAdSettings == null) World.Services.Set<IAdSdk>(Sdk);
        AnalyticsServices.Use(World, Analytics);
        Sdk.InitializeAtOnce = sdkStartsAtOnce;
        Ads = new GameObject("AdMediationManager").AddComponent<AdMediationManager>();
        // The screens, so an ad error shows its notice.
        using (World.Scene.BeginBuild()) UISceneBuilder.Build(new GameObject("UIManager").AddComponent<UIManager>());
        World.Step(Dt);
        if (initialize) Ads.InitializeAds();
    }

    public Action<int> Answer => Answers.Add;

    public HouseAdNetwork House => (HouseAdNetwork)Ads.Sdk;

    /// <summary>Makes an interstitial due.</summary>
    public void CountdownRunOut() => Ads.showInterstitialTime = 0f;

    public bool ErrorPopupOpened(ErrorType type) => UIManager.instance?.m_uiErrorPopup is { } popup && popup.errors[(int)type].activeSelf;

    /// <summary>Steps frames until this much real time has passed, whatever the time scale.</summary>
    public void RunReal(float seconds)
    {
        var end = World.Clock.unscaledTimeAsDouble + seconds - 1e-6;
        while (World.Clock.unscaledTimeAsDouble < end) World.Step(Dt);
    }

    public void Dispose() => World.Dispose();
}
