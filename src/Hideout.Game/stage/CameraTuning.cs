namespace Hideout.Game;

/// <summary>
/// The camera rig's and the turntable's numbers. The stages are up to about 28 units across with the
/// start cells on the near (−Z) side; the view is portrait, so the rig stands well back and looks down.
/// </summary>
public static class CameraTuning
{
    public static void Apply(CameraFollow rig, StageRotation turntable)
    {
        // Per-frame easing factors, not scaled by frame time.
        rig.smoothSpeed = 0.1f;
        rig.smoothRotSpeed = 0.1f;

        rig.fovBase = 60f;
        rig.fovSeek = 55f;
        rig.fovHide = 60f;
        rig.fovTPS = 70f;
        rig.fovCPI = 45f;

        // The whole arena while the stage waits for a role; close on the user while the seeker counts.
        // Play views pitch a little flatter than the line to the target, so more of the arena ahead shows.
        rig.offsetStart = new Vector3(0f, 30f, -24f);
        rig.rotStart = new Vector3(52f, 0f, 0f);
        rig.offsetHide = new Vector3(0f, 13f, -10f);
        rig.rotHide = new Vector3(45f, 0f, 0f);
        rig.offsetMove = new Vector3(0f, 17f, -11f);
        rig.rotMove = new Vector3(48f, 0f, 0f);
        // The character turns to face the camera at the end, so the camera waits on the near side.
        rig.offsetEndClear = new Vector3(0f, 4.5f, -8f);
        rig.rotEndClear = new Vector3(22f, 0f, 0f);
        rig.offsetEndFail = new Vector3(0f, 9f, -10f);
        rig.rotEndFail = new Vector3(40f, 0f, 0f);
        rig.offsetMoveTPS = new Vector3(0f, 3.2f, -5.5f);
        rig.rotMoveTPS = new Vector3(16f, 0f, 0f);
        rig.offsetMoveCPI = new Vector3(0f, 3f, -6f);
        rig.rotMoveCPI = new Vector3(18f, 0f, 0f);
        rig.animationCurveCPI = Ease.InOutSine;
        rig.cpiTime = 1f;

        // A slow circle: about 0.3 degrees a frame plus the frame's seconds.
        turntable.smoothRotSpeed = 0.05f;
        turntable.rotStart = new Vector3(0f, 0.3f, 0f);
    }
}
