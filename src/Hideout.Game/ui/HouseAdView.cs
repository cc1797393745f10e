namespace Hideout.Game;

/// <summary>
/// Draws the desktop's house ads: the full-screen card of an interstitial (closable after its delay) or
/// of a rewarded video (a visible countdown and a close button), and the bottom banner strip, which a
/// click opens as a card and which stands aside while the play controls (stick and swing) are out.
/// </summary>
public sealed class HouseAdView : Component, IUpdate
{
    internal GameObject? card;
    internal Image? cardFace;
    internal Text? title;
    internal Text? line;
    internal Text? countdown;
    internal GameObject? closeButton;
    internal GameObject? banner;
    internal Image? bannerFace;
    internal Text? bannerTitle;
    HouseAdCard? shownCard;
    HouseAdCard? shownBanner;
    int shownSeconds = -1;

    HouseAdNetwork? Network => AdMediationManager.IsInstance() ? AdMediationManager.instance!.Sdk as HouseAdNetwork : null;

    void IUpdate.Update()
    {
        var network = Network;
        var showing = network != null && network.Showing != HouseAdKind.None && network.Card != null;
        UIFactory.Show(card, showing);
        if (showing) ShowCard(network!);
        var bannerOn = network != null && network.BannerVisible && network.BannerCard != null && !showing && !PlayControlsOut();
        UIFactory.Show(banner, bannerOn);
        if (bannerOn && !ReferenceEquals(shownBanner, network!.BannerCard)) ShowBanner(network.BannerCard!);
    }

    void ShowCard(HouseAdNetwork network)
    {
        var shown = network.Card!;
        if (!ReferenceEquals(shown, shownCard))
        {
            shownCard = shown;
            shownSeconds = -1;
            title?.Localize(shown.Title);
            line?.Localize(shown.Line);
            if (cardFace != null) cardFace.color = ToColor(shown.Color);
            card?.GetComponent<UIAnimation>()?.Play(UIClips.FadeIn);
        }
        UIFactory.Show(closeButton, network.CanClose);
        var seconds = (int)MathF.Ceiling(network.SecondsLeft);
        if (seconds == shownSeconds || countdown == null) return;
        shownSeconds = seconds;
        countdown.text = seconds <= 0 ? (network.Showing == HouseAdKind.Rewarded ? Texts.Get("ad.rewarded") : "")
            : network.Showing == HouseAdKind.Rewarded ? Texts.Format("ad.rewardin", seconds) : seconds.ToString(GameNumbers.Format);
    }

    void ShowBanner(HouseAdCard shown)
    {
        shownBanner = shown;
        bannerTitle?.Localize(shown.Title);
        if (bannerFace != null) bannerFace.color = ToColor(shown.Color);
    }

    public void Close_OnClick() => Network?.Close();

    /// <summary>The card's PLAY NOW: a rewarded card counts the click; a promotion has shown what it offers and closes.</summary>
    public void Card_OnClick()
    {
        if (Network is not { } network) return;
        if (network.Showing == HouseAdKind.Promotion) network.Close();
        else network.Click();
    }

    public void Banner_OnClick() => Network?.OpenBannerCard();

    static bool PlayControlsOut() => UIManager.IsInstance() && UIManager.instance!.Joystick is { gameObject.activeInHierarchy: true };

    static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
