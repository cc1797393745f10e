namespace Hideout.Game;

public static partial class CommonFunc
{
    const float RadToDeg = 57.29578f;

    /// <summary>Angle of (v1 − v2) in the X–Y plane from +X toward +Y, in (−180, 180].</summary>
    public static float GetDegree(Vector3 v1, Vector3 v2)
    {
        var d = v1 - v2;
        return Fold(MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg);
    }

    /// <summary>Heading of v1 about the Y axis from +Z toward +X, in (−180, 180].</summary>
    public static float GetDegree(Vector3 v1) => Fold(MathF.Atan2(v1.X, v1.Z) * Mathf.Rad2Deg);

    /// <summary>Angle of v1 about the Z axis from +Y, in (−180, 180].</summary>
    public static float GetDegreeZ(Vector3 v1) => Fold(MathF.Atan2(-v1.X, v1.Y) * Mathf.Rad2Deg);

    public static Vector3 GetVectorFromDegree(float degree)
    {
        var r = degree * Mathf.Deg2Rad;
        return Vector3.Normalize(new Vector3(MathF.Sin(r), 0f, MathF.Cos(r)));
    }

    public static Vector3 GetVectorFromDegreeZ(float degree)
    {
        var r = degree * Mathf.Deg2Rad;
        return Vector3.Normalize(new Vector3(-MathF.Sin(r), MathF.Cos(r), 0f));
    }

    /// <summary>Folds an angle to [−180, 180] keeping the remainder's sign first.</summary>
    public static float GetDegreeAbs(float degree)
    {
        var r = degree % 360f;
        if (r > 180f) return r - 360f;
        if (r < -180f) return r + 360f;
        return r;
    }

    public static Quaternion RotateSceneObject(Vector3 pos, Vector3 target, float offset)
    {
        var d = target - pos;
        return Quat.Euler(0f, 0f, MathF.Atan2(d.Y, d.X) * RadToDeg + offset);
    }

    /// <summary>The Z angle in [0, 360) that turns +Y onto (to − from).</summary>
    public static float CalculateAngle(Vector3 from, Vector3 to)
    {
        var d = to - from;
        if (d.X == 0f && d.Y == 0f) return 0f;
        var angle = MathF.Atan2(-d.X, d.Y) * Mathf.Rad2Deg;
        return angle < 0f ? angle + 360f : angle;
    }

    public static float CalculateAngle2(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return MathF.Atan2(d.Y, d.X) * RadToDeg;
    }

    // atan2 gives [−180, 180]; straight back reads as +180 so the range is (−180, 180].
    static float Fold(float degrees) => degrees <= -180f ? degrees + 360f : degrees;
}
