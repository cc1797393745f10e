namespace Hideout.Game;

/// <summary>
/// A screen's video request, one at a time, bound to the screen that asked for it. Repeated taps on the same
/// choice wait for its answer; a tap on another choice, or a decision without a video, first withdraws a request
/// still loading, so a late video can never overturn what the user decided. A video on screen or watched to its
/// reward is never withdrawn: the decision yields to it and the video pays. Once the screen that asked has gone
/// (hidden or destroyed) the request is withdrawn, and an answer that can no longer be stopped changes nothing.
/// </summary>
public sealed class VideoOffer
{
    Action<int>? pending;
    int pendingChoice;
    GameObject? pendingScreen;

    /// <summary>
    /// Asks for a video for <paramref name="choice"/> made on <paramref name="screen"/>; <paramref name="answer"/>
    /// gets the result once, 0 when withdrawn, and nothing once the screen has gone.
    /// </summary>
    public void Request(AdsType adsType, int choice, GameObject screen, Action<int> answer)
    {
        if (pending != null && (pendingChoice == choice || !Withdraw())) return;
        Action<int>? callback = null;
        callback = result =>
        {
            if (!ReferenceEquals(pending, callback)) return;
            pending = null;
            pendingScreen = null;
            answer(result);
        };
        pending = callback;
        pendingChoice = choice;
        pendingScreen = screen;
        VideoOfferScreen.Of(screen).Watch(this);
        AdMediationManager.instance!.ShowRewardAd(adsType, callback);
    }

    /// <summary>The user decides otherwise; false while a video on screen or already watched is about to answer.</summary>
    public bool Withdraw() => pending == null || AdMediationManager.instance!.CancelRewardAd(pending);

    /// <summary><paramref name="screen"/> has gone: a request it made is withdrawn unanswered, or its answer dropped.</summary>
    internal void ScreenGone(GameObject screen)
    {
        if (pending is not { } request || !ReferenceEquals(pendingScreen, screen)) return;
        pending = null;
        pendingScreen = null;
        AdMediationManager.instance?.CancelRewardAd(request);
    }
}
