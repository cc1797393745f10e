namespace Hideout.Engine;

public static partial class CharacterClips
{
    /// <summary>Arms up, waving side to side over the head while the hips sway and the knees bounce.</summary>
    static void Dance1(float t, Pose pose)
    {
        var sway = Keys.Wave(t, 1f);
        var bounce = MathF.Abs(Keys.Wave(t, 1f));
        pose.Set(Bone.UpperArmR, -165f, 0f, 20f + 20f * sway);
        pose.Set(Bone.UpperArmL, -165f, 0f, -20f + 20f * sway);
        pose.Set(Bone.LowerArmR, -20f);
        pose.Set(Bone.LowerArmL, -20f);
        pose.Set(Bone.Spine, 0f, 0f, -10f * sway);
        pose.Set(Bone.Head, 0f, 0f, 8f * sway);
        pose.Set(Bone.UpperLegL, -15f * bounce);
        pose.Set(Bone.UpperLegR, -15f * bounce);
        pose.Set(Bone.LowerLegL, 30f * bounce);
        pose.Set(Bone.LowerLegR, 30f * bounce);
        pose.hipsOffset = new(0.15f * sway, -0.12f * bounce, 0f);
    }

    /// <summary>Disco: one hand on the hip, the other points up high and then down across, hips twisting, one foot tapping.</summary>
    static void Dance2(float t, Pose pose)
    {
        var beat = Keys.Wave(t, 0.8f);
        var up = Mathf.Clamp01(beat * 2f + 0.5f);
        pose.Set(Bone.UpperArmR, Mathf.Lerp(-30f, -160f, up), 0f, Mathf.Lerp(-30f, 35f, up));
        pose.Set(Bone.LowerArmR, -5f);
        pose.Set(Bone.UpperArmL, 20f, 0f, -40f);
        pose.Set(Bone.LowerArmL, -60f, 0f, 70f);
        pose.Set(Bone.Hips, 0f, 15f * beat);
        pose.Set(Bone.Chest, 0f, -20f * beat);
        pose.Set(Bone.Head, 10f * Keys.Wave(t, 0.4f), 0f, 10f * beat);
        pose.Set(Bone.UpperLegR, -25f * MathF.Max(0f, beat), 0f, 10f);
        pose.Set(Bone.LowerLegR, 30f * MathF.Max(0f, beat));
        pose.Set(Bone.LowerLegL, 10f);
        pose.hipsOffset.Y = -0.06f;
    }

    /// <summary>Jumping jacks: jumps with the legs apart and claps the hands above the head at the top.</summary>
    static void Dance3(float t, Pose pose)
    {
        var open = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * t / 0.9f);
        pose.Set(Bone.UpperArmR, 0f, 0f, 10f + 165f * open);
        pose.Set(Bone.UpperArmL, 0f, 0f, -10f - 165f * open);
        pose.Set(Bone.LowerArmR, 0f, 0f, 25f * open);
        pose.Set(Bone.LowerArmL, 0f, 0f, -25f * open);
        pose.Set(Bone.UpperLegR, 0f, 0f, 18f * open);
        pose.Set(Bone.UpperLegL, 0f, 0f, -18f * open);
        pose.Set(Bone.FootR, 0f, 0f, -18f * open);
        pose.Set(Bone.FootL, 0f, 0f, 18f * open);
        pose.Set(Bone.Head, -8f * open);
        pose.hipsOffset.Y = 0.45f * MathF.Max(0f, Keys.Wave(t, 0.9f, -0.25f)) - 0.08f * (1f - open);
    }
}
