/*
 * Exercises GameManager in a loaded world: the vibration throttle, the clear gold multiplier,
 * delayed calls and the world scroll strip. The vibration tests use a coarse 0.05 s step and read
 * what reached RecordingHaptics, so each gap between calls is a whole number of steps. The others
 * use the default step or none at all.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Core;

public sealed class GameManagerTests
{
    const float Step = 0.05f;

    [Theory]
    [InlineData(1, 1)] // 0.05 s later: too soon
    [InlineData(2, 1)] // exactly the interval later: still too soon
    [InlineData(3, 2)]
    public void A_second_vibration_is_felt_only_once_the_interval_is_exceeded(int stepsBetween, int felt)
    {
        using var world = GameWorld.Loaded();
        // The last vibration time starts at zero, so the clock must first move past the interval
        // or the first call would be refused too.
        world.RunFor(0.5f, Step);
        var haptics = (RecordingHaptics)world.Haptics;
        GameManager.instance!.Vibrate(1);
        for (var i = 0; i < stepsBetween; i++) world.Step(Step);
        GameManager.instance.Vibrate(3);

        Assert.Equal(felt, haptics.Played.Count);
        // Strength 1 is Light. Finding it first shows that it is the later call, with strength 3,
        // that gets dropped.
        Assert.Equal(HapticStrength.Light, haptics.Played[0]);
    }

    [Fact]
    public void With_vibration_off_nothing_is_felt_and_the_last_time_stays()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(0.5f, Step);
        UserDataManager.instance!.SaveVibrate(false);
        GameManager.instance!.Vibrate(2);

        Assert.Empty(((RecordingHaptics)world.Haptics).Played);
        // The clock stands near 0.5 s here, so a value of zero proves that the refused call did
        // not record its time.
        Assert.Equal(0f, GameManager.instance.m_prevVibrateTIme);
    }

    [Fact]
    public void An_unknown_strength_buzzes_nothing_but_still_starts_the_interval()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(0.5f, Step);
        GameManager.instance!.Vibrate(7);
        // One step is 0.05 s, inside the interval. The valid strength 1 is therefore refused,
        // which shows that the unknown strength 7 recorded its time.
        world.Step(Step);
        GameManager.instance.Vibrate(1);

        Assert.Empty(((RecordingHaptics)world.Haptics).Played);
    }

    [Fact]
    public void The_clear_gold_multiplier_is_always_two_three_or_four()
    {
        using var world = GameWorld.Loaded();
        var seen = new HashSet<int>();
        // The set drops repeats, so 200 draws must bring up all three multipliers and nothing
        // outside them.
        for (var i = 0; i < 200; i++)
        {
            GameManager.instance!.InitGame();
            seen.Add(GameManager.instance.GoldDoubleValue);
        }
        Assert.Equal(new[] { 2, 3, 4 }, seen.Order());
    }

    [Fact]
    public void Delay_calls_back_after_its_game_time_and_not_when_stopped()
    {
        using var world = GameWorld.Loaded();
        var calls = 0;
        // The two callbacks add different amounts so that the total tells which ran: 1 means only
        // the first, 11 would mean the stopped one ran as well.
        GameManager.instance!.Delay(0.5f, () => calls++);
        GameManager.instance.Delay(0.5f, () => calls += 10).Stop();
        world.RunFor(0.45f);
        Assert.Equal(0, calls);
        world.RunFor(0.1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_world_scroll_switch_places_the_shipped_strip_of_the_stage_props_and_removes_it()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(2.5f);
        var gm = GameManager.instance!;
        // Clears any strip already in place, so the one examined below comes from the next call.
        gm.OffWorldScroll();

        gm.OnWorldScroll();
        var strip = gm.WorldScroll!.GetComponent<WorldScroll>()!;
        Assert.Equal(new System.Numerics.Vector3(-1000f, 0f, 0f), gm.WorldScroll.transform.position);
        Assert.Equal(StageManager.instance!.CurrentStage!.LoadProps.Count, strip.content!.childCount);
        world.RunFor(0.1f);
        // The strip must come to rest on a prop that needs no video, and StageManager must hold
        // the same index as the page shown.
        var chosen = strip.content.GetChild(strip.slot!.currentPage).GetComponentInChildren<Item_ScrollHide>();
        Assert.False(chosen!.isUseAds);
        Assert.Equal(strip.slot.currentPage, StageManager.instance.HideSelectIndex);

        gm.OffWorldScroll();
        world.Step(GameWorld.Dt);
        Assert.True(gm.WorldScroll == null);
    }
}
