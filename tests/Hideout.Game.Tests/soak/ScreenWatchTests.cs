/*
 * Tests the watch that notices when a bot is stuck, first alone with made-up times and then inside
 * a running game. Saw records the buttons on screen at a given time, and Check turns the time
 * spent on them into a verdict. Play or a different set of buttons restarts the count.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Soak;

/// <summary>A bot that stands on one screen takes its way out after half a minute and gives the run up after two.</summary>
public sealed class ScreenWatchTests
{
    [Fact]
    public void One_screen_out_of_play_asks_for_its_way_out_each_half_minute_then_gives_up()
    {
        using var world = new World(TestWorldOptions.Create(1));
        var buttons = new[] { "NoThanks", "Ads" }.Select(name => new GameObject(name).AddComponent<Button>()).ToList();
        var watch = new ScreenWatch();
        var verdicts = new List<(float, ScreenVerdict)>();
        // Steps of 0.5 are exact in floating point, so the times below can be compared for
        // equality.
        for (var now = 0f; now <= 121f; now += 0.5f)
        {
            watch.Saw(buttons, now);
            if (watch.Check(now, playing: false) is var verdict and not ScreenVerdict.Fine) verdicts.Add((now, verdict));
        }

        Assert.Equal(new[] { (30f, ScreenVerdict.TakeWayOut), (60f, ScreenVerdict.TakeWayOut), (90f, ScreenVerdict.TakeWayOut) }, verdicts.Take(3));
        // The fourth half minute brings the end of the run in place of another way out.
        Assert.Equal((120f, ScreenVerdict.GiveUp), verdicts[3]);
    }

    [Fact]
    public void Play_and_a_new_screen_start_the_count_again()
    {
        using var world = new World(TestWorldOptions.Create(1));
        var first = new List<Button> { new GameObject("Next").AddComponent<Button>() };
        var second = new List<Button> { new GameObject("Close").AddComponent<Button>() };
        var watch = new ScreenWatch();
        watch.Saw(first, 0f);
        Assert.Equal(ScreenVerdict.Fine, watch.Check(29f, playing: false));
        // The new screen restarts the count at 29, so 58 is only 29 seconds in.
        watch.Saw(second, 29f);
        Assert.Equal(ScreenVerdict.Fine, watch.Check(58f, playing: false));
        // Being in play restarts it once more at 100: 129 is still fine, and 130 completes the
        // half minute.
        Assert.Equal(ScreenVerdict.Fine, watch.Check(100f, playing: true));
        Assert.Equal(ScreenVerdict.Fine, watch.Check(129f, playing: false));
        Assert.Equal(ScreenVerdict.TakeWayOut, watch.Check(130f, playing: false));
    }

    [Fact]
    public void A_bot_left_with_no_way_out_ends_the_run_with_an_error()
    {
        using var world = GameWorld.Loaded();
        AutoPlayer.Attach(world, 3);
        UIManager.instance!.m_canvas!.gameObject.SetActive(false);
        UIManager.instance.m_canvasOverlay!.gameObject.SetActive(false);

        // 2600 steps of a twentieth of a second make 130 seconds, just past the two-minute limit.
        for (var i = 0; i < 2600 && !world.QuitRequested; i++) world.Step(1f / 20f);

        Assert.True(world.QuitRequested);
        Assert.True(world.LogHas("autoplay stuck on one screen, run ended"));
    }
}
