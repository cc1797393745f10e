namespace Hideout.Game;

/// <summary>The outcome of one banner request: the body, or a network error with its message.</summary>
public sealed record BannerResponse(bool IsNetworkError, byte[] Body, string Error)
{
    public static BannerResponse Failed(string error) => new(true, Array.Empty<byte>(), error);
    public static BannerResponse Done(byte[] body) => new(false, body, "");
}
