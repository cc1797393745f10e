namespace Hideout.Game;

public sealed partial class CameraFollow : ILateUpdate
{
    internal Camera? mainCamera;
    /// <summary>The mode's field of view as tuned for a portrait view, before the fit to the window; none until a mode sets one.</summary>
    float? tunedFov;

    protected override void Start() => mainCamera ??= Camera.main;

    void SetFieldOfView(float fov)
    {
        // Keeps the tuned angle apart from the fitted one, so each refit starts from the tuned
        // value and corrections do not pile up.
        tunedFov = fov;
        FitToWindow();
    }

    void FitToWindow()
    {
        mainCamera ??= Camera.main;
        // A tuned 60 degrees stays 60 at 9:16 or wider, and becomes about 66 at an aspect of 0.5.
        if (mainCamera != null && tunedFov is { } fov) mainCamera.fieldOfView = CameraFit.FieldOfView(fov, mainCamera.aspect);
    }

    /// <summary>
    /// Eases towards the mode's pose once per frame, by constant factors; the view is fitted to the window
    /// first, as it may have been resized, and framed for the shown screen's view space last.
    /// </summary>
    void ILateUpdate.LateUpdate()
    {
        FitToWindow();
        Unframe();
        EaseToPose();
        Frame();
    }

    void EaseToPose()
    {
        if (!isFollow || target == null || cameraType == CameraType.None) return;
        var gm = GameManager.instance!;
        var turntable = gm.Rotation != null ? gm.Rotation.GetComponent<StageRotation>() : null;
        if (turntable != null && turntable.StageRotType == StageRotType.Start) return;

        var desired = DesiredPose(out offset);
        if (cameraType is CameraType.EndClear or CameraType.EndFail && mainCamera != null && !HasViewSpace())
            offset += CameraFit.ResultSideStep(mainCamera.aspect, mainCamera.fieldOfView, offset, desired);
        if (gm.IsCPICamera && cameraType == CameraType.CPICamera)
        {
            FlyIn(desired);
            return;
        }
        transform.position = Vector3.Lerp(transform.position, target.position + offset, smoothSpeed);
        transform.rotation = Quaternion.Lerp(transform.rotation, desired, smoothRotSpeed);
    }

    /// <summary>
    /// Call it once a frame: the end modes also turn the target a step towards the camera. A type
    /// without a case gets the Move pose.
    /// </summary>
    Quaternion DesiredPose(out Vector3 modeOffset)
    {
        switch (cameraType)
        {
            case CameraType.Start:
                modeOffset = offsetStart;
                return Pitched(rotStart);
            case CameraType.Hide:
                modeOffset = offsetHide;
                return Pitched(rotHide);
            case CameraType.EndClear:
                modeOffset = offsetEndClear;
                TurnTargetToCamera();
                return Pitched(rotEndClear);
            case CameraType.EndFail:
                modeOffset = offsetEndFail;
                if (StageManager.instance!.CurrentStage?.PlayerType == PlayerType.Seek) TurnTargetToCamera();
                return Pitched(rotEndFail);
            case CameraType.CPICamera:
                modeOffset = offsetMoveCPI;
                var euler = Quat.ToEuler(transform.rotation);
                // Only the pitch is tuned here; yaw and roll stay as they are, since the pivot
                // above the rig does the turning.
                return Quat.Euler(rotMoveCPI.X, euler.Y, euler.Z);
            default:
                modeOffset = offsetMove;
                return Pitched(rotMove);
        }
    }

    static Quaternion Pitched(Vector3 euler) => Quat.Euler(euler.X, euler.Y, 0f);

    // The followed character turns to face the camera at the end of a stage.
    void TurnTargetToCamera() => target!.rotation = Quaternion.Lerp(target.rotation, targetEndQuatToEuler, smoothRotSpeed);

    void FlyIn(Quaternion desired)
    {
        // Two clocks share cpiTime: at 1 the move takes ten seconds, the zoom about 0.83.
        // CameraFollow2 reads curTime as its progress too.
        curTime += Time.deltaTime * 0.1f;
        curTimeFov += Time.deltaTime * 1.2f;
        var k = Easing.Evaluate(animationCurveCPI, Mathf.Clamp01(curTime / cpiTime));
        var local = Vector3.Lerp(transform.localPosition, target!.localPosition + offset, k);
        // Holds the rig on its parent's centre line, whatever the sideways part of the target's
        // position.
        local.X = 0f;
        transform.localPosition = local;
        transform.rotation = Quaternion.Lerp(transform.rotation, desired, k);
        SetFieldOfView(Mathf.Lerp(fovBase, fovCPI, Easing.Evaluate(animationCurveCPI, Mathf.Clamp01(curTimeFov / cpiTime))));
    }
}
