namespace Hideout.Game;

public sealed partial class CameraFollow
{
    BoxCollider? floor;
    Stage? floorOf;
    /// <summary>The framing move last added to the rig's pose, in its parent's space, taken off before the rig eases again.</summary>
    Vector3 framedLocal;
    Transform? framedParent;

    /// <summary>Takes the last framing move off the pose, so easing and the turntable work on the tuned pose.</summary>
    void Unframe()
    {
        if (framedLocal == Vector3.Zero) return;
        // A rig moved to another parent keeps its place in the world, so the move is taken off there.
        if (ReferenceEquals(transform.parent, framedParent)) transform.localPosition -= framedLocal;
        else transform.position -= framedParent != null ? framedParent.TransformDirection(framedLocal) : framedLocal;
        framedLocal = Vector3.Zero;
    }

    /// <summary>
    /// Moves the lobby's view so the arena, and a result screen's so the character, stands in the part
    /// of the window the shown screen leaves to the view.
    /// </summary>
    void Frame()
    {
        var step = FrameStep();
        if (step == Vector3.Zero) return;
        framedParent = transform.parent;
        framedLocal = framedParent != null ? framedParent.InverseTransformDirection(step) : step;
        transform.localPosition += framedLocal;
    }

    Vector3 FrameStep()
    {
        var result = cameraType is CameraType.EndClear or CameraType.EndFail;
        if (mainCamera == null || target == null || (!result && cameraType != CameraType.Start)) return Vector3.Zero;
        if (ShownViewSpace() is not { } space) return Vector3.Zero;
        Span<Vector3> points = stackalloc Vector3[8];
        var count = result ? FramedPoints.Character(target, points) : ArenaFloor() is { } arena ? FramedPoints.Arena(arena, points) : 0;
        if (count == 0) return Vector3.Zero;
        var canvas = CanvasFit.CanvasSize(world.Input.screenSize, UIScene.Of(world).uiScale);
        return ViewFrame.Step(transform.position, transform.rotation, mainCamera.fieldOfView, mainCamera.aspect, points[..count], ViewFrame.Viewport(space, canvas));
    }

    bool HasViewSpace() => ShownViewSpace() != null;

    RectTransform? ShownViewSpace() => ViewSpace.Shown(world);

    BoxCollider? ArenaFloor()
    {
        var stage = StageManager.instance?.CurrentStage;
        if (ReferenceEquals(stage, floorOf) && floor != null) return floor;
        floorOf = stage;
        floor = stage?.transform.FindDeep("Floor")?.gameObject.GetComponent<BoxCollider>();
        return floor;
    }
}
