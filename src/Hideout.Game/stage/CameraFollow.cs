/*
 * Holds the state that the rig's mode switching and per-frame movement share. CameraTuning.Apply
 * fills in the fields of view, offsets and angles, which are zero until then, so it must run
 * before a mode is set. SetType and ChangeMode then choose the mode, and LateUpdate reads the
 * matching numbers.
 */
namespace Hideout.Game;

/// <summary>The main camera's rig: eases to a mode-dependent pose around its target every frame.</summary>
public sealed partial class CameraFollow : Component
{
    internal CameraType cameraType;
    internal Transform? target;
    internal float smoothSpeed;
    internal float smoothRotSpeed;
    internal float fovBase;
    internal float fovTPS;
    internal float fovSeek;
    internal float fovHide;
    internal float fovCPI;
    internal Vector3 offsetStart;
    internal Vector3 offsetHide;
    internal Vector3 offsetMove;
    internal Vector3 offsetEndClear;
    internal Vector3 offsetEndFail;
    internal Vector3 offsetMoveCPI;
    internal Vector3 offsetMoveTPS;
    internal Vector3 rotStart;
    internal Vector3 rotHide;
    internal Vector3 rotMove;
    internal Vector3 rotEndClear;
    internal Vector3 rotEndFail;
    internal Vector3 rotMoveTPS;
    internal Vector3 rotMoveCPI;
    internal Ease animationCurveCPI = Ease.InOutSine;
    internal float cpiTime = 1f;
    internal float curTime;
    internal float curTimeFov;
    /// <summary>
    /// Rewritten by each DesiredPose call and read again by FlyIn and ChangeMode.
    /// </summary>
    internal Vector3 offset;
    /// <summary>
    /// A half turn about Y, facing −Z, where the end offsets place the camera.
    /// </summary>
    internal Quaternion targetEndQuatToEuler = Quat.Euler(0f, 180f, 0f);

    public CameraType CameraType => cameraType;
    public Transform? Target => target;
    public float CpiTime => cpiTime;
    public float CurTime => curTime;

    public void SetTarget(Transform? _target) => target = _target;
}
