/*
 * Follows remote configuration values from a scripted server through
 * UserDataManager.SetRemoteConfig into the pacing fields of AdMediationManager. Fixture builds a
 * world with scripted services and both managers, and gives the ad manager recognisable starting
 * values. A test sets the server's values or the fetch outcome first, then starts the fetch and
 * steps the world until a log line marks its end. The assertions then compare the ad values and
 * the log.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed class RemoteConfigTests
{
    sealed class Fixture : IDisposable
    {
        public readonly World World = new(TestWorldOptions.Create(1));
        public readonly ScriptedRemoteConfig Remote = new(TestClock.Create());
        public readonly AdMediationManager Ads;
        public readonly UserDataManager User;

        public Fixture()
        {
            // The scripted services go in before the managers exist, so a manager finds them
            // however early it looks.
            World.Services.Set<IRemoteConfigService>(Remote);
            World.Services.Set<IAdSdk>(new ScriptedAdSdk());
            AnalyticsServices.Use(World, new RecordingAnalytics());
            Ads = new GameObject("AdMediationManager").AddComponent<AdMediationManager>();
            User = new GameObject("UserDataManager").AddComponent<UserDataManager>();
            World.Step(1f / 60f);
            // 7, 12 and 45 all differ from the defaults 1, 30 and 30, so a test can tell untouched
            // values from defaults that were applied. They are set after the first step so that
            // nothing in that frame can replace them.
            Ads.SetAdsValue(7, 12f, 45f);
            World.Clock.timeScale = 0f; // the countdown holds still while the fetch runs
        }

        /// <summary>
        /// The order is level, show time, refresh time; the theory rows below list the level last,
        /// so take care when comparing them.
        /// </summary>
        public (int, float, float) AdValues => (Ads.minInterstitialLevel, Ads.showInterstitialTime, Ads.normalInterstitialRefreshTime);

        /// <summary>Runs the fetch to its end; the outcome arrives in a later frame on the main thread.</summary>
        public void Fetch()
        {
            User.SetRemoteConfig();
            // The call must return with the old values still in place, since the answer is applied
            // only in a later step.
            Assert.Equal((7, 12f, 45f), AdValues);
            // "Fetch c" matches the completed and canceled lines and "Fetch e" the error line.
            // "Fetching data..." matches neither, so the wait cannot end on the line that
            // announces the fetch.
            World.StepUntil(() => World.LogHas("Fetch c") || World.LogHas("Fetch e"));
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void A_server_without_the_keys_gives_the_defaults_thirty_thirty_and_level_one()
    {
        using var f = new Fixture();
        f.Fetch();

        Assert.Equal((1, 30f, 30f), f.AdValues);
        // A zero expiration asks for fresh values, however recent the cached ones are.
        Assert.Equal(TimeSpan.Zero, f.Remote.LastCacheExpiration);
        foreach (var line in new[] { "Fetching data...", "Fetch completed successfully!", "Remote data loaded and ready (last fetch time",
                     " ------- FetchDataAsync ------- ", "showInterstitialTime : 30", "normalInterstitialRefreshTime : 30", "minInterstitialLevel : 1" })
            Assert.True(f.World.LogHas(line), line);
    }

    [Fact]
    public void Server_values_reach_the_ad_manager()
    {
        using var f = new Fixture();
        // The server hands over doubles and longs, while the ad manager holds floats and an int,
        // so this also covers the conversion.
        f.Remote.ServerValues["showInterstitialTime"] = 60.5;
        f.Remote.ServerValues["normalInterstitialRefreshTime"] = 90.0;
        f.Remote.ServerValues["minInterstitialLevel"] = 3L;
        f.Fetch();
        Assert.Equal((3, 60.5f, 90f), f.AdValues);
    }

    /// <summary>
    /// A day is 86400 seconds. 1e39 is finite as a double, though too large for a float, and takes
    /// the cap; infinity, NaN and negative times fall back to 30. Zero is valid for both times and
    /// for the level. 5,000,000,000 and -2147483649 lie just outside or well beyond the int range
    /// and give level 1. The last two columns count log lines, one for each value capped or
    /// defaulted.
    /// </summary>
    [Theory]
    [InlineData(1e39, 30.0, 1L, 86400f, 30f, 1, 1, 0)]               // an operator's "almost never" takes the cap
    [InlineData(86400.0, 86400.5, 3L, 86400f, 86400f, 3, 1, 0)]      // the cap itself stands; just above it is capped
    [InlineData(0.0, 1e6, 0L, 0f, 86400f, 0, 1, 0)]
    [InlineData(-5.0, -1.0, -2L, 30f, 30f, 1, 0, 3)]
    [InlineData(double.PositiveInfinity, double.NaN, 5_000_000_000L, 30f, 30f, 1, 0, 3)]
    [InlineData(double.NegativeInfinity, 60.0, 2L, 30f, 60f, 2, 0, 1)]
    [InlineData(45.5, 30.0, -2147483649L, 45.5f, 30f, 1, 0, 1)]      // a fuzz finding: narrowed to the lowest level before
    [InlineData(45.5, 30.0, -14L, 45.5f, 30f, 1, 0, 1)]
    public void Pacing_above_a_day_takes_the_cap_and_other_values_beyond_their_range_keep_the_defaults(
        double show, double normal, long level, float expectedShow, float expectedNormal, int expectedLevel, int capped, int defaulted)
    {
        using var f = new Fixture();
        f.Remote.ServerValues["showInterstitialTime"] = show;
        f.Remote.ServerValues["normalInterstitialRefreshTime"] = normal;
        f.Remote.ServerValues["minInterstitialLevel"] = level;
        f.Fetch();

        Assert.Equal((expectedLevel, expectedShow, expectedNormal), f.AdValues);
        Assert.Equal(capped, f.World.LogCount("remote config pacing above a day, cap taken"));
        Assert.Equal(defaulted, f.World.LogCount("remote config value out of range, default kept"));
    }

    [Fact]
    public void A_number_beyond_the_double_range_in_the_document_is_refused_by_the_range_check()
    {
        // Parsing lets both through: 1e400 exceeds the largest double, about 1.8e308, and becomes
        // infinity, and the text "NaN" becomes a double even under the level's key. Refusal comes
        // when values are applied, as the infinity and NaN row above shows.
        var values = RemoteConfigValues.ParseDocument("""{"showInterstitialTime": 1e400, "minInterstitialLevel": "NaN"}""");
        Assert.Equal(double.PositiveInfinity, values["showInterstitialTime"]);
        Assert.True(double.IsNaN((double)values["minInterstitialLevel"]));
    }

    /// <summary>
    /// The second and fourth rows share a status and reason; only the task's faulted or cancelled
    /// flag separates them.
    /// </summary>
    [Theory]
    [InlineData(LastFetchStatus.Failure, FetchFailureReason.Throttled, false, false, "Fetch throttled until 2030-01-02T03:04:05")]
    [InlineData(LastFetchStatus.Failure, FetchFailureReason.Error, true, false, "Fetch failed for unknown reason")]
    [InlineData(LastFetchStatus.Pending, FetchFailureReason.Invalid, false, false, "Latest Fetch call still pending.")]
    [InlineData(LastFetchStatus.Failure, FetchFailureReason.Error, false, true, "Fetch canceled.")]
    public void A_throttled_failed_pending_or_cancelled_fetch_changes_nothing(LastFetchStatus status, FetchFailureReason reason, bool faults, bool cancelled, string logged)
    {
        using var f = new Fixture();
        // If an unsuccessful fetch were applied anyway, this 99 would replace the 12 set by the
        // fixture.
        f.Remote.ServerValues["showInterstitialTime"] = 99.0;
        f.Remote.NextStatus = status;
        f.Remote.NextFailureReason = reason;
        f.Remote.NextThrottledEndTime = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        f.Remote.NextTaskFaults = faults;
        f.Remote.NextTaskCancelled = cancelled;

        f.User.SetRemoteConfig();
        f.World.StepUntil(() => f.World.LogHas(logged));

        Assert.Equal((7, 12f, 45f), f.AdValues);
        // The faulted row logs this line as well as the one waited for; the other rows must not
        // log it.
        Assert.Equal(faults, f.World.LogHas("Fetch encountered an error."));
    }
}
