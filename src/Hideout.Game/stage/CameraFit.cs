namespace Hideout.Game;

/// <summary>
/// Adapts the rig's field of view, tuned for a 9:16 portrait view, to the window's shape: a wider
/// window keeps the tuned height of view and sees more to the sides; a narrower one keeps the tuned
/// width so the arena's sides stay in view.
/// </summary>
public static class CameraFit
{
    public const float DesignAspect = 9f / 16f;

    /// <summary>The vertical field of view, in degrees, that shows what the tuned one shows at the design aspect.</summary>
    public static float FieldOfView(float tunedFov, float aspect)
    {
        if (!(aspect > 0f) || aspect >= DesignAspect) return tunedFov;
        var halfWidth = MathF.Tan(tunedFov * 0.5f * Mathf.Deg2Rad) * DesignAspect;
        return 2f * MathF.Atan(halfWidth / aspect) * Mathf.Rad2Deg;
    }
}
