using System.Net;
using System.Net.Sockets;

namespace Hideout.Game.Tests.Meta;

/// <summary>
/// A loopback server that answers every request with a success status and a stated length, then
/// sends the body one byte a second: the headers arrive at once, the body never does in time. It
/// stops by itself after half a minute, or when disposed.
/// </summary>
internal sealed class DripHttpServer : IDisposable
{
    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new(Lifetime);

    public DripHttpServer()
    {
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/slow";

    async Task ServeAsync()
    {
        try
        {
            while (!stop.IsCancellationRequested) _ = DripAsync(await listener.AcceptTcpClientAsync(stop.Token));
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
        listener.Stop();
    }

    async Task DripAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\nContent-Type: text/plain\r\n\r\n"u8.ToArray(), stop.Token);
                for (var i = 0; i < 1000; i++)
                {
                    await stream.WriteAsync("{"u8.ToArray(), stop.Token);
                    await Task.Delay(TimeSpan.FromSeconds(1), stop.Token);
                }
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException)
            {
            }
        }
    }

    public void Dispose() => stop.Cancel();
}
