using System.Net;
using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

public sealed class DesktopBannerHttpTests
{
    [Theory]
    [InlineData("file:///etc/hosts")]
    [InlineData("ftp://promo.test/list.txt")]
    [InlineData("")]
    public void Only_web_addresses_are_fetched(string url)
    {
        using var world = new World(new WorldOptions());
        BannerResponse? answer = null;

        new DesktopBannerHttp(world.Dispatcher).Get(url, 1024, r => answer = r);

        Assert.True(answer!.IsNetworkError);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void A_body_over_the_cap_is_a_network_error_delivered_on_the_main_thread(int bodyBytes, bool refused)
    {
        using var server = Listen(out var prefix);
        _ = Task.Run(async () =>
        {
            var context = await server.GetContextAsync();
            context.Response.SendChunked = true;
            await context.Response.OutputStream.WriteAsync(new byte[bodyBytes]);
            context.Response.Close();
        });
        using var world = new World(new WorldOptions());
        BannerResponse? answer = null;
        var mainThread = Environment.CurrentManagedThreadId;
        var answeredOn = -1;

        new DesktopBannerHttp(world.Dispatcher).Get(prefix + "banner.png", 100, r =>
        {
            answer = r;
            answeredOn = Environment.CurrentManagedThreadId;
        });
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (answer == null && DateTime.UtcNow < deadline)
        {
            world.Step(1f / 60f);
            Thread.Sleep(5);
        }

        Assert.NotNull(answer);
        Assert.Equal(mainThread, answeredOn);
        Assert.Equal(refused, answer.IsNetworkError);
        if (!refused) Assert.Equal(bodyBytes, answer.Body.Length);
    }

    /// <summary>A local listener on a free port; a port taken by something else is skipped.</summary>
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
}
