/*
 * Puts one randomly picked entry of the downloaded list on the start screen and handles taps on
 * it. ShowBanner hides everything first, and ShowPicture reveals the outer area only once a
 * picture has been decoded, so a failure leaves no empty frame. The picked index is kept in
 * currentSelectBannerIndex, which the tap handler uses to find the entry again.
 */
using System.Globalization;
using System.Text;

namespace Hideout.Game;

public sealed partial class PromoBannerAds
{
    /// <summary>Shows or hides the banner; before the list is ready only the wish is kept and replayed later.</summary>
    public void ShowBanner(bool enable)
    {
        showBanner = enable;
        if (!ready) return;
        UIFactory.Show(bannerArea, false);
        if (bannerList.Count == 0) return;
        // The pick comes before the enable test, so a call that only hides also draws from Rand.
        var index = Rand.Index(bannerList.Count);
        if (!enable) return;
        UIFactory.Show(bannerImageArea, false);
        UIFactory.Show(bannerVideoArea, false);
        currentSelectBannerIndex = index;
        var info = bannerList[index];
        switch (Game.BannerList.KindOf(info.fileName))
        {
            case BannerKind.Picture:
                ShowPicture(info);
                break;
            // Only the log line is written here; the banner area stays hidden.
            case BannerKind.Video when videoFailed:
                Log.InfoOnce("video banners off on this device", info.fileName);
                break;
        }
    }

    void ShowPicture(BannerInfo info)
    {
        var bytes = Documents.ReadBytes(info.fileName);
        var sprite = bytes == null ? null : BannerPicture.Decode(info.fileName, bytes);
        if (sprite == null || bannerImageArea == null)
        {
            Log.WarnOnce("banner picture not shown", info.fileName);
            return;
        }
        bannerImageArea.sprite = sprite;
        bannerImageArea.color = Color.white;
        UIFactory.Show(bannerImageArea, true);
        if (bannerImageButton != null)
        {
            // Removing before adding keeps a single listener, so repeated shows do not make one
            // tap open the page several times.
            bannerImageButton.onClick.RemoveListener(CustomListener);
            bannerImageButton.onClick.AddListener(CustomListener);
        }
        UIFactory.Show(bannerArea, true);
    }

    static readonly CompositeFormat StorePage = CompositeFormat.Parse(StorePagePath);

    /// <summary>A tap on the banner: the store page of the entry shown, and the click reported.</summary>
    public void CustomListener()
    {
        // LoadBanner clears the list without resetting the index, so the index may point past the
        // end.
        if (currentSelectBannerIndex >= bannerList.Count) return;
        var info = bannerList[currentSelectBannerIndex];
        // The path begins with a slash, so trailing ones are cut from the host to avoid doubling.
        var host = GameSettings.Of(world).Get(StoreHostSetting).Trim().TrimEnd('/');
        // The app id comes from outside: it only ever fills the query value.
        var page = host + string.Format(CultureInfo.InvariantCulture, StorePage, Uri.EscapeDataString(info.productID));
        // The address must pass the web check before it is opened; the click is reported whether
        // or not the page opened.
        if (!WebAddress.IsWeb(page, out _) || !world.App.OpenURL(page)) Log.Warn("banner store page not opened", page);
        EngineAnalytics.CustomEvent("clickBanner", new Dictionary<string, object> { ["url"] = info.productID, ["img"] = info.url });
    }
}
