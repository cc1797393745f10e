using System.Net;

namespace Hideout.Game.Tests.Meta;

/// <summary>
/// A real HTTP server on a free loopback port, answering each path from a table of status and body
/// (404 for any other path), sent chunked, and counting the requests per path, until disposed.
/// </summary>
internal sealed class LocalHttpServer : IDisposable
{
    readonly HttpListener listener;
    readonly Dictionary<string, (int status, byte[] body)> answers = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> requests = new(StringComparer.Ordinal);

    public LocalHttpServer()
    {
        listener = Listen(out var prefix);
        Prefix = prefix;
        _ = Task.Run(ServeAsync);
    }

    public string Prefix { get; }

    public string Url(string path) => Prefix + path;

    public void Answer(string path, int status, byte[]? body = null)
    {
        lock (answers) answers[path] = (status, body ?? []);
    }

    public int RequestsFor(string path)
    {
        lock (answers) return requests.GetValueOrDefault(path);
    }

    async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            var path = context.Request.Url!.AbsolutePath.TrimStart('/');
            (int status, byte[] body) answer;
            lock (answers)
            {
                requests[path] = requests.GetValueOrDefault(path) + 1;
                answer = answers.GetValueOrDefault(path, (404, "not found"u8.ToArray()));
            }
            context.Response.StatusCode = answer.status;
            // Chunked, so the body's length is never stated up front: the reader's cap must hold on its own.
            context.Response.SendChunked = true;
            await context.Response.OutputStream.WriteAsync(answer.body);
            context.Response.Close();
        }
    }

    /// <summary>A listener on a free port; a port taken by something else is skipped.</summary>
    static HttpListener Listen(out string prefix)
    {
        for (var attempt = 0; ; attempt++)
        {
            var server = new HttpListener();
            prefix = $"http://127.0.0.1:{Random.Shared.Next(20000, 60000)}/";
            server.Prefixes.Add(prefix);
            try
            {
                server.Start();
                return server;
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                server.Close();
            }
        }
    }

    public void Dispose() => listener.Close();
}
