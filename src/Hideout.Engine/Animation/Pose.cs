using System.Numerics;

namespace Hideout.Engine;

/// <summary>One sampled frame of a character clip: a local rotation per bone and an offset of the hips from rest.</summary>
public sealed class Pose
{
    internal readonly Quaternion[] rotations = new Quaternion[CharacterRig.BoneCount];

    public Vector3 hipsOffset;

    public Pose() => Reset();

    public Quaternion this[Bone bone] => rotations[(int)bone];

    public void Reset()
    {
        Array.Fill(rotations, Quaternion.Identity);
        hipsOffset = Vector3.Zero;
    }

    /// <summary>Sets a bone's local rotation from Euler degrees (see <see cref="CharacterRig"/> for the axes).</summary>
    public void Set(Bone bone, float x, float y = 0f, float z = 0f) => rotations[(int)bone] = Quat.Euler(x, y, z);

    /// <summary>This pose becomes the blend from one pose to another.</summary>
    internal void Blend(Pose from, Pose to, float t)
    {
        for (var i = 0; i < rotations.Length; i++) rotations[i] = Quaternion.Slerp(from.rotations[i], to.rotations[i], t);
        hipsOffset = Vector3.Lerp(from.hipsOffset, to.hipsOffset, t);
    }

    internal void CopyFrom(Pose other)
    {
        Array.Copy(other.rotations, rotations, rotations.Length);
        hipsOffset = other.hipsOffset;
    }

    internal void ApplyTo(CharacterRig rig)
    {
        for (var i = 0; i < rotations.Length; i++)
        {
            var bone = rig[(Bone)i];
            if (bone is not null) bone.localRotation = rotations[i];
        }
        var hips = rig[Bone.Hips];
        if (hips is not null) hips.localPosition = rig.hipsRestPosition + hipsOffset;
    }
}
