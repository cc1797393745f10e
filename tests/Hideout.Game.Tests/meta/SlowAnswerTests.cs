using System.Diagnostics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

/// <summary>Outside answers that never end: the readers give up at their cap or their time-out instead of waiting or filling memory.</summary>
public sealed class SlowAnswerTests
{
    static readonly TimeSpan ShortTimeout = TimeSpan.FromSeconds(1);

    /// <summary>Why the fetch failed; null when it did not.</summary>
    static async Task<string?> RemoteConfigFailure(string source, TimeSpan? timeout = null)
    {
        var config = new DesktopRemoteConfig(source, Path.GetTempPath(), TestClock.Create()) { timeout = timeout ?? ShortTimeout };
        try
        {
            await config.FetchAsync(TimeSpan.Zero);
            return null;
        }
        catch (Exception e)
        {
            Assert.Equal(LastFetchStatus.Failure, config.LastFetchStatus);
            return e.Message;
        }
    }

    static bool BannerFails(string url)
    {
        using var world = new World(TestWorldOptions.Create());
        BannerResponse? answer = null;
        new DesktopBannerHttp(world.Dispatcher) { timeout = ShortTimeout }.Get(url, 4096, r => answer = r);
        world.StepUntil(() => answer != null);
        return answer!.IsNetworkError;
    }

    [Theory]
    [InlineData("banner list")]
    [InlineData("remote configuration")]
    public async Task A_server_that_sends_its_headers_then_a_byte_a_second_is_cut_off_at_the_time_out(string reader)
    {
        using var server = new DripHttpServer();
        var watch = Stopwatch.StartNew();

        var failed = reader == "banner list" ? BannerFails(server.Url) : await RemoteConfigFailure(server.Url) is not null;

        Assert.True(failed);
        // A loaded machine's thread pool can start the time-out late; ending well short of the
        // server's half-minute drip is what shows the body was cut rather than read to its end.
        Assert.InRange(watch.Elapsed, ShortTimeout * 0.9, ShortTimeout * 20);
    }

    [Fact]
    public async Task A_device_as_the_remote_configuration_source_is_cut_off_at_the_size_cap()
    {
        if (!File.Exists("/dev/zero")) return;
        var watch = Stopwatch.StartNew();

        foreach (var source in new[] { "/dev/zero", new Uri("/dev/zero").AbsoluteUri })
            Assert.Contains($"larger than {DesktopRemoteConfig.MaxDocumentBytes} bytes", await RemoteConfigFailure(source, TimeSpan.FromSeconds(20)));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5));
    }
}
