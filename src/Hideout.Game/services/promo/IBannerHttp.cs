namespace Hideout.Game;

/// <summary>GET requests for the promotion banner; the answer is always delivered on the main thread.</summary>
public interface IBannerHttp
{
    /// <summary>
    /// Fetches <paramref name="url"/>; a 404 or 410 answer is missing; a non-web address, a time-out, another
    /// failing status or a body over <paramref name="maxBytes"/> is a network error.
    /// </summary>
    void Get(string url, int maxBytes, Action<BannerResponse> done);
}
