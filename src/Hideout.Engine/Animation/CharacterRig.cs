using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// The bone transforms of a character model, found by the standard names. Limbs hang along their
/// bone's -Y; a clip's X angle swings a hanging limb back (negative raises it forward) and bows the
/// spine, chest and head forward; the model faces +Z with its right side on +X.
/// </summary>
public sealed class CharacterRig : Component
{
    public const int BoneCount = (int)Bone.FootR + 1;

    /// <summary>Child of the right hand that holds the hammer; its +Y continues the forearm, away from the elbow.</summary>
    public const string HammerPointName = "HammerPoint";
    public const string HammerPointTag = "TrHammer";

    static readonly string[] Names =
    [
        "Hips", "Spine", "Chest", "Head",
        "UpperArm_L", "LowerArm_L", "Hand_L",
        "UpperArm_R", "LowerArm_R", "Hand_R",
        "UpperLeg_L", "LowerLeg_L", "Foot_L",
        "UpperLeg_R", "LowerLeg_R", "Foot_R",
    ];

    readonly Transform?[] bones = new Transform?[BoneCount];
    Vector3 hipsRest;
    bool found;

    public static string NameOf(Bone bone) => Names[(int)bone];

    /// <summary>The bone's transform, or none when the model lacks it.</summary>
    public Transform? this[Bone bone]
    {
        get
        {
            FindBones();
            return bones[(int)bone];
        }
    }

    /// <summary>Where the hips stand when no clip moves them.</summary>
    public Vector3 hipsRestPosition
    {
        get
        {
            FindBones();
            return hipsRest;
        }
    }

    public Transform? hammerPoint => this[Bone.HandR]?.Find(HammerPointName);

    /// <summary>Looks the bones up again, after a model was rebuilt.</summary>
    public void Refresh() => found = false;

    void FindBones()
    {
        if (found) return;
        found = true;
        for (var i = 0; i < BoneCount; i++) bones[i] = transform.FindDeep(Names[i]);
        hipsRest = bones[0]?.localPosition ?? Vector3.Zero;
    }
}
