using System.Net;

namespace Hideout.Game;

/// <summary>
/// An http(s) GET read into memory and refused past a size cap, whether or not the server states its
/// length, and given up at a deadline that covers the body too: a server that sends its headers and
/// then a byte now and then never holds a request open. A 404 or 410 answer is the server saying
/// nothing is there: null. Any other failing status throws, as a network error does; the deadline
/// throws <see cref="TimeoutException"/>.
/// </summary>
internal static class CappedDownload
{
    public static async Task<byte[]?> ReadAsync(HttpClient http, Uri address, int maxBytes, TimeSpan timeout, Func<Exception> tooLarge)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var answer = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (answer.StatusCode is HttpStatusCode.NotFound or HttpStatusCode.Gone) return null;
            answer.EnsureSuccessStatusCode();
            if (answer.Content.Headers.ContentLength > maxBytes) throw tooLarge();
            await using var body = await answer.Content.ReadAsStreamAsync(deadline.Token);
            var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await body.ReadAsync(chunk, deadline.Token)) > 0)
            {
                if (buffer.Length + read > maxBytes) throw tooLarge();
                buffer.Write(chunk, 0, read);
            }
            return buffer.ToArray();
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"no whole answer within {timeout.TotalSeconds:0.#} s: {address}");
        }
    }
}
