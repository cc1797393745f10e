namespace Hideout.Game;

/// <summary>The house-ad card, over everything else, and the banner strip on its own layer under the popups.</summary>
internal static class HouseAdViewBuilder
{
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
        face.rectTransform.Stretch(60f);
        UIFactory.Label("Ad", face.transform, "common.ad", 40f, UIPalette.White, 3f).rectTransform.At(new Vector2(0f, 1f), new Vector2(80f, -60f), new Vector2(100f, 60f));
        var hiders = UIFactory.Node("Hiders", face.transform);
        hiders.At(new Vector2(0.5f), new Vector2(0f, 300f), new Vector2(500f, 260f));
        for (var i = 0; i < 3; i++)
        {
            var hider = UIFactory.Node("Hider" + i, hiders);
            hider.At(new Vector2(0.5f), new Vector2((i - 1) * 170f, 0f), new Vector2(150f));
            Icons.Person(hider, UIPalette.White);
        }
        view.title = UIFactory.Label("Title", face.transform, "", 100f, UIPalette.White, 7f);
        view.title.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(900f, 260f));
        view.line = UIFactory.Label("Line", face.transform, "", 54f, UIPalette.White, 3f);
        view.line.rectTransform.At(new Vector2(0.5f), new Vector2(0f, -200f), new Vector2(820f, 220f));
        var play = UIFactory.RoundButton("Play", face.transform, "ad.playnow", UIPalette.Primary, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), view.Card_OnClick);
        ((RectTransform)play.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight));
        // The card's link leaves the game's flow: never the first focus, so a key held through the end of play cannot press it.
        FocusHint.On(play.gameObject).offer = true;
        view.countdown = UIFactory.Number("Countdown", face.transform, "", 56f);
        view.countdown.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(600f, 90f));
        var close = UIFactory.RoundButton("Close", face.transform, "", UIPalette.Outline, new Vector2(110f), view.Close_OnClick);
        ((RectTransform)close.transform).At(Vector2.One, new Vector2(-80f, -80f), new Vector2(110f));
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
