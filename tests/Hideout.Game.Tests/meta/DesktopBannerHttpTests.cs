/*
 * Exercises the desktop banner download through its callback, first with addresses it refuses and
 * then against a local HTTP server. The server test steps the world until the answer arrives,
 * because the callback is delivered through the world's dispatcher.
 */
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
        using var world = new World(TestWorldOptions.Create());
        BannerResponse? answer = null;

        // The world is never stepped here, so the refusal has to reach the callback before Get
        // returns.
        new DesktopBannerHttp(world.Dispatcher).Get(url, 1024, r => answer = r);

        Assert.True(answer!.IsNetworkError);
    }

    /// <summary>
    /// The cap is 100 bytes: exactly 100 passes and 101 is a network error. Only 404 and 410 count
    /// as missing.
    /// </summary>
    [Theory]
    [InlineData(200, 100, false, false)]
    [InlineData(200, 101, true, false)] // over the cap
    [InlineData(404, 10, false, true)]
    [InlineData(410, 10, false, true)]
    [InlineData(500, 10, true, false)]
    [InlineData(503, 10, true, false)]
    [InlineData(403, 10, true, false)]
    public void Answers_of_a_real_server_arrive_on_the_main_thread_as_body_missing_or_network_error(int status, int bodyBytes, bool networkError, bool missing)
    {
        using var server = new LocalHttpServer();
        server.Answer("banner.png", status, new byte[bodyBytes]);
        using var world = new World(TestWorldOptions.Create());
        BannerResponse? answer = null;
        var mainThread = Environment.CurrentManagedThreadId;
        // No managed thread has the id -1, so a callback that never ran cannot pass the thread
        // check.
        var answeredOn = -1;

        new DesktopBannerHttp(world.Dispatcher).Get(server.Url("banner.png"), 100, r =>
        {
            answer = r;
            answeredOn = Environment.CurrentManagedThreadId;
        });
        world.StepUntil(() => answer != null);

        Assert.NotNull(answer);
        Assert.Equal(mainThread, answeredOn);
        Assert.Equal((networkError, missing), (answer.IsNetworkError, answer.IsMissing));
        Assert.Equal(networkError || missing ? 0 : bodyBytes, answer.Body.Length);
    }
}
