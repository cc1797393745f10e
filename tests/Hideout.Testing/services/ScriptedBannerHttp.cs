namespace Hideout.Game;

/// <summary>A banner HTTP double: answers from a table of addresses, on the main thread in the next frame.</summary>
public sealed class ScriptedBannerHttp : IBannerHttp
{
    readonly MainThreadDispatcher dispatcher;

    public ScriptedBannerHttp(MainThreadDispatcher dispatcher) => this.dispatcher = dispatcher;

    public Dictionary<string, byte[]> Bodies { get; } = new(StringComparer.Ordinal);
    public List<string> Requested { get; } = new();

    public void Get(string url, int maxBytes, Action<BannerResponse> done)
    {
        Requested.Add(url);
        var response = !WebAddress.IsWeb(url, out _) ? BannerResponse.Failed("not an http or https address")
            : !Bodies.TryGetValue(url, out var body) ? BannerResponse.Failed("no such address")
            : body.Length > maxBytes ? BannerResponse.Failed("too large")
            : BannerResponse.Done(body);
        dispatcher.Post(() => done(response));
    }
}
