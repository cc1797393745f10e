namespace Hideout.Game;

/// <summary>The HUD badge with the computer seeker's portrait and an arrow pointing at it while it is off screen.</summary>
public sealed class TargetIndicatorInCavas : Component, IUpdate
{
    internal AddTargetInticatorCanvas? objectWorld;
    internal Transform? Target;
    internal int renderMode;
    internal RectTransform? thisObject;
    internal RectTransform? mainCanvas;
    internal Canvas? canvas;
    /// <summary>Canvas units kept from the window's sides (x) and its top and bottom (y).</summary>
    internal Vector2 padding;
    internal Image? portrait;
    internal GameObject? indicadorImg;
    internal GameObject? indicadorImgBg;

    protected override void Awake() => thisObject ??= transform as RectTransform;

    void IUpdate.Update()
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.IsStagePlayEnd || renderMode != 0 || Target == null) return;
        if (Camera.main is not { } camera) return;
        var screen = world.Input.screenSize;
        var s = camera.WorldToScreenPoint(Target.position);
        var visible = s.Z > 0f && s.X > 0f && s.X < screen.X && s.Y > 0f && s.Y < screen.Y;
        indicadorImg?.SetActive(!visible);

        var v = camera.WorldToViewportPoint(Target.position);
        if (v.Z < 0f) v = PushBehindToEdge(v);
        var p = camera.ViewportToScreenPoint(v);
        // The centre is read each frame: the window may have been resized since the arrow was made.
        var d = s - new Vector3(screen.X / 2f, screen.Y / 2f, 0f);
        if (d.Z < 0f) d = -d;
        var angle = MathF.Atan2(d.Y, d.X);

        var pad = padding * (canvas != null ? canvas.scaleFactor : 1f);
        var placed = new Vector2(Mathf.Clamp(p.X, pad.X, screen.X - pad.X), Mathf.Clamp(p.Y, pad.Y, screen.Y - pad.Y));
        if (thisObject != null && canvas != null && mainCanvas != null)
            thisObject.anchoredPosition = mainCanvas.CanvasToLocal(canvas.ScreenToCanvasPoint(placed));
        if (indicadorImgBg != null) indicadorImgBg.transform.localRotation = Quat.Euler(0f, 0f, angle * 57.29578f);
    }

    /// <summary>A point behind the camera is mirrored and pushed to the edge it is nearest to.</summary>
    internal static Vector3 PushBehindToEdge(Vector3 v)
    {
        v = new Vector3(1f - v.X, 1f - v.Y, 0f);
        var max = MathF.Max(v.X, v.Y);
        var min = MathF.Min(MathF.Min(v.X, v.Y), 0f);
        if (MathF.Abs(max) >= MathF.Abs(min))
        {
            if (v.X == max) v.X = 1f;
            if (v.Y == max) v.Y = 1f;
        }
        else
        {
            // Both at or below zero: the smallest coordinate goes to the near edge.
            if (v.X == min) v.X = 0f;
            if (v.Y == min) v.Y = 0f;
        }
        return v;
    }
}
