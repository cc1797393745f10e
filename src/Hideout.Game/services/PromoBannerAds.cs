namespace Hideout.Game;

/// <summary>
/// The makers' own promotion banner on the start screen. The list is downloaded from the configured
/// address once per refresh period and kept as a local copy with its banner files; within a period the
/// banners come from disk. A tap opens the promoted app's store page and reports "clickBanner".
/// </summary>
public sealed partial class PromoBannerAds : PromoSingleton<PromoBannerAds>
{
    public const string ListUrlSetting = "promoBannerListUrl";
    public const string StoreHostSetting = "promoStoreHost";
    public const string BannerTimeKey = "ingamebannerTime";
    public const string StorePagePath = "/store/apps/details?id={0}";
    public const int MaxListBytes = 64 * 1024;
    public const int MaxBannerFileBytes = 4 * 1024 * 1024;

    internal string url_AND = "";
    internal bool autoLoad = true;
    internal GameObject? bannerArea;
    internal GameObject? bannerVideoArea;
    internal Image? bannerImageArea;
    internal Button? bannerImageButton;
    internal bool ready;
    internal bool showBanner;
    internal readonly List<BannerInfo> bannerList = new();
    internal int currentSelectBannerIndex;
    internal int bannerRefreshTime = 24;
    internal bool videoFailed;

    BannerDocuments? documents;
    int pendingDownloads;

    public bool Ready => ready;
    public IReadOnlyList<BannerInfo> BannerList => bannerList;
    public int CurrentSelectBannerIndex => currentSelectBannerIndex;
    public bool IsShowing => bannerArea != null && bannerArea.activeSelf;

    BannerDocuments Documents => documents ??= new BannerDocuments(world.App.DataFolder);

    IBannerHttp Http => world.Services.GetOrAdd<IBannerHttp>(() => new DesktopBannerHttp(world.Dispatcher));

    public override void Init()
    {
        base.Init();
        if (url_AND.Length == 0) url_AND = GameSettings.Of(world).Get(ListUrlSetting).Trim();
    }

    protected override void Start()
    {
        UIFactory.Show(bannerArea, false);
        // The desktop build has no video decoder: it is one of the devices without video banners.
        videoFailed = true;
        if (autoLoad) LoadBanner();
    }

    public void LoadBanner()
    {
        var period = CurrentPeriod();
        bannerList.Clear();
        if (Prefs.GetInt(BannerTimeKey) == period) GetBannerInfoLocal();
        else GetBannerInfo();
    }

    int CurrentPeriod() => Game.BannerList.PeriodOf(world.WallClock.GetUtcNow().UtcDateTime, bannerRefreshTime);

    void SaveBannerTime()
    {
        Prefs.SetInt(BannerTimeKey, CurrentPeriod());
        Prefs.Save();
    }

    public string? pathForDocumentsFile(string filename) => Documents.pathForDocumentsFile(filename);
    public bool writeStringToFile(string str, string filename) => Documents.writeStringToFile(str, filename);
    public string? readStringFromFile(string filename) => Documents.readStringFromFile(filename);
}
