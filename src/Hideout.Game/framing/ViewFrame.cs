namespace Hideout.Game;

/// <summary>
/// Frames the camera for the part of the window a full screen leaves to the 3D view: the screen
/// marks that part with a <see cref="ViewSpace"/>, and what the camera should show (the arena,
/// a character) is moved to the middle of it, and back far enough to be whole in it. The view is
/// only moved back, never closer than its tuned pose, so a large free part keeps the tuned look.
/// </summary>
public static class ViewFrame
{
    /// <summary>The share of the view space kept free round what is framed.</summary>
    const float Margin = 0.04f;
    const int Passes = 3;

    /// <summary>The view space as a share of the window, from its bottom-left corner.</summary>
    public static ScreenRect Viewport(RectTransform space, Vector2 canvas)
    {
        var box = space.canvasBounds;
        return new ScreenRect(box.x / canvas.X, box.y / canvas.Y, box.width / canvas.X, box.height / canvas.Y);
    }

    /// <summary>
    /// How far to move a camera standing at <paramref name="position"/> so that the points it should
    /// show stand centred and whole in <paramref name="viewport"/>. Nothing for a view no wider
    /// than the tuned portrait one, which keeps its tuned look, or when a point is behind the camera.
    /// </summary>
    public static Vector3 Step(Vector3 position, Quaternion rotation, float fov, float aspect, ReadOnlySpan<Vector3> points, ScreenRect viewport)
    {
        if (!(aspect > CameraFit.DesignAspect) || points.IsEmpty || viewport.width <= 0f || viewport.height <= 0f) return Vector3.Zero;
        var lens = new Lens(rotation, MathF.Tan(fov * 0.5f * Mathf.Deg2Rad), aspect);
        var target = new ScreenRect(viewport.x + viewport.width * Margin, viewport.y + viewport.height * Margin,
            viewport.width * (1f - 2f * Margin), viewport.height * (1f - 2f * Margin));
        var step = Vector3.Zero;
        for (var pass = 0; pass < Passes; pass++)
        {
            if (!lens.Bounds(position + step, points, out var seen, out var depth)) return step;
            var fit = MathF.Min(1f, MathF.Min(target.width / MathF.Max(seen.width, 1e-4f), target.height / MathF.Max(seen.height, 1e-4f)));
            step -= lens.forward * (depth / fit - depth);
            if (!lens.Bounds(position + step, points, out seen, out depth)) return step;
            var off = seen.center - target.center;
            step += lens.right * (off.X * 2f * depth * lens.halfHeight * aspect) + lens.up * (off.Y * 2f * depth * lens.halfHeight);
        }
        return step;
    }

    readonly struct Lens(Quaternion rotation, float halfHeight, float aspect)
    {
        public readonly Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
        public readonly Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        public readonly Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        public readonly float halfHeight = halfHeight;

        /// <summary>The points' box in the viewport from a camera at <paramref name="eye"/>, and their mean depth.</summary>
        public bool Bounds(Vector3 eye, ReadOnlySpan<Vector3> points, out ScreenRect seen, out float depth)
        {
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            depth = 0f;
            foreach (var point in points)
            {
                var d = point - eye;
                var z = Vector3.Dot(d, forward);
                if (z <= 0f)
                {
                    seen = default;
                    return false;
                }
                var x = 0.5f + 0.5f * Vector3.Dot(d, right) / (z * halfHeight * aspect);
                var y = 0.5f + 0.5f * Vector3.Dot(d, up) / (z * halfHeight);
                (minX, maxX, minY, maxY) = (MathF.Min(minX, x), MathF.Max(maxX, x), MathF.Min(minY, y), MathF.Max(maxY, y));
                depth += z;
            }
            depth /= points.Length;
            seen = new ScreenRect(minX, minY, maxX - minX, maxY - minY);
            return true;
        }
    }
}
