namespace Hideout.Engine;

/// <summary>The one check every outgoing address passes: absolute http or https, nothing else.</summary>
public static class WebAddress
{
    public static bool IsWeb(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }
}
