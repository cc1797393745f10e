namespace Hideout.Game;

/// <summary>
/// Base of the HUD markers that follow a character on screen: each frame it projects the target and
/// puts itself there, with the offsets of the seeker's close camera when that camera is on.
/// </summary>
public abstract class ScreenMarker : Component, IUpdate
{
    internal float offsetX;
    internal float offsetY = 2.2f;
    internal float offsetXCameraFPP;
    internal float offsetYCameraFPP = 2.6f;
    internal Transform? target;
    internal Canvas? canvas;

    /// <summary>Whether the marker stops following once the stage has ended.</summary>
    protected virtual bool StopsAtStageEnd => false;

    public void Init(Transform target)
    {
        this.target = target;
        canvas = UIManager.instance!.Canvas;
    }

    void IUpdate.Update()
    {
        if (target == null || target.gameObject.IsDestroyed || canvas == null) return;
        if (StopsAtStageEnd && StageManager.instance!.CurrentStage is { IsStagePlayEnd: true }) return;
        if (!Follow()) return;
        var stage = StageManager.instance!.CurrentStage;
        var close = GameManager.instance!.CameraTPS && stage != null && stage.PlayerType == PlayerType.Seek;
        var local = CommonFunc.WorldToUISpace(canvas, target.position, close ? offsetXCameraFPP : offsetX, close ? offsetYCameraFPP : offsetY);
        transform.localPosition = new Vector3(Adjust(local), 0f);
    }

    /// <summary>The marker's place after it has been put over its target, in its parent's space.</summary>
    protected virtual Vector2 Adjust(Vector2 local) => local;

    /// <summary>Per-frame state of a marker before it moves; false stops this frame's move.</summary>
    protected virtual bool Follow() => true;
}
