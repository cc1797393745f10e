/*
 * Fills bannerList from the server or from the local copy, then marks the banner ready. On the
 * network path ListDownloaded stores the list text and starts a download per entry;
 * DownloadReported counts the results, and the last one saves the period and calls BecomeReady.
 * GetBannerInfoLocal goes there directly. Both paths append, so LoadBanner clears the list first.
 */
using System.Text;

namespace Hideout.Game;

public sealed partial class PromoBannerAds
{
    void GetBannerInfo()
    {
        if (url_AND.Length == 0) return;
        Http.Get(url_AND, MaxListBytes, ListDownloaded);
    }

    void ListDownloaded(BannerResponse response)
    {
        // A network error leaves the period unsaved, so the next LoadBanner asks the server again;
        // a missing list counts as an answer.
        if (response.IsNetworkError)
        {
            Log.Warn("banner list download failed", response.Error);
            return;
        }
        if (response.IsMissing)
        {
            Log.Info("banner list not on the server", url_AND);
            KeepNoBanners();
            return;
        }
        var text = Encoding.UTF8.GetString(response.Body);
        var lines = Game.BannerList.Lines(text);
        if (!Game.BannerList.IsValid(lines))
        {
            KeepNoBanners();
            return;
        }
        writeStringToFile(text, Game.BannerList.LocalFileName);
        bannerList.AddRange(Game.BannerList.Parse(lines));
        // Set in full before the first download, because a refused file name reports synchronously
        // and would otherwise bring the count to zero early.
        pendingDownloads = bannerList.Count;
        foreach (var info in bannerList) DownloadResFile(info, DownloadReported);
    }

    /// <summary>The server's "no banners" holds for the rest of the period.</summary>
    void KeepNoBanners()
    {
        // The saved period sends later loads to the local copy, which must by then hold the empty
        // list and not an older one.
        writeStringToFile(Game.BannerList.EmptyList, Game.BannerList.LocalFileName);
        SaveBannerTime();
    }

    void DownloadReported(int result)
    {
        // Failures count as well, so one bad file cannot hold up the rest: three entries go 2, 1,
        // 0.
        if (--pendingDownloads > 0) return;
        SaveBannerTime();
        BecomeReady();
    }

    /// <summary>Fetches one banner file into the documents folder; reports 1 when it was stored, else 0.</summary>
    void DownloadResFile(BannerInfo info, Action<int> finish)
    {
        if (info.fileName.Length == 0)
        {
            Log.Warn("banner file name refused", info.url);
            finish(0);
            return;
        }
        Http.Get(info.url, MaxBannerFileBytes, response =>
        {
            // A missing file is not stored: the server's error page is no picture.
            if (response.IsNetworkError || response.IsMissing)
            {
                Log.Warn("banner file download failed", response.Error);
                // The entry stays in bannerList; its empty name marks that no file was stored.
                info.fileName = "";
                finish(0);
                return;
            }
            if (!Documents.Write(info.fileName, response.Body))
            {
                info.fileName = "";
                finish(0);
                return;
            }
            finish(1);
        });
    }

    void GetBannerInfoLocal()
    {
        var text = readStringFromFile(Game.BannerList.LocalFileName);
        if (text == null) return;
        var lines = Game.BannerList.Lines(text);
        if (!Game.BannerList.IsValid(lines)) return;
        bannerList.AddRange(Game.BannerList.Parse(lines));
        BecomeReady();
    }

    void BecomeReady()
    {
        ready = true;
        Log.Info("banner list ready", bannerList.Count);
        // Replays a ShowBanner(true) that came before the list was ready.
        if (showBanner) ShowBanner(true);
    }
}
