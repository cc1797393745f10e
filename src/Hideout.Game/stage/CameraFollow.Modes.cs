/*
 * Switches the rig between two states. Follow detaches it and lets LateUpdate ease it, while
 * AttachBehind parents it to the target and fixes its local pose. SetType chooses by game mode and
 * the user's role; ChangeMode answers the view switch and saves the top or third-person choice.
 */
namespace Hideout.Game;

public sealed partial class CameraFollow
{
    internal bool isFollow = true;

    /// <summary>Switches mode: the third-person seeker hangs the rig under its target, every other mode follows.</summary>
    public void SetType(CameraType type)
    {
        cameraType = type;
        if (type != CameraType.Move)
        {
            Follow(fovBase);
            return;
        }
        var gm = GameManager.instance!;
        var user = StageManager.instance!.CurrentStage?.Player;
        // An event stage is set to Move when it is built, before its roster exists: no role yet, the seeker's view.
        if (user == null)
        {
            Follow(fovSeek);
            return;
        }
        var seeker = user.PlayerType == PlayerType.Seek;
        if (gm.CameraTPS && seeker && target != null)
        {
            AttachBehind(target);
            return;
        }
        // With the tuned numbers a seeker gets 55 degrees; a hider, or a seeker in the debug top
        // view, gets 60.
        var debugTopView = gm.IsDebugMode && !gm.CameraTPS;
        Follow(seeker && !debugTopView ? fovSeek : fovHide);
    }

    /// <summary>The view switch: 1 top view, 0 third-person view, 2 showcase view.</summary>
    public void ChangeMode(int mode)
    {
        var gm = GameManager.instance!;
        switch (mode)
        {
            case 1:
                gm.CameraTPS = false;
                UserDataManager.instance!.SaveCameraMode(1);
                Follow(fovBase);
                // Jumps straight to the top view instead of easing there over many frames.
                if (target != null)
                {
                    transform.position = target.position + offset;
                    transform.rotation = Quat.Euler(rotMove.X, rotMove.Y, 0f);
                }
                break;
            case 0:
                gm.CameraTPS = true;
                UserDataManager.instance!.SaveCameraMode(0);
                // With no target to hang under, the rig stays where it is.
                if (target != null) AttachBehind(target);
                else isFollow = false;
                break;
            case 2:
                ShowcaseView(gm);
                break;
        }
    }

    void ShowcaseView(GameManager gm)
    {
        if (!gm.IsCPICamera) return;
        var stage = StageManager.instance!.CurrentStage;
        // The showcase moves to the second player in the roster; with fewer than two, the current
        // target stays.
        if (stage != null && stage.Players.Count > 1) target = stage.Players[1].transform;
        stage?.Player?.SetShaderOccluded();
        cameraType = CameraType.CPICamera;
        if (target == null) return;
        var pivot = new GameObject("CameraFollow2", target);
        pivot.transform.localPosition = Vector3.Zero;
        pivot.AddComponent<CameraFollow2>();
        // Keeps the world pose, so the fly-in starts from where the camera is now.
        transform.SetParent(pivot.transform, true);
    }

    void Follow(float fov)
    {
        SetFieldOfView(fov);
        // The world pose survives the detaching, so LateUpdate eases on from the current view
        // without a jump.
        transform.SetParent(null, true);
        isFollow = true;
    }

    void AttachBehind(Transform behind)
    {
        isFollow = false;
        transform.SetParent(behind, false);
        SetFieldOfView(fovTPS);
        // Set after the parenting, because these values are measured from the target: above it and
        // behind its back.
        transform.localPosition = offsetMoveTPS;
        transform.localRotation = Quat.Euler(rotMoveTPS);
    }
}
