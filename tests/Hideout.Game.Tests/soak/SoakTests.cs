using System.Globalization;

namespace Hideout.Game.Tests.Soak;

/// <summary>
/// Thirty stages of unattended play on the test day, and shorter runs on other days; after each one the run must be clean: no error logged, and the
/// bot's own checks passed (a save that decrypts and agrees with the analytics stream, no routine
/// left on a destroyed stage); over the run, no growth in the objects that outlive a stage.
/// </summary>
public sealed class SoakTests
{
    const int Stages = 30;
    const int StagesOnOtherDays = 15;
    // The count leaves out pool members, idle or in use (a coin still flying to the gold counter, a
    // sound still playing), so it stays flat once the first stages have filled the pools and caches;
    // a leak of one object a stage would show over the thirty stages.
    const int ObjectSlack = 5;

    [Fact]
    public void Thirty_autoplayed_stages_leave_the_save_the_routines_and_the_scene_sound() => PlayAndCheck(TestClock.Day, Stages);

    // The daily arena draws its stage, role and roster from the date, so each day plays a different
    // run; these days once showed a hider frozen in its run or footprints left over from a stage.
    public static TheoryData<string> Days => new() { "2020-02-29", "2023-10-29", "2026-12-31", "2027-01-04", "2027-01-11", "2033-05-18", "2040-06-15" };

    [Theory]
    [MemberData(nameof(Days))]
    public void Autoplayed_stages_play_as_soundly_on_other_days(string day) =>
        PlayAndCheck(DateOnly.Parse(day, CultureInfo.InvariantCulture), StagesOnOtherDays);

    static void PlayAndCheck(DateOnly day, int stages)
    {
        using var run = new SoakRun(seed: 7, day: day);
        var health = run.Bot.Health;
        for (var stage = 1; stage <= stages; stage++)
        {
            var previous = run.Tally.Current;
            run.PlayOneStage();
            var context = $"{day:yyyy-MM-dd}, after stage {stage}";

            Assert.True(run.World.Log.ErrorCount == 0, $"{context}: {string.Join(" | ", run.World.Log.RecentLines().Where(l => l.Contains("[error]")))}");
            Assert.True(previous == null, $"{context}: the played stage was not destroyed");
            Assert.True(health.OutlivingObjects.Count == stage, $"{context}: the checks ran {health.OutlivingObjects.Count} times");
            Assert.Equal(0, health.Failures);
        }
        var third = stages / 3;
        var middle = health.OutlivingObjects.Skip(third).Take(stages - 2 * third).ToList();
        var last = health.OutlivingObjects.TakeLast(third).ToList();
        // Medians, so one object caught at an odd moment does not count as growth.
        Assert.True(Median(last) <= Median(middle) + ObjectSlack, $"{day:yyyy-MM-dd}: objects outliving a stage grew from {Median(middle)} to {Median(last)} over the last {third} stages");
        Assert.True(run.Tally.Clears > 0, "no stage was ever cleared");
        Assert.True(run.Tally.HideRoles > 0 && run.Tally.SeekRoles > 0, $"roles hide {run.Tally.HideRoles} seek {run.Tally.SeekRoles}");
    }

    [Theory]
    [InlineData("houseAdLoadsFail")]
    [InlineData("houseAdOffline")]
    public void Without_videos_the_bot_declines_the_key_box_video_and_plays_on(string adSwitch)
    {
        // Three keys held: the first clear brings up the key box.
        using var run = new SoakRun(seed: 5, new Dictionary<string, string> { [adSwitch] = "true" }, """{"playStage":2,"gold":300,"key":3}""");
        var keyBoxes = 0;
        var wasOpen = false;
        for (var stage = 1; stage <= 8; stage++)
            run.PlayOneStage(() =>
            {
                var open = UIManager.instance!.UiKeyBoxOpenPopup is { gameObject.activeInHierarchy: true };
                if (open && !wasOpen) keyBoxes++;
                wasOpen = open;
            });
        Assert.True(keyBoxes > 0, $"no key box came up: clears {run.Tally.Clears} fails {run.Tally.Fails}");
        Assert.False(run.World.LogHas("autoplay stood on one screen"));
    }

    static int Median(List<int> counts) => counts.Order().ElementAt(counts.Count / 2);
}
