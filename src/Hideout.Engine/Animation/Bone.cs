namespace Hideout.Engine;

/// <summary>The bones of the standard character rig, parents before children.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    UpperArmL,
    LowerArmL,
    HandL,
    UpperArmR,
    LowerArmR,
    HandR,
    UpperLegL,
    LowerLegL,
    FootL,
    UpperLegR,
    LowerLegR,
    FootR,
}
