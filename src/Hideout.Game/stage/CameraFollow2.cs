namespace Hideout.Game;

/// <summary>Pivot of the showcase view: keeps the camera looking at the user while the rig flies in.</summary>
public sealed class CameraFollow2 : Component, ILateUpdate
{
    void ILateUpdate.LateUpdate()
    {
        var user = StageManager.instance!.CurrentStage?.Player;
        var rig = GameManager.instance!.CameraFollow;
        if (user == null || rig == null) return;
        var progress = rig.CpiTime > 0f ? rig.CurTime / rig.CpiTime : 1f;
        var look = Quat.LookRotation(Vec3.SafeNormalize(user.transform.position - transform.position));
        if (progress >= 1f) transform.rotation = look;
        else transform.rotation = Quaternion.Slerp(transform.rotation, look, Easing.Evaluate(rig.animationCurveCPI, progress));
    }
}
