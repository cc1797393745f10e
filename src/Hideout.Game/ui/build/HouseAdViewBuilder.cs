namespace Hideout.Game;

/// <summary>The house-ad card, over everything else, and the banner strip on its own layer under the popups.</summary>
internal static class HouseAdViewBuilder
{
    const float AdMargin = 60f;
    /// <summary>Room at the top of the card for its "Ad" mark, countdown and close button.</summary>
    const float CornerRoom = 160f;
    const float HiderSize = 150f;
    const float HiderGap = 20f;
    const float CloseSize = 110f;

    public static void Build(Transform overlay, Transform stripLayer)
    {
        var root = UIFactory.Node("HouseAds", overlay);
        root.Stretch();
        var view = root.AddComponent<HouseAdView>();

        var card = UIFactory.Box("Card", root, UIPalette.Outline);
        card.rectTransform.Stretch();
        card.raycastTarget = true;
        card.AddComponent<UIAnimation>();
        var face = UIFactory.Box("Face", card.transform, UIPalette.Blue, UILayout.CardRadius);
        face.rectTransform.Stretch(AdMargin);
        // The pitch stands in the middle, clear of the corner marks above and of the strip's height below.
        face.Stack(LayoutAxis.Vertical, UILayout.CardSpacing, new LayoutPadding(UILayout.CardPadding, UILayout.CardPadding, CornerRoom, UILayout.PopupBottomMargin), LayoutAlign.Center, LayoutAlign.Center);
        UIFactory.Label("Ad", face.transform, "common.ad", 40f, UIPalette.White, 3f).Outside().rectTransform.At(new Vector2(0f, 1f), new Vector2(80f, -60f), new Vector2(100f, 60f));
        var hiders = Containers.Row("Hiders", face.transform, HiderGap).Fit();
        for (var i = 0; i < 3; i++) Icons.Person(UIFactory.Node("Hider" + i, hiders.transform).Fixed(new Vector2(HiderSize)), UIPalette.White);
        view.title = UIFactory.Label("Title", face.transform, "", 100f, UIPalette.White, 7f).Fit().Bounded(Vector2.Zero, new Vector2(UILayout.CardWidth, float.PositiveInfinity));
        view.line = UIFactory.Label("Line", face.transform, "", 48f, UIPalette.White, 3f).Fit().Bounded(Vector2.Zero, new Vector2(UILayout.CardWidth, float.PositiveInfinity));
        var play = UIFactory.Growing(UIFactory.RoundButton("Play", face.transform, "ad.playnow", UIPalette.Primary, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), view.Card_OnClick));
        // The card's link leaves the game's flow: never the first focus, so a key held through the end of play cannot press it.
        FocusHint.On(play.gameObject).offer = true;
        view.countdown = UIFactory.Number("Countdown", face.transform, "", 56f).Outside();
        view.countdown.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(600f, 90f));
        var close = UIFactory.RoundButton("Close", face.transform, "", UIPalette.Outline, new Vector2(CloseSize), view.Close_OnClick).Outside();
        ((RectTransform)close.transform).At(Vector2.One, new Vector2(-80f, -80f), new Vector2(CloseSize));
        var cross = UIFactory.Node("Cross", close.transform.Find("Face")!);
        cross.Stretch(28f);
        Icons.Cross(cross, UIPalette.White);
        (view.card, view.cardFace, view.closeButton) = (card.gameObject, face, close.gameObject);
        card.gameObject.SetActive(false);

        var banner = UIFactory.Box("Banner", stripLayer, UIPalette.Outline);
        banner.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, UILayout.PromoStripHeight));
        var strip = UIFactory.Box("Strip", banner.transform, UIPalette.Blue);
        strip.rectTransform.Stretch(6f);
        view.bannerTitle = UIFactory.Label("Title", strip.transform, "", 56f, UIPalette.White, 4f);
        view.bannerTitle.rectTransform.Stretch(10f);
        banner.raycastTarget = true;
        var click = banner.AddComponent<Button>();
        click.targetGraphic = strip;
        click.onClick.AddListener(view.Banner_OnClick);
        FocusHint.On(banner.gameObject).offer = true;
        (view.banner, view.bannerFace) = (banner.gameObject, strip);
        banner.gameObject.SetActive(false);
    }
}
