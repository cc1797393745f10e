using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

/// <summary>A headless world holding only the banner, over scripted HTTP, recording analytics and a fresh data folder.</summary>
internal sealed class PromoWorld : IDisposable
{
    public const string ListUrl = "https://promo.test/ingamebanner.txt";
    public const float Dt = 1f / 60f;

    public readonly TestAppInfo App = new() { DataFolder = Path.Combine(Path.GetTempPath(), "hideout-promo-" + Guid.NewGuid().ToString("N")) };
    public readonly MemoryPrefs Prefs = new();
    public readonly RecordingAnalytics Analytics = new();
    public readonly World World;
    public readonly ScriptedBannerHttp Http;
    public PromoBannerAds Banner = null!;

    public PromoWorld(string listUrl = ListUrl)
    {
        World = new World(TestWorldOptions.Create(3, app: App, prefs: Prefs));
        World.MakeCurrent();
        World.Services.Set(new GameSettings(new Dictionary<string, string>
        {
            [PromoBannerAds.ListUrlSetting] = listUrl,
            [PromoBannerAds.StoreHostSetting] = "https://store.test",
        }));
        AnalyticsServices.Use(World, Analytics);
        Http = new ScriptedBannerHttp(World.Dispatcher);
        World.Services.Set<IBannerHttp>(Http);
    }

    public string Documents => Path.Combine(App.DataFolder, BannerDocuments.FolderName);

    /// <summary>Creates the banner (it loads on its first frame) and runs a few frames for the answers.</summary>
    public PromoBannerAds Start()
    {
        Create();
        Run(5);
        return Banner;
    }

    /// <summary>Creates the banner without running a frame.</summary>
    public PromoBannerAds Create()
    {
        using (World.Scene.BeginBuild()) PromoBannerView.Build(new GameObject("PromoBannerAds").AddComponent<PromoBannerAds>());
        Banner = PromoBannerAds.instance!;
        return Banner;
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) World.Step(Dt);
    }

    public void Serve(string url, string text) => Http.Bodies[url] = System.Text.Encoding.UTF8.GetBytes(text);

    public void Dispose()
    {
        World.Dispose();
        if (Directory.Exists(App.DataFolder)) Directory.Delete(App.DataFolder, recursive: true);
    }
}
