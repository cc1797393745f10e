/*
 * Poses five ways of falling down, each a function of clip time that plays once and then holds its
 * last frame as the lying body. The hips carry every other bone, so turning them tips the whole
 * figure, while hipsOffset lowers and shifts it to where it lands. Die1 to Die3 share one set of
 * key tables and differ in the axis and sign of the tilt; Die4 and Die5 have their own. The last
 * key time of each set equals its clips' length, so the final values are reached exactly at the
 * end.
 */
namespace Hideout.Engine;

public static partial class CharacterClips
{
    static readonly float[] FallTimes = [0f, 0.25f, 0.6f, 0.8f];
    /// <summary>
    /// Offset from the hips' rest height: with the 1.9 that RigBuilder gives at its default size,
    /// -1.5 leaves them 0.4 above the ground.
    /// </summary>
    static readonly float[] FallDrop = [0f, -0.25f, -1.45f, -1.5f];
    static readonly float[] FallTilt = [0f, 20f, 85f, 90f];
    static readonly float[] FallShift = [0f, 0.3f, 0.9f, 0.9f];
    static readonly float[] FallFling = [10f, 60f, 95f, 90f];
    static readonly float[] FallReach = [0f, -60f, -160f, -170f];
    static readonly float[] FallKick = [0f, -25f, -10f, 0f];
    static readonly float[] FallKnee = [0f, 35f, 15f, 5f];

    /// <summary>Knocked flat on the back, arms flung out above the head.</summary>
    static void Die1(float t, Pose pose)
    {
        var tilt = Keys.Track(t, FallTimes, FallTilt);
        var fling = Keys.Track(t, FallTimes, FallFling);
        // A negative X turn tips the body backwards, so the shift below is negated to move the
        // hips the same way, towards -Z.
        pose.Set(Bone.Hips, -tilt);
        pose.Set(Bone.UpperArmR, -fling, 0f, fling * 0.6f);
        pose.Set(Bone.UpperArmL, -fling, 0f, -fling * 0.6f);
        pose.Set(Bone.UpperLegL, Keys.Track(t, FallTimes, FallKick));
        pose.Set(Bone.LowerLegL, Keys.Track(t, FallTimes, FallKnee));
        pose.Set(Bone.Head, -0.15f * tilt);
        pose.hipsOffset = new(0f, Keys.Track(t, FallTimes, FallDrop), -Keys.Track(t, FallTimes, FallShift));
    }

    /// <summary>Face down, arms stretched ahead along the floor.</summary>
    static void Die2(float t, Pose pose)
    {
        var tilt = Keys.Track(t, FallTimes, FallTilt);
        var reach = Keys.Track(t, FallTimes, FallReach);
        pose.Set(Bone.Hips, tilt);
        pose.Set(Bone.UpperArmR, reach, 0f, 15f);
        pose.Set(Bone.UpperArmL, reach, 0f, -15f);
        // Bends the head back against the tilt, 22.5 degrees at the end, so the face lifts from
        // the floor.
        pose.Set(Bone.Head, -0.25f * tilt);
        pose.Set(Bone.LowerLegR, Keys.Track(t, FallTimes, FallKnee) * 1.5f);
        pose.hipsOffset = new(0f, Keys.Track(t, FallTimes, FallDrop) - 0.05f, Keys.Track(t, FallTimes, FallShift));
    }

    /// <summary>Toppled onto the left side, the right arm thrown over, legs scissored.</summary>
    static void Die3(float t, Pose pose)
    {
        var tilt = Keys.Track(t, FallTimes, FallTilt);
        pose.Set(Bone.Hips, 0f, 0f, tilt);
        // Scales the shared fling past the shoulder: 17 degrees at the start, 161.5 at 0.6 s, 153
        // at rest.
        pose.Set(Bone.UpperArmR, -30f, 0f, 1.7f * Keys.Track(t, FallTimes, FallFling));
        pose.Set(Bone.UpperArmL, -tilt);
        pose.Set(Bone.UpperLegR, -0.4f * tilt);
        pose.Set(Bone.LowerLegR, 0.6f * tilt);
        pose.Set(Bone.Head, 0f, 0f, -0.2f * tilt);
        // Lying on its side the body is wider than deep, so the hips stay higher.
        pose.hipsOffset = new(-Keys.Track(t, FallTimes, FallShift), 0.8f * Keys.Track(t, FallTimes, FallDrop), 0f);
    }

    // Knees give way first, then the body tips forward from the kneel.
    static readonly float[] BuckleTimes = [0f, 0.3f, 0.5f, 0.9f, 1.1f];
    /// <summary>
    /// The equal second and third values hold the kneel from 0.3 to 0.5 s, as do those for thigh
    /// and knee; the tip reaches only 12 degrees by then and does the rest afterwards.
    /// </summary>
    static readonly float[] BuckleDrop = [0f, -0.95f, -0.95f, -1.5f, -1.55f];
    static readonly float[] BuckleThigh = [0f, -80f, -80f, -20f, 0f];
    static readonly float[] BuckleKnee = [0f, 100f, 100f, 40f, 10f];
    static readonly float[] BuckleTip = [0f, 5f, 12f, 85f, 90f];
    static readonly float[] BuckleShift = [0f, 0.1f, 0.2f, 0.8f, 0.9f];
    static readonly float[] BuckleHead = [0f, 30f, 40f, -15f, -20f];

    static void Die4(float t, Pose pose)
    {
        pose.Set(Bone.Hips, Keys.Track(t, BuckleTimes, BuckleTip));
        pose.Set(Bone.UpperLegL, Keys.Track(t, BuckleTimes, BuckleThigh));
        pose.Set(Bone.UpperLegR, Keys.Track(t, BuckleTimes, BuckleThigh));
        pose.Set(Bone.LowerLegL, Keys.Track(t, BuckleTimes, BuckleKnee));
        pose.Set(Bone.LowerLegR, Keys.Track(t, BuckleTimes, BuckleKnee));
        pose.Set(Bone.Head, Keys.Track(t, BuckleTimes, BuckleHead));
        ArmsDown(pose, 12f, 15f);
        pose.hipsOffset = new(0f, Keys.Track(t, BuckleTimes, BuckleDrop), Keys.Track(t, BuckleTimes, BuckleShift));
    }

    // Spins round dizzily while sinking, then keels over onto the right side, the lower arm stretched past the head.
    static readonly float[] SpinTimes = [0f, 0.35f, 0.7f, 1f];
    /// <summary>
    /// 0 and 360 degrees are the same rotation, so the full turn exists only because Track eases
    /// the angle as a number before Set converts it.
    /// </summary>
    static readonly float[] SpinYaw = [0f, 180f, 360f, 360f];
    static readonly float[] SpinRoll = [0f, 0f, -20f, -88f];
    static readonly float[] SpinDrop = [0f, -0.1f, -0.4f, -1.2f];
    static readonly float[] SpinShift = [0f, 0f, 0.2f, 0.9f];
    static readonly float[] SpinArmUnder = [10f, 80f, 90f, 170f];
    static readonly float[] SpinArmOver = [10f, 80f, 90f, 10f];

    static void Die5(float t, Pose pose)
    {
        pose.Set(Bone.Hips, 0f, Keys.Track(t, SpinTimes, SpinYaw), Keys.Track(t, SpinTimes, SpinRoll));
        pose.Set(Bone.UpperArmR, 0f, 0f, Keys.Track(t, SpinTimes, SpinArmUnder));
        pose.Set(Bone.UpperArmL, 0f, 0f, -Keys.Track(t, SpinTimes, SpinArmOver));
        // The two waves are a quarter cycle apart, which rolls the head in a circle. Two cycles
        // fit the 1 s clip, so it comes to rest at X 0, Z 15.
        pose.Set(Bone.Head, 15f * Keys.Wave(t, 0.5f), 0f, 15f * Keys.Wave(t, 0.5f, 0.25f));
        pose.hipsOffset = new(Keys.Track(t, SpinTimes, SpinShift), Keys.Track(t, SpinTimes, SpinDrop), 0f);
    }
}
