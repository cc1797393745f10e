/*
 * Computes three poses as functions of clip time. CharacterClip.Sample resets the pose before each
 * call, so a bone left unset here stays at rest. The swing reads key tables and plays once,
 * holding its last frame. The other two loop on sine waves whose periods fit the clip length a
 * whole number of times, so the end of a loop meets its start without a jump.
 */
namespace Hideout.Engine;

public static partial class CharacterClips
{
    // Hammer swing: wind up behind the head, bring it over the top, the blow lands at 0.3 s, recover by 0.75 s.
    static readonly float[] SwingTimes = [0f, 0.18f, CatchBlowTime, 0.42f, 0.75f];
    /// <summary>
    /// Values pair with SwingTimes by index, so each table needs five; the equal third and fourth
    /// hold the blow until 0.42 s. The arm is upright at -180, so -200 takes it behind the head.
    /// Track eases plain degrees, which brings it down over the front: at 0.24 s, halfway, it is at
    /// -127.5.
    /// </summary>
    static readonly float[] SwingArm = [0f, -200f, -55f, -55f, 0f];
    static readonly float[] SwingElbow = [-20f, -60f, -5f, -5f, -20f];
    static readonly float[] SwingOtherArm = [0f, -45f, -20f, -20f, 0f];
    static readonly float[] SwingLean = [0f, -12f, 28f, 28f, 0f];
    static readonly float[] SwingTwist = [0f, -25f, 15f, 15f, 0f];
    static readonly float[] SwingHead = [0f, -12f, 10f, 10f, 0f];
    static readonly float[] SwingDip = [0f, 0.05f, -0.25f, -0.25f, 0f];
    static readonly float[] SwingFrontThigh = [0f, 0f, -35f, -35f, 0f];
    static readonly float[] SwingFrontKnee = [0f, 0f, 40f, 40f, 0f];
    static readonly float[] SwingBackThigh = [0f, 0f, 18f, 18f, 0f];

    static void Catch(float t, Pose pose)
    {
        pose.Set(Bone.UpperArmR, Keys.Track(t, SwingTimes, SwingArm), 0f, 12f);
        pose.Set(Bone.LowerArmR, Keys.Track(t, SwingTimes, SwingElbow));
        pose.Set(Bone.UpperArmL, Keys.Track(t, SwingTimes, SwingOtherArm), 0f, -20f);
        pose.Set(Bone.LowerArmL, -30f);
        pose.Set(Bone.Spine, Keys.Track(t, SwingTimes, SwingLean));
        pose.Set(Bone.Chest, 0f, Keys.Track(t, SwingTimes, SwingTwist));
        pose.Set(Bone.Head, Keys.Track(t, SwingTimes, SwingHead));
        pose.Set(Bone.UpperLegL, Keys.Track(t, SwingTimes, SwingFrontThigh));
        pose.Set(Bone.LowerLegL, Keys.Track(t, SwingTimes, SwingFrontKnee));
        pose.Set(Bone.UpperLegR, Keys.Track(t, SwingTimes, SwingBackThigh));
        // The knee shares the thigh's track, so both reach 18 degrees at the blow.
        pose.Set(Bone.LowerLegR, Keys.Track(t, SwingTimes, SwingBackThigh));
        pose.hipsOffset.Y = Keys.Track(t, SwingTimes, SwingDip);
    }

    /// <summary>The seeker counts: both hands over the eyes, head bowed, rocking gently with each count.</summary>
    static void CountPose(float t, Pose pose)
    {
        var count = Keys.Wave(t, 1.6f);
        pose.Set(Bone.UpperArmR, -95f, 0f, -35f);
        pose.Set(Bone.UpperArmL, -95f, 0f, 35f);
        pose.Set(Bone.LowerArmR, -115f, 0f, -20f);
        pose.Set(Bone.LowerArmL, -115f, 0f, 20f);
        pose.Set(Bone.Spine, 8f + 3f * count);
        pose.Set(Bone.Chest, 6f);
        pose.Set(Bone.Head, 18f, 4f * count);
        pose.hipsOffset.Y = -0.02f * count;
    }

    /// <summary>Disappointed: head hung, shoulders slumped, arms limp, shaking the head slowly.</summary>
    static void Fail(float t, Pose pose)
    {
        var sigh = Keys.Wave(t, 2.5f);
        ArmsDown(pose, 3f, 5f);
        // Set replaces the whole rotation, so this must follow ArmsDown, of which only the 5
        // degree elbow bend remains.
        pose.Set(Bone.UpperArmR, -6f, 0f, 3f);
        pose.Set(Bone.UpperArmL, -6f, 0f, -3f);
        pose.Set(Bone.Spine, 15f + 3f * sigh);
        pose.Set(Bone.Chest, 12f);
        // Half the sigh's period: two head shakes per loop.
        pose.Set(Bone.Head, 35f, 14f * Keys.Wave(t, 1.25f));
        pose.Set(Bone.LowerLegL, 8f);
        pose.Set(Bone.LowerLegR, 8f);
        pose.hipsOffset.Y = -0.08f;
    }
}
