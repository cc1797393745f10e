namespace Hideout.Game;

/// <summary>
/// Adapts the rig's field of view, tuned for a 9:16 portrait view, to the window's shape: a wider
/// window keeps the tuned height of view and sees more to the sides; a narrower one keeps the tuned
/// width so the arena's sides stay in view.
/// </summary>
public static class CameraFit
{
    public const float DesignAspect = 9f / 16f;

    /// <summary>
    /// Where the result screens' camera stands aside on a wide window, so the user's character shows
    /// in the free space left of the centred result column instead of behind it: the sideways move,
    /// in world units along the view's right, for a view of this aspect, field of view and offset
    /// from the character. None where the free space is too narrow for a character.
    /// </summary>
    public static Vector3 ResultSideStep(float aspect, float fov, Vector3 offset, Quaternion rotation)
    {
        if (!(aspect > DesignAspect)) return Vector3.Zero;
        // The canvas is 1920 units tall here, so it is 1920 x aspect wide; the result column is the reference's 1080.
        var free = 0.5f - 0.5f * CanvasFit.ReferenceResolution.X / (CanvasFit.ReferenceResolution.Y * aspect);
        if (free < MinFreeShare) return Vector3.Zero;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var depth = Vector3.Dot(-offset, forward);
        if (depth <= 0f) return Vector3.Zero;
        var halfWidth = MathF.Tan(fov * 0.5f * Mathf.Deg2Rad) * aspect * depth;
        // The character goes a little past the middle of the free strip, so its arms stay in the window.
        return Vector3.Transform(Vector3.UnitX, rotation) * ((1f - 2f * CharacterAcross * free) * halfWidth);
    }

    /// <summary>The share of the view's width left of the result column below which the camera stays centred.</summary>
    const float MinFreeShare = 0.25f;

    /// <summary>How far across the free strip, from the window's edge, the character stands.</summary>
    const float CharacterAcross = 0.6f;

    /// <summary>The vertical field of view, in degrees, that shows what the tuned one shows at the design aspect.</summary>
    public static float FieldOfView(float tunedFov, float aspect)
    {
        if (!(aspect > 0f) || aspect >= DesignAspect) return tunedFov;
        var halfWidth = MathF.Tan(tunedFov * 0.5f * Mathf.Deg2Rad) * DesignAspect;
        return 2f * MathF.Atan(halfWidth / aspect) * Mathf.Rad2Deg;
    }
}
