/*
 * Creates the bone objects from the hips outwards, each placed relative to its parent, and names
 * them through CharacterRig.NameOf, because the rig later finds them by those names. The hammer
 * point is added once the right hand exists, and the rig component comes last.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>Builds the standard rig's bone transforms under a model object, sized to a standing height, for meshes to hang on.</summary>
public static class RigBuilder
{
    /// <summary>Adds the bones, the hammer point and a <see cref="CharacterRig"/> to the model; the feet stand on the model's origin.</summary>
    public static CharacterRig Build(GameObject model, float height = 3.8f)
    {
        // Offsets are written for a height of 3.8; a height of 1.9 gives 0.5 and puts the hips at
        // 0.95.
        var u = height / 3.8f;
        var hips = Add(model.transform, Bone.Hips, new Vector3(0f, 1.9f * u, 0f));
        var spine = Add(hips, Bone.Spine, new Vector3(0f, 0.35f * u, 0f));
        var chest = Add(spine, Bone.Chest, new Vector3(0f, 0.45f * u, 0f));
        Add(chest, Bone.Head, new Vector3(0f, 0.55f * u, 0f));
        Arm(chest, Bone.UpperArmL, -1f, u);
        var rightHand = Arm(chest, Bone.UpperArmR, 1f, u);
        Leg(hips, Bone.UpperLegL, -1f, u);
        Leg(hips, Bone.UpperLegR, 1f, u);

        var point = new GameObject(CharacterRig.HammerPointName, rightHand) { tag = CharacterRig.HammerPointTag };
        point.transform.localPosition = new Vector3(0f, -0.12f * u, 0f);
        // Half a turn about X points +Y down the hand's -Y, away from the elbow.
        point.transform.localRotation = Quat.Euler(180f, 0f, 0f);

        var rig = model.GetComponent<CharacterRig>() ?? model.AddComponent<CharacterRig>();
        // A rig already on the model may have cached its bones; this makes the next access search
        // again.
        rig.Refresh();
        return rig;
    }

    /// <summary>
    /// Relies on Bone listing upper arm, lower arm and hand in a row for each side; side is -1 for
    /// left, 1 for right.
    /// </summary>
    static Transform Arm(Transform chest, Bone upper, float side, float u)
    {
        var shoulder = Add(chest, upper, new Vector3(0.55f * side * u, 0.35f * u, 0f));
        var elbow = Add(shoulder, upper + 1, new Vector3(0f, -0.7f * u, 0f));
        return Add(elbow, upper + 2, new Vector3(0f, -0.65f * u, 0f));
    }

    static void Leg(Transform hips, Bone upper, float side, float u)
    {
        // Down the leg 0.1 + 0.85 + 0.85 = 1.8, so the foot bone sits 0.1 above the origin at full
        // size.
        var thigh = Add(hips, upper, new Vector3(0.28f * side * u, -0.1f * u, 0f));
        var knee = Add(thigh, upper + 1, new Vector3(0f, -0.85f * u, 0f));
        Add(knee, upper + 2, new Vector3(0f, -0.85f * u, 0f));
    }

    static Transform Add(Transform parent, Bone bone, Vector3 localPosition)
    {
        var go = new GameObject(CharacterRig.NameOf(bone), parent);
        go.transform.localPosition = localPosition;
        return go.transform;
    }
}
