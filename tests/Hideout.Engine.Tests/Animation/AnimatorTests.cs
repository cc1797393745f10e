/*
 * Checks the character animator by playing named states on a freshly built rig and reading where
 * the bones end up. Character builds the world, model and rig; PlayFor adds a run of fixed length
 * with blending off, so the pose comes from one clip alone. Most tests then compare bone positions
 * or angles with wide ranges rather than exact poses, so clips can be retouched without breaking
 * them. The last two tests drive the animator directly to check blending, replaying and unknown
 * names.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Animation;

public class AnimatorTests
{
    const float Dt = 1f / 60f;

    static (World world, Animator animator, CharacterRig rig) Character()
    {
        // The world has to exist before the model, because the GameObject constructor is not told
        // which world it belongs to.
        var world = new World(TestWorldOptions.Create(5));
        var model = new GameObject("model");
        var rig = RigBuilder.Build(model);
        return (world, model.AddComponent<Animator>(), rig);
    }

    /// <summary>Plays a state from rest with no blend and returns the rig after the given seconds.</summary>
    static CharacterRig PlayFor(string state, float seconds, out World world)
    {
        (world, var animator, var rig) = Character();
        // With a zero crossfade no trace of the rest pose is mixed into the result.
        animator.crossfadeSeconds = 0f;
        animator.Play(state);
        // Rounding picks the nearest whole frame: 0.35 s gives 21 frames, and 0.18 s gives 10.8,
        // so 11. A plain cast would cut 10.8 down to 10. The caller owns the world and must
        // dispose it.
        world.Run((int)MathF.Round(seconds / Dt), Dt);
        return rig;
    }

    static Vector3 At(CharacterRig rig, Bone bone) => rig[bone]!.position;

    public static TheoryData<string> States => new()
    {
        "Idle", "Run", "HideRun", "MoveBack", "Catch", "CountPose", "Fail", "IdleStand",
        "Dance1", "Dance2", "Dance3", "Die1", "Die2", "Die3", "Die4", "Die5",
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Every_state_the_game_plays_exists_and_moves_the_rig(string state)
    {
        var rig = PlayFor(state, 0.35f, out var world);
        using var _ = world;
        var moved = 0;
        // A bone counts as moved once it is turned more than 2 degrees from identity, so tiny
        // offsets do not pass for animation.
        for (var i = 0; i < CharacterRig.BoneCount; i++)
            if (Quat.Angle(rig[(Bone)i]!.localRotation, Quaternion.Identity) > 2f) moved++;
        Assert.True(moved >= 3, $"{state} moves {moved} bones");
    }

    [Fact]
    public void The_rig_has_every_bone_and_a_tagged_hammer_point_in_the_right_hand()
    {
        var (world, _, rig) = Character();
        using var _w = world;
        for (var i = 0; i < CharacterRig.BoneCount; i++) Assert.NotNull(rig[(Bone)i]);
        Assert.Equal(CharacterRig.HammerPointTag, rig.hammerPoint!.tag);
        Assert.Same(rig[Bone.HandR], rig.hammerPoint.parent);
        // No frame has run, so these heights describe the rig as built: feet near the floor, head
        // a little over 3 units up.
        Assert.InRange(At(rig, Bone.FootL).Y, 0f, 0.2f);
        Assert.InRange(At(rig, Bone.Head).Y, 3f, 3.4f);
    }

    [Fact]
    public void Catch_winds_up_overhead_and_lands_the_blow_in_front_at_its_blow_time()
    {
        Assert.True(CharacterClips.TryGet("Catch", out var clip));
        Assert.Equal(0.75f, clip.length);
        Assert.False(clip.loop);
        Assert.Equal(CharacterClips.CatchBlowTime, clip.EventTime(CharacterClips.HammerBlowEvent));

        // Hand and head are read before the second world is built. They are plain vectors, so they
        // stay valid after both worlds are disposed.
        var windUp = PlayFor("Catch", 0.18f, out var w1);
        var wound = At(windUp, Bone.HandR);
        var head = At(windUp, Bone.Head);
        var blow = PlayFor("Catch", CharacterClips.CatchBlowTime, out var w2);
        var struck = At(blow, Bone.HandR);
        // The hammer's tip is taken as 1.3 units along the hammer point's own Y axis, so it
        // follows the hand's rotation as well as its position.
        var hammerTip = blow.hammerPoint!.TransformPoint(new Vector3(0f, 1.3f, 0f));
        w1.Dispose();
        w2.Dispose();

        Assert.True(wound.Y > head.Y, "the hammer is raised above the head");
        // The model stands at the origin facing +Z, so a negative Z is behind it and a positive
        // one in front.
        Assert.True(wound.Z < 0f, "and drawn back");
        Assert.True(struck.Z > 0.5f && struck.Y < 2f, "the blow comes down in front");
        Assert.InRange(hammerTip.Y, 0f, 1f);
    }

    [Fact]
    public void Counting_puts_both_hands_over_the_eyes()
    {
        var rig = PlayFor("CountPose", 0.4f, out var world);
        using var _ = world;
        var head = rig[Bone.Head]!;
        // The eyes are a point in the head's local space, slightly up and forward, so the target
        // follows however the head tilts in the pose.
        var eyes = head.TransformPoint(new Vector3(0f, 0.25f, 0.3f));
        Assert.InRange(Vector3.Distance(At(rig, Bone.HandL), eyes), 0f, 0.45f);
        Assert.InRange(Vector3.Distance(At(rig, Bone.HandR), eyes), 0f, 0.45f);
    }

    [Theory]
    [InlineData("Die1")]
    [InlineData("Die2")]
    [InlineData("Die3")]
    [InlineData("Die4")]
    [InlineData("Die5")]
    public void Each_fall_ends_lying_on_the_floor(string state)
    {
        var rig = PlayFor(state, 1.5f, out var world);
        using var _ = world;
        // After 90 frames hips and head must both be low; the built rig carries its head above 3,
        // so a character still standing fails here.
        Assert.InRange(At(rig, Bone.Hips).Y, 0.2f, 0.9f);
        Assert.InRange(At(rig, Bone.Head).Y, 0.2f, 1f);
        // The 0.05 margin lets a limb dip slightly into the floor without failing.
        for (var i = 0; i < CharacterRig.BoneCount; i++) Assert.True(At(rig, (Bone)i).Y > -0.05f, $"{(Bone)i} below the floor");
    }

    [Theory]
    [InlineData("Dance1", "Dance2", "Dance3")]
    [InlineData("Die1", "Die2", "Die3")]
    [InlineData("Die3", "Die4", "Die5")]
    [InlineData("Run", "HideRun", "MoveBack")]
    public void Clips_of_one_kind_look_different(string a, string b, string c)
    {
        string[] states = [a, b, c];
        var hands = new Vector3[3];
        var heads = new Vector3[3];
        for (var i = 0; i < 3; i++)
        {
            // Each state gets its own world, run for 78 frames, so poses are compared at the same
            // moment and nothing carries over.
            var rig = PlayFor(states[i], 1.3f, out var world);
            hands[i] = At(rig, Bone.HandR);
            heads[i] = At(rig, Bone.Head);
            world.Dispose();
        }
        // Compares the three pairs 0-1, 0-2 and 1-2. Hand and head distances are added, so a clear
        // difference in either one is enough.
        for (var i = 0; i < 3; i++)
            for (var j = i + 1; j < 3; j++)
                Assert.True(Vector3.Distance(hands[i], hands[j]) + Vector3.Distance(heads[i], heads[j]) > 0.4f, $"{states[i]} and {states[j]}");
    }

    [Fact]
    public void A_new_state_blends_in_over_the_crossfade_and_replaying_it_does_not_restart()
    {
        var (world, animator, rig) = Character();
        using var _ = world;
        animator.crossfadeSeconds = 0.2f;
        animator.Play("Idle");
        world.Run(10, Dt);
        var idleArm = rig[Bone.UpperArmR]!.localRotation;
        animator.Play("CountPose");
        // Six frames are 0.1 s, half of the 0.2 s crossfade, so the arm should be about midway.
        world.Run(6, Dt);
        var halfway = rig[Bone.UpperArmR]!.localRotation;
        // Another 0.5 s takes the blend well past its end, leaving the pure CountPose arm as the
        // far reference.
        world.Run(30, Dt);
        var counting = rig[Bone.UpperArmR]!.localRotation;
        var time = animator.stateTime;
        animator.Play("CountPose");

        var full = Quat.Angle(idleArm, counting);
        // The range of 30 to 70 percent of the full turn accepts an eased blend as well as a
        // linear one, but not a jump.
        Assert.InRange(Quat.Angle(idleArm, halfway), full * 0.3f, full * 0.7f);
        Assert.Equal(time, animator.stateTime);
        Assert.Equal("CountPose", animator.currentStateName);
    }

    [Fact]
    public void An_unknown_state_is_logged_once_and_changes_nothing()
    {
        var (world, animator, _) = Character();
        using var _w = world;
        animator.Play("Idle");
        animator.Play("Moonwalk");
        animator.Play("Moonwalk");

        Assert.Equal("Idle", animator.currentStateName);
        // Two failed plays must leave one log line, so a state requested every frame cannot flood
        // the log.
        Assert.Single(world.Log.RecentLines(), line => line.Contains("Moonwalk"));
    }
}
