namespace Hideout.Engine;

/// <summary>The procedural clips of the standard character rig, one per animator state the game plays.</summary>
public static partial class CharacterClips
{
    /// <summary>The time in "Catch" when the hammer comes down; the swing ends at its length.</summary>
    public const float CatchBlowTime = 0.3f;
    public const string HammerBlowEvent = "HammerBlow";

    static readonly Dictionary<string, CharacterClip> ByName = Build();

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool TryGet(string stateName, out CharacterClip clip) => ByName.TryGetValue(stateName, out clip!);

    static Dictionary<string, CharacterClip> Build()
    {
        var clips = new CharacterClip[]
        {
            new("Idle", 2.4f, true, Idle),
            new("Run", 0.6f, true, Run),
            new("HideRun", 0.44f, true, HideRun),
            new("MoveBack", 0.9f, true, MoveBack),
            new("IdleStand", 3f, true, IdleStand),
            new("Catch", 0.75f, false, Catch, new AnimationEvent(CatchBlowTime, HammerBlowEvent)),
            new("CountPose", 1.6f, true, CountPose),
            new("Fail", 2.5f, true, Fail),
            new("Dance1", 1f, true, Dance1),
            new("Dance2", 0.8f, true, Dance2),
            new("Dance3", 0.9f, true, Dance3),
            new("Die1", 0.8f, false, Die1),
            new("Die2", 0.8f, false, Die2),
            new("Die3", 0.8f, false, Die3),
            new("Die4", 1.1f, false, Die4),
            new("Die5", 1.0f, false, Die5),
        };
        var byName = new Dictionary<string, CharacterClip>(clips.Length);
        foreach (var clip in clips) byName[clip.name] = clip;
        return byName;
    }

    /// <summary>Both arms at rest, hanging a little away from the body.</summary>
    static void ArmsDown(Pose pose, float outward, float elbow)
    {
        pose.Set(Bone.UpperArmR, 0f, 0f, outward);
        pose.Set(Bone.UpperArmL, 0f, 0f, -outward);
        pose.Set(Bone.LowerArmR, -elbow);
        pose.Set(Bone.LowerArmL, -elbow);
    }

    /// <summary>A stride: thighs swing opposite each other, the trailing knee bends, arms swing against the legs.</summary>
    static void Stride(Pose pose, float s, float thigh, float knee, float kneeBase, float arm, float thighBase = 0f)
    {
        pose.Set(Bone.UpperLegL, thighBase - thigh * s);
        pose.Set(Bone.UpperLegR, thighBase + thigh * s);
        pose.Set(Bone.LowerLegL, kneeBase + knee * MathF.Max(0f, -s));
        pose.Set(Bone.LowerLegR, kneeBase + knee * MathF.Max(0f, s));
        pose.Set(Bone.FootL, -10f * s);
        pose.Set(Bone.FootR, 10f * s);
        pose.Set(Bone.UpperArmL, arm * s, 0f, -10f);
        pose.Set(Bone.UpperArmR, -arm * s, 0f, 10f);
    }
}
