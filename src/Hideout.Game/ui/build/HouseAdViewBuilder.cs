namespace Hideout.Game;

/// <summary>The house-ad card, over everything else, and the banner strip on its own layer under the popups.</summary>
internal static class HouseAdViewBuilder
{
    const float AdMargin = 60f;
    const float CountdownWidth = 600f;
    const float HiderSize = 150f;
    const float HiderGap = 20f;
    const float CloseSize = 110f;
    /// <summary>From this width of the card the hiders stand beside the words: three hiders, a gap and the words' width.</summary>
    const float PitchRowFrom = 3f * HiderSize + 2f * HiderGap + UILayout.CardSpacing + UILayout.CardWidth;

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
        // Along the top the "Ad" mark, the countdown and the close button; under them the pitch, in the
        // middle of what is left and clear of the strip's height at the bottom.
        face.Stack(LayoutAxis.Vertical, UILayout.CardSpacing, new LayoutPadding(UILayout.CardPadding, UILayout.CardPadding, UILayout.CardPadding, UILayout.PopupBottomMargin), LayoutAlign.Stretch, LayoutAlign.Start);
        var top = Containers.Row("Top", face.transform, UILayout.CardSpacing).Sized(SizeMode.Fixed, SizeMode.Content, default);
        UIFactory.Label("Ad", top.transform, "common.ad", 40f, UIPalette.White, 3f).Fit();
        view.countdown = UIFactory.Number("Countdown", top.transform, "", 56f);
        view.countdown.Sized(SizeMode.Share, SizeMode.Content, new Vector2(CountdownWidth, 0f));
        var close = UIFactory.RoundButton("Close", top.transform, "", UIPalette.Outline, new Vector2(CloseSize), view.Close_OnClick).Fixed(new Vector2(CloseSize));
        // The hiders over the words in a narrow card, beside them in a wide one; the words scroll when
        // the card is too short for them, so the play button always stays in view.
        var pitch = Containers.Adaptive("Pitch", face.transform, PitchRowFrom, UILayout.CardSpacing, align: LayoutAlign.Stretch, justify: LayoutAlign.Center).Grow();
        var hiders = Containers.Row("Hiders", pitch.transform, HiderGap, justify: LayoutAlign.Center).Fit();
        for (var i = 0; i < 3; i++) Icons.Person(UIFactory.Node("Hider" + i, hiders.transform).Fixed(new Vector2(HiderSize)), UIPalette.White);
        var words = Containers.Column("Words", pitch.transform, UILayout.CardSpacing, align: LayoutAlign.Center, justify: LayoutAlign.Center).Fit().Shrinks();
        var scroll = UIFactory.Box("Scroll", words.transform, Color.clear);
        scroll.raycastTarget = true;
        scroll.AddComponent<RectMask>();
        scroll.Stack(LayoutAxis.Vertical, 0f, default, LayoutAlign.Center, LayoutAlign.Start);
        scroll.Fit().Shrinks();
        var text = Containers.Column("Text", scroll.transform, UILayout.CardSpacing, align: LayoutAlign.Center).Fit();
        var rect = scroll.AddComponent<ScrollRect>();
        rect.content = text.rectTransform;
        rect.horizontal = false;
        view.title = UIFactory.Label("Title", text.transform, "", 100f, UIPalette.White, 7f).Fit().Bounded(Vector2.Zero, new Vector2(UILayout.CardWidth, float.PositiveInfinity));
        view.line = UIFactory.Label("Line", text.transform, "", 48f, UIPalette.White, 3f).Fit().Bounded(Vector2.Zero, new Vector2(UILayout.CardWidth, float.PositiveInfinity));
        var play = UIFactory.Growing(UIFactory.RoundButton("Play", words.transform, "ad.playnow", UIPalette.Primary, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), view.Card_OnClick));
        // The card's link leaves the game's flow: never the first focus, so a key held through the end of play cannot press it.
        FocusHint.On(play.gameObject).offer = true;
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
        // One line on a fixed strip: a tight line keeps the largest text size at its size.
        view.bannerTitle.lineSpacing = 1f;
        banner.raycastTarget = true;
        var click = banner.AddComponent<Button>();
        click.targetGraphic = strip;
        click.onClick.AddListener(view.Banner_OnClick);
        FocusHint.On(banner.gameObject).offer = true;
        (view.banner, view.bannerFace) = (banner.gameObject, strip);
        banner.gameObject.SetActive(false);
    }
}
