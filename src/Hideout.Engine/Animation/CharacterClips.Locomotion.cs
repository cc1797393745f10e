namespace Hideout.Engine;

public static partial class CharacterClips
{
    /// <summary>Standing and breathing.</summary>
    static void Idle(float t, Pose pose)
    {
        var breath = Keys.Wave(t, 2.4f);
        ArmsDown(pose, 8f + 2f * breath, 10f);
        pose.Set(Bone.Chest, 2f + 1.5f * breath);
        pose.Set(Bone.Head, -1f * breath);
        pose.hipsOffset.Y = 0.02f * breath;
    }

    /// <summary>An upright run: long strides, pumping bent arms, a slight forward lean and a bob.</summary>
    static void Run(float t, Pose pose)
    {
        var s = Keys.Wave(t, 0.6f);
        Stride(pose, s, 40f, 45f, 15f, 45f);
        pose.Set(Bone.LowerArmL, -75f);
        pose.Set(Bone.LowerArmR, -75f);
        pose.Set(Bone.Spine, 12f);
        pose.Set(Bone.Chest, 0f, 10f * s);
        pose.Set(Bone.Head, -10f);
        pose.hipsOffset.Y = 0.1f * (1f - MathF.Abs(s)) - 0.06f;
    }

    /// <summary>A sneaking hider's scurry: crouched low, bent far forward, quick short steps with elbows out.</summary>
    static void HideRun(float t, Pose pose)
    {
        var s = Keys.Wave(t, 0.44f);
        Stride(pose, s, 30f, 35f, 45f, 25f, -30f);
        pose.Set(Bone.UpperArmL, -25f + 25f * s, 0f, -35f);
        pose.Set(Bone.UpperArmR, -25f - 25f * s, 0f, 35f);
        pose.Set(Bone.LowerArmL, -95f);
        pose.Set(Bone.LowerArmR, -95f);
        pose.Set(Bone.Spine, 30f);
        pose.Set(Bone.Chest, 12f, 8f * s);
        pose.Set(Bone.Head, -30f);
        pose.hipsOffset.Y = -0.35f + 0.06f * (1f - MathF.Abs(s));
    }

    /// <summary>Walking backwards: leaning back, arms raised in front, short careful steps.</summary>
    static void MoveBack(float t, Pose pose)
    {
        var s = Keys.Wave(t, 0.9f);
        Stride(pose, -s, 25f, 35f, 8f, 0f);
        pose.Set(Bone.UpperArmL, -25f - 10f * s, 0f, -15f);
        pose.Set(Bone.UpperArmR, -25f + 10f * s, 0f, 15f);
        pose.Set(Bone.LowerArmL, -50f);
        pose.Set(Bone.LowerArmR, -50f);
        pose.Set(Bone.Spine, -10f);
        pose.Set(Bone.Head, 8f);
        pose.hipsOffset.Y = 0.04f * (1f - MathF.Abs(s)) - 0.04f;
    }

    /// <summary>Standing tall with hands on the hips, looking left and right.</summary>
    static void IdleStand(float t, Pose pose)
    {
        pose.Set(Bone.UpperArmR, 20f, 0f, 40f);
        pose.Set(Bone.UpperArmL, 20f, 0f, -40f);
        pose.Set(Bone.LowerArmR, -60f, 0f, -70f);
        pose.Set(Bone.LowerArmL, -60f, 0f, 70f);
        pose.Set(Bone.Chest, -3f);
        pose.Set(Bone.Head, 0f, 35f * Keys.Wave(t, 3f));
        pose.hipsOffset.X = 0.05f * Keys.Wave(t, 3f, 0.25f);
    }
}
