/*
 * Checks the clip player for props: event timing, holding the last frame, looping, replaying, and
 * what an end handler may do. Prop builds a chest with a lid, two clips and an EventLog on the
 * same object, which writes each event with the world time at which it arrived. The tests run a
 * counted number of 0.05 s frames and compare that log or the player's state, so the expected
 * stamps follow from the frame counts.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Animation;

public class SimpleAnimationTests
{
    const float Dt = 0.05f;

    static (World world, SimpleAnimation player, EventLog log, Transform lid) Prop()
    {
        var world = new World(TestWorldOptions.Create(2));
        var go = new GameObject("chest");
        var lid = new GameObject("Lid", go.transform).transform;
        var player = go.AddComponent<SimpleAnimation>();
        // Hide_ani scales the chest itself and turns its child Lid, so one clip covers both the
        // player's own transform and one below it.
        player.AddClip(new AnimationClip("Hide_ani", 0.5f)
            .Curve("", CurveProperty.LocalScale, new Keyframe(0f, Vector3.One), new Keyframe(0.25f, new Vector3(1.2f, 0.8f, 1.2f)), new Keyframe(0.5f, Vector3.One))
            .Curve("Lid", CurveProperty.LocalEulerAngles, false, new Keyframe(0f, Vector3.Zero), new Keyframe(0.5f, new Vector3(-90f, 0f, 0f)))
            .Event(0.2f, "Squash")
            .EndEvent());
        player.AddClip(new AnimationClip("Spin", 0.2f, loop: true).Event(0.1f, "Half"));
        return (world, player, go.AddComponent<EventLog>(), lid);
    }

    [Fact]
    public void Each_event_fires_once_per_play_and_the_clip_holds_its_last_frame()
    {
        var (world, player, log, lid) = Prop();
        using var _ = world;
        Assert.True(player.Play("Hide_ani"));
        // Five frames reach 0.25 s, exactly the middle keyframe, so the squashed scale can be
        // compared without tolerance.
        world.Run(5, Dt);
        Assert.Equal(new Vector3(1.2f, 0.8f, 1.2f), player.transform.localScale);
        world.Run(10, Dt);

        Assert.Equal(["Squash@0.20", "EndEvent@0.50"], log.events);
        Assert.False(player.isPlaying);
        // ToEuler gives the lid's -90 degrees as 270, so 360 is subtracted before comparing.
        Assert.Equal(-90f, Quat.ToEuler(lid.localRotation).X - 360f, 2);

        player.Play("Hide_ani");
        world.Run(12, Dt);
        // The second play adds its own Squash and EndEvent to the first two.
        Assert.Equal(4, log.events.Count);
    }

    [Fact]
    public void Play_while_playing_carries_on_and_stop_then_play_restarts()
    {
        var (world, player, log, _) = Prop();
        using var _w = world;
        player.Play("Hide_ani");
        world.Run(3, Dt);
        player.Play("Hide_ani");
        // Three frames have passed and the second Play did not rewind them.
        Assert.Equal(0.15f, player.time, 3);

        player.Stop();
        player.Play("Hide_ani");
        Assert.Equal(0f, player.time);
        world.Run(12, Dt);
        // The stamps are world time, not clip time: the restart happened at 0.15, so 0.2 becomes
        // 0.35 and 0.5 becomes 0.65.
        Assert.Equal(["Squash@0.35", "EndEvent@0.65"], log.events);
    }

    [Fact]
    public void An_end_handler_may_play_the_next_clip_or_destroy_the_object()
    {
        var (world, player, log, _) = Prop();
        using var _w = world;
        log.onEnd = p => p.Play("Spin");
        player.Play("Hide_ani");
        // Spin starts from the handler at 0.50, so its event at 0.1 falls on 0.60 and, one 0.2 s
        // lap later, on 0.80. Seventeen frames end at 0.85, before the next.
        world.Run(17, Dt);

        Assert.True(player.IsPlaying("Spin"));
        Assert.Equal(["Squash@0.20", "EndEvent@0.50", "Half@0.60", "Half@0.80"], log.events[..4]);

        // The new handler destroys the object from inside the player's own event call, which the
        // player has to survive.
        log.onEnd = p => EngineObject.Destroy(p.gameObject);
        player.Stop();
        player.Play("Hide_ani");
        world.Run(12, Dt);
        Assert.True(player.gameObject == null);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_every_lap()
    {
        var (world, player, log, _) = Prop();
        using var _w = world;
        player.Play("Spin");
        world.Run(20, Dt);

        // One second holds five laps of 0.2 s, with one event in each.
        Assert.Equal(5, log.events.Count);
        Assert.True(player.isPlaying);
    }

    [Fact]
    public void An_unknown_clip_is_logged_once_and_does_nothing()
    {
        var (world, player, log, _) = Prop();
        using var _w = world;
        Assert.False(player.Play("throw up gold"));
        Assert.False(player.Play("throw up gold"));
        world.Run(3, Dt);

        Assert.False(player.isPlaying);
        Assert.Empty(log.events);
        Assert.Single(world.Log.RecentLines(), line => line.Contains("throw up gold"));
    }

    [Fact]
    public void A_function_clip_drives_what_curves_cannot()
    {
        var (world, player, _, _) = Prop();
        using var _w = world;
        var seen = new List<float>();
        player.AddClip(new AnimationClip("Blink", 0.1f).Function((_, t) => seen.Add(t)));
        player.Play("Blink");
        world.Run(4, Dt);

        // The function sees the start and the exact end of the clip, and is not called again in
        // the frames left over. Rounding removes float drift from the summed steps.
        Assert.Equal([0f, 0.05f, 0.1f], seen.Select(t => MathF.Round(t, 2)));
    }
}
