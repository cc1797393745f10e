using System.Net;

namespace Hideout.Game;

/// <summary>
/// An http(s) GET read into memory and refused past a size cap, whether or not the server states its
/// length. A 404 or 410 answer is the server saying nothing is there: null. Any other failing status
/// throws, as a network error does.
/// </summary>
internal static class CappedDownload
{
    public static async Task<byte[]?> ReadAsync(HttpClient http, Uri address, int maxBytes, Func<Exception> tooLarge)
    {
        using var answer = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        if (answer.StatusCode is HttpStatusCode.NotFound or HttpStatusCode.Gone) return null;
        answer.EnsureSuccessStatusCode();
        if (answer.Content.Headers.ContentLength > maxBytes) throw tooLarge();
        await using var body = await answer.Content.ReadAsStreamAsync();
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(chunk)) > 0)
        {
            if (buffer.Length + read > maxBytes) throw tooLarge();
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
