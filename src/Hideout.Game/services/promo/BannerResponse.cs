namespace Hideout.Game;

/// <summary>
/// The outcome of one banner request: the body; the server's word that nothing is at the address
/// (404 or 410); or a network error (no answer, a time-out, any other failing status) with its message.
/// </summary>
public sealed record BannerResponse(bool IsNetworkError, bool IsMissing, byte[] Body, string Error)
{
    public static BannerResponse Failed(string error) => new(true, false, Array.Empty<byte>(), error);
    public static BannerResponse Missing() => new(false, true, Array.Empty<byte>(), "nothing at the address");
    public static BannerResponse Done(byte[] body) => new(false, false, body, "");
}
