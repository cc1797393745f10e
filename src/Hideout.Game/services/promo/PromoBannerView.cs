namespace Hideout.Game;

/// <summary>The banner's widgets: a canvas of its own under the screens, a rounded frame with the picture and the video surface.</summary>
internal static class PromoBannerView
{
    static readonly Vector2 Size = new(720f, 180f);
    const float TopOffset = -800f;

    public static void Build(PromoBannerAds banner)
    {
        var canvasObject = new GameObject("PromoCanvas", banner.transform, new RectTransform());
        // Below the main canvas, so every popup and its backdrop covers the banner.
        canvasObject.AddComponent<Canvas>().sortingOrder = -1;
        var frame = UIFactory.Box("BannerArea", canvasObject.transform, UIPalette.White, 28f);
        frame.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, TopOffset), Size);
        banner.bannerArea = frame.gameObject;

        var picture = UIFactory.Box("BannerImage", frame.transform, Color.white, 22f);
        picture.rectTransform.Stretch(8f);
        picture.raycastTarget = true;
        banner.bannerImageArea = picture;
        banner.bannerImageButton = picture.AddComponent<Button>();

        var video = UIFactory.Box("BannerVideo", frame.transform, UIPalette.Ink, 22f);
        video.rectTransform.Stretch(8f);
        banner.bannerVideoArea = video.gameObject;
        frame.gameObject.SetActive(false);
    }
}
