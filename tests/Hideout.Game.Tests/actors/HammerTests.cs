/*
 * Checks what a hammer blow does to its target and when a swing may hurt. Each test builds a stage
 * and runs it until the user plays as seeker, so Players[0] owns the hammer. The blow test
 * switches the strike by hand; the swing tests go through CatchHammerMotion, which needs a charged
 * swing and opens the strike window itself.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Stages;

namespace Hideout.Game.Tests.Actors;

public class HammerTests
{
    public enum Struck { Prop, Hider, CaughtHider, Seeker }

    /// <summary>
    /// CatchCount counts down from the four hiders still free. An uncaught hider takes it to 3; for
    /// the hider caught beforehand OnCatch has already done so, and the blow must not take it to 2.
    /// </summary>
    [Theory]
    [InlineData(Struck.Prop, 4, false)]
    [InlineData(Struck.Hider, 3, true)]
    [InlineData(Struck.CaughtHider, 3, true)] // already counted once
    [InlineData(Struck.Seeker, 4, false)]
    public void A_blow_smashes_a_prop_catches_an_uncaught_hider_and_ignores_seekers(Struck struck, int hiddenAfter, bool targetCaught)
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Seek);
        var stage = game.Stage;
        var hammer = stage.Players[0].AISeek!.Hammer!;
        Assert.NotNull(hammer);
        Assert.Same(stage.Players[0], hammer.Player);

        var target = stage.Players[1];
        GameObject? prop = null;
        switch (struck)
        {
            case Struck.Prop:
                prop = new GameObject("Crate") { tag = "Structure" };
                prop.AddComponent<BoxCollider>().size = Vector3One;
                prop.AddComponent<Structure>();
                prop.transform.position = hammer.transform.position;
                break;
            case Struck.CaughtHider:
                target.OnCatch();
                break;
            case Struck.Seeker:
                target.SetPlayer(PlayerType.Seek, true);
                break;
        }
        // In the prop case the player stays where it is, so that the crate alone is under the
        // hammer.
        if (prop == null) target.transform.position = hammer.transform.position;
        // The target gets one frame at its new place before the strike is switched on, and the
        // strike then lasts a single frame.
        game.World.Step(GameWorld.Dt);

        hammer.SetStrike(true);
        game.World.Step(GameWorld.Dt);
        hammer.SetStrike(false);
        game.World.Step(GameWorld.Dt);

        Assert.Equal(hiddenAfter, stage.CatchCount);
        Assert.Equal(targetCaught, target.IsCatch);
        if (prop != null)
        {
            Assert.True(prop == null || prop.IsDestroyed);
            Assert.Equal(1, UserDataManager.instance!.SeekerTuto);
        }
    }

    [Fact]
    public void The_hammer_volume_is_on_only_in_the_strike_window_of_a_swing()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Seek);
        var seeker = game.Stage.Players[0].AISeek!;
        var volume = seeker.Hammer!.GetComponent<Collider>()!;
        Assert.False(volume.enabled);
        game.World.RunFor(0.6f); // charged after the swing time
        seeker.CatchHammerMotion();
        Assert.Equal(MotionType.Catch, seeker.MotionType);

        var onTimes = new List<double>();
        var start = game.World.Clock.timeAsDouble;
        // Sixty frames cover one second, longer than the swing. At 1/60 s a frame, the volume must
        // first be on in frames 17 to 20 and last in frames 22 to 25; afterwards the seeker is
        // idle again.
        for (var i = 0; i < 60; i++)
        {
            game.World.Step(GameWorld.Dt);
            if (volume.enabled) onTimes.Add(game.World.Clock.timeAsDouble - start);
        }
        Assert.NotEmpty(onTimes);
        Assert.InRange(onTimes[0], 0.28, 0.34);
        Assert.InRange(onTimes[^1], 0.36, 0.42);
        Assert.Equal(MotionType.Idle, seeker.MotionType);
    }

    [Fact]
    public void An_uncharged_user_seeker_does_not_swing()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Seek);
        var seeker = game.Stage.Players[0].AISeek!;
        // Emptying the charge makes the request a no-op: the motion never becomes Catch.
        seeker.swingTime = 0f;
        seeker.CatchHammerMotion();
        Assert.NotEqual(MotionType.Catch, seeker.MotionType);
    }

    static readonly System.Numerics.Vector3 Vector3One = System.Numerics.Vector3.One;
}
