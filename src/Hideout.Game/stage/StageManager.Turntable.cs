namespace Hideout.Game;

public sealed partial class StageManager
{
    /// <summary>Hangs the camera rig from the turntable and starts it turning, when the scene wants the turn.</summary>
    public void StartCameraRotation()
    {
        var gm = GameManager.instance!;
        var rig = gm.CameraFollow;
        if (!gm.IsCameraRotation || gm.Rotation == null)
        {
            rig?.transform.SetParent(null, true);
            return;
        }
        rig?.transform.SetParent(gm.Rotation.transform, true);
        gm.Rotation.GetComponent<StageRotation>()?.StartRot();
    }

    /// <summary>Asks the turntable to turn back; if it has not come to rest 2 s later, ends it and frees the rig.</summary>
    public void EndCameraRotation()
    {
        var gm = GameManager.instance!;
        var turntable = gm.Rotation != null ? gm.Rotation.GetComponent<StageRotation>() : null;
        if (turntable == null) return;
        if (!gm.IsCameraRotation)
        {
            turntable.StageRotType = StageRotType.End;
            return;
        }
        turntable.StageRotType = StageRotType.RotEnd;
        StartCoroutine(RotationCheck(turntable));
    }

    static IEnumerator<Wait> RotationCheck(StageRotation turntable)
    {
        yield return Wait.Seconds(2f);
        if (turntable == null || turntable.StageRotType == StageRotType.End) yield break;
        turntable.StageRotType = StageRotType.End;
        GameManager.instance!.CameraFollow?.transform.SetParent(null, true);
    }
}
