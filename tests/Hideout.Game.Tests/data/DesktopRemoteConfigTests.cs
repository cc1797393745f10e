/*
 * Fetches remote settings from a JSON document and checks which values DesktopRemoteConfig returns
 * before and after activation. FetchFrom prepares a fresh folder, sets defaults, runs one fetch
 * and reports whether it threw. The good and bad source tests build on it, while the file address
 * test sets up its own config. The order matters: fetched values count only after ActivateFetched,
 * and a failed fetch leaves the earlier ones in force.
 */
namespace Hideout.Game.Tests.Data;

public sealed class DesktopRemoteConfigTests
{
    static async Task<(DesktopRemoteConfig config, bool faulted)> FetchFrom(string source, string? fileText = null)
    {
        var folder = Directory.CreateTempSubdirectory("hideout-remote-").FullName;
        // With no text the file is not written, which is how a case asks for a missing document.
        if (fileText is not null) File.WriteAllText(Path.Combine(folder, "remote.json"), fileText);
        var config = new DesktopRemoteConfig(source, folder, TestClock.Create());
        // Known defaults let the tests tell a kept value from a fetched one; 30 stays in force
        // until a fetch is activated.
        config.SetDefaults(new Dictionary<string, object> { ["showInterstitialTime"] = 30.0, ["minInterstitialLevel"] = 1L });
        var faulted = false;
        try
        {
            await config.FetchAsync(TimeSpan.Zero);
        }
        catch (Exception)
        {
            // FetchAsync reports failure by throwing. The exception is turned into a flag so that
            // the caller can still inspect the config.
            faulted = true;
        }
        return (config, faulted);
    }

    [Fact]
    public async Task A_local_document_is_fetched_and_read_after_activation()
    {
        // The long is given as a string and must still read as 4, and the array under an unused
        // key must not fail the whole document.
        var (config, faulted) = await FetchFrom("remote.json", """{"showInterstitialTime": 45.5, "minInterstitialLevel": "4", "other": [1]}""");

        Assert.False(faulted);
        Assert.Equal(LastFetchStatus.Success, config.LastFetchStatus);
        Assert.Equal(30.0, config.GetDouble("showInterstitialTime")); // not active yet
        Assert.True(config.ActivateFetched());
        Assert.Equal(45.5, config.GetDouble("showInterstitialTime"));
        Assert.Equal(4L, config.GetLong("minInterstitialLevel"));
        // This key is in neither the defaults nor the document, so it reads as zero.
        Assert.Equal(0.0, config.GetDouble("normalInterstitialRefreshTime"));
    }

    [Fact]
    public async Task A_file_address_source_is_read()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-remote-file-").FullName;
        var file = Path.Combine(folder, "pacing.json");
        File.WriteAllText(file, """{"showInterstitialTime": 12}""");
        // The folder passed in does not hold the file, so the address alone has to lead to it.
        var config = new DesktopRemoteConfig(new Uri(file).AbsoluteUri, Path.Combine(folder, "elsewhere"), TestClock.Create());

        await config.FetchAsync(TimeSpan.Zero);

        Assert.True(config.ActivateFetched());
        Assert.Equal(12.0, config.GetDouble("showInterstitialTime"));
    }

    /// <summary>
    /// Each row is a source and the text of remote.json, or null for no file. The oversized
    /// document is well-formed JSON, so only its length can be the cause of the refusal.
    /// </summary>
    public static TheoryData<string, string?> BadSources => new()
    {
        { "", null },                                                  // none configured, the default
        { "remote.json", null },                                       // no such file
        { "remote.json", "[1, 2]" },                                   // not an object
        { "remote.json", "{\"showInterstitialTime\": " },              // cut short
        { "remote.json", "{\"k\": \"" + new string('x', 70_000) + "\"}" }, // over the size cap
        { "ftp://example.invalid/remote.json", null },                 // neither http(s) nor a file
        { "http://127.0.0.1:1/remote.json", null },                    // nothing listening
    };

    [Theory]
    [MemberData(nameof(BadSources))]
    public async Task A_missing_refused_or_bad_source_is_a_failed_fetch_that_keeps_the_values(string source, string? fileText)
    {
        var (config, faulted) = await FetchFrom(source, fileText);

        Assert.True(faulted);
        Assert.Equal((LastFetchStatus.Failure, FetchFailureReason.Error), (config.LastFetchStatus, config.LastFetchFailureReason));
        // A failed fetch leaves nothing to activate, so the default of 30 is still what the game
        // reads.
        Assert.False(config.ActivateFetched());
        Assert.Equal(30.0, config.GetDouble("showInterstitialTime"));
    }
}
