namespace Hideout.Game;

/// <summary>
/// A popup's video request, one at a time. Repeated taps on the same choice wait for its answer; a tap on
/// another choice, or a decision without a video, first withdraws a request still loading, so a late video
/// can never overturn what the user decided. A video on screen or watched to its reward is never withdrawn:
/// the decision yields to it and the video pays.
/// </summary>
public sealed class VideoOffer
{
    Action<int>? pending;
    int pendingChoice;

    /// <summary>Asks for a video for <paramref name="choice"/>; <paramref name="answer"/> gets the result once, 0 when withdrawn.</summary>
    public void Request(AdsType adsType, int choice, Action<int> answer)
    {
        if (pending != null && (pendingChoice == choice || !Withdraw())) return;
        Action<int>? callback = null;
        callback = result =>
        {
            if (!ReferenceEquals(pending, callback)) return;
            pending = null;
            answer(result);
        };
        pending = callback;
        pendingChoice = choice;
        AdMediationManager.instance!.ShowRewardAd(adsType, callback);
    }

    /// <summary>The user decides otherwise; false while a video on screen or already watched is about to answer.</summary>
    public bool Withdraw() => pending == null || AdMediationManager.instance!.CancelRewardAd(pending);
}
