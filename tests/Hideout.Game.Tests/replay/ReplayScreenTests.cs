/*
 * Plays hide and seek stages to their losing screens, presses the HowFound button there and
 * examines the ReplayScreen that opens. The clip's reason, length and moments are checked, and so
 * is the pause that keeps the revive countdown still while the replay is open. Button presses are
 * followed by a world step before the result is read.
 */
using Hideout.Engine;
using Hideout.Game.Tests.AI;

namespace Hideout.Game.Tests.Replay;

public class ReplayScreenTests
{
    const float Dt = 1f / 60f;

    /// <summary>A still user whose gauge runs out after two seconds, played until the caught screen shows.</summary>
    static (World world, Stage stage) CaughtAfterTheAlarm()
    {
        var world = AiArena.CreateWorld(11);
        // Shortens the gauge before play starts, so a user who stands still soon sets off the
        // alarm.
        StageManager.instance!.m_stopMaxTime = 2f;
        var stage = AiArena.StartPlay(world, PlayerType.Hide);
        var failHide = UIManager.instance!.m_failHide!;
        // Gives up after 3600 steps, 60 seconds of game time, so a user who is never caught fails
        // the assertion below and does not hang the run.
        for (var i = 0; i < 60 * 60 && !failHide.activeInHierarchy; i++) world.Step(Dt);
        Assert.True(failHide.activeInHierarchy, "the user was never caught");
        return (world, stage);
    }

    static Button OpenButton(GameObject screen) => screen.transform.FindDeep("HowFound")!.GetComponent<Button>()!;

    [Fact]
    public void The_caught_screen_replays_the_last_seconds_with_the_reason_and_holds_the_revive_countdown()
    {
        var (world, _) = CaughtAfterTheAlarm();
        // A deconstructed tuple cannot be declared with using, so the world gets a second name
        // that disposes it.
        using var _w = world;
        var ui = UIManager.instance!;
        OpenButton(ui.m_failHide!).Press();
        world.Step(Dt);

        var screen = ui.m_failHide!.transform.parent!.Find("Replay")!.GetComponent<ReplayScreen>()!;
        Assert.True(screen.IsOpen);
        var clip = screen.Clip!;
        // On failure the message lists the clip's moments, which show why another reason was
        // chosen.
        Assert.True(CatchReason.Alarm == clip.reason, string.Join("; ", clip.Moments) + " => " + clip.reason);
        Assert.InRange(clip.End - clip.Start, ReplayRecorder.ClipSeconds - 0.01f, ReplayRecorder.ClipSeconds + 0.01f);
        Assert.Contains(clip.Moments, m => m.Kind == MomentKind.Alarm);
        Assert.All(clip.Tracks, t => Assert.InRange(t.Count, 30, 181));

        var countdown = ui.reviveSecondsLeft;
        // 180 steps are three seconds, in which a running countdown would visibly drop.
        for (var i = 0; i < 180; i++) world.Step(Dt);
        Assert.True(world.Pause.IsHeld(PauseReason.Replay));
        Assert.Equal(countdown, ui.reviveSecondsLeft);

        screen.closeButton!.Press();
        world.Step(Dt);
        Assert.False(screen.IsOpen);
        Assert.False(world.Pause.IsHeld(PauseReason.Replay));
        // With the pause released, one second is enough for the countdown to move again.
        world.RunFor(1f, Dt);
        Assert.True(ui.reviveSecondsLeft < countdown);
    }

    [Fact]
    public void The_time_up_screen_names_who_got_away_from_a_seeker_who_never_moved()
    {
        using var world = AiArena.CreateWorld(4);
        var stage = AiArena.StartPlay(world, PlayerType.Seek);
        var ui = UIManager.instance!;
        // Waits at most 90 seconds of game time, in coarser steps of a thirtieth of a second.
        for (var i = 0; i < 90 * 30 && !ui.m_failSeek!.activeInHierarchy; i++) world.Step(1f / 30f);
        Assert.True(ui.m_failSeek!.activeInHierarchy, "the seeker's time never ran out");

        OpenButton(ui.m_failSeek).Press();
        world.Step(Dt);

        var clip = ui.m_failSeek.transform.parent!.Find("Replay")!.GetComponent<ReplayScreen>()!.Clip!;
        Assert.Equal(ReplayKind.GotAway, clip.Kind);
        // The number of hiders still free depends on the stage, so it is counted here and not
        // written out; the distance is left open between the two checks.
        var free = stage.players.Count(p => p.playerType == PlayerType.Hide && !p.isCatch);
        Assert.StartsWith($"{free} got away. Closest: ", clip.reason);
        Assert.EndsWith(" m from your path", clip.reason);
    }
}
