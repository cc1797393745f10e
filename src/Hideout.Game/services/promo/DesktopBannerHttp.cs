namespace Hideout.Game;

/// <summary>
/// Banner requests over HTTP: http and https only, a time-out that covers the body, and a size cap checked as the body
/// arrives; the answer is posted back to the world's main thread.
/// </summary>
public sealed class DesktopBannerHttp : IBannerHttp
{
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(15);

    static readonly HttpClient Http = new() { Timeout = RequestTimeout };

    readonly MainThreadDispatcher dispatcher;
    /// <summary>Test seam: the deadline for a whole answer, body included.</summary>
    internal TimeSpan timeout = RequestTimeout;

    public DesktopBannerHttp(MainThreadDispatcher dispatcher) => this.dispatcher = dispatcher;

    public void Get(string url, int maxBytes, Action<BannerResponse> done)
    {
        if (!WebAddress.IsWeb(url, out var address))
        {
            done(BannerResponse.Failed("not an http or https address"));
            return;
        }
        _ = Task.Run(async () =>
        {
            BannerResponse response;
            try
            {
                var body = await CappedDownload.ReadAsync(Http, address, maxBytes, timeout, () => TooLarge(maxBytes));
                response = body is null ? BannerResponse.Missing() : BannerResponse.Done(body);
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or TimeoutException or IOException or InvalidDataException)
            {
                response = BannerResponse.Failed(e.Message);
            }
            dispatcher.Post(() => done(response));
        });
    }

    static InvalidDataException TooLarge(int maxBytes) => new($"banner body larger than {maxBytes} bytes");
}
