namespace Hideout.Game;

/// <summary>Tells the video offers made on a screen when the screen goes, so a late answer finds nobody to change.</summary>
public sealed class VideoOfferScreen : Component
{
    readonly List<VideoOffer> offers = new();

    /// <summary>The watcher on <paramref name="screen"/>, added the first time a video is asked for there.</summary>
    public static VideoOfferScreen Of(GameObject screen) => screen.GetComponent<VideoOfferScreen>() ?? screen.AddComponent<VideoOfferScreen>();

    public void Watch(VideoOffer offer)
    {
        if (!offers.Contains(offer)) offers.Add(offer);
    }

    protected override void OnDisable()
    {
        foreach (var offer in offers) offer.ScreenGone(gameObject);
    }
}
