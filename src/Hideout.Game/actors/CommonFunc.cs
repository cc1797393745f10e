namespace Hideout.Game;

/// <summary>
/// Stateless helpers: random points in the live stage's borders, angle conversions, a smoothing
/// curve, world-to-canvas conversions and a random permutation.
/// </summary>
public static partial class CommonFunc
{
    static List<StageBoderPoint> Areas => StageManager.instance!.StageBoderPoints;

    public static float GetBoderMin_X(int index) => Areas[index].m_boderPoint01.X;
    public static float GetBoderMax_X(int index) => Areas[index].m_boderPoint02.X;
    public static float GetBoderMin_Z(int index) => Areas[index].m_boderPoint01.Z;
    public static float GetBoderMax_Z(int index) => Areas[index].m_boderPoint02.Z;

    /// <summary>A floor point (Y 0) inside the sub-area at <paramref name="index"/>; X is drawn before Z.</summary>
    public static Vector3 GetRandomPosition(int index)
    {
        var x = Rand.Float(GetBoderMin_X(index), GetBoderMax_X(index));
        var z = Rand.Float(GetBoderMin_Z(index), GetBoderMax_Z(index));
        return new Vector3(x, 0f, z);
    }

    /// <summary>A point over the whole stage, at height 9.</summary>
    public static Vector3 GetRandomPosition()
    {
        var stages = StageManager.instance!;
        var x = Rand.Float(stages.BoderMin_X, stages.BoderMax_X);
        var z = Rand.Float(stages.BoderMin_Z, stages.BoderMax_Z);
        return new Vector3(x, 9f, z);
    }

    /// <summary>A random permutation of 0 … count − 1; empty for a count of 0 or less.</summary>
    public static List<int> ShuffleIndex(int count)
    {
        var result = new List<int>(Math.Max(count, 0));
        var work = new List<int>(result.Capacity);
        for (var i = 0; i < count; i++) work.Add(i);
        while (work.Count > 0)
        {
            var at = Rand.Index(work.Count);
            result.Add(work[at]);
            work.RemoveAt(at);
        }
        return result;
    }

    /// <summary>Points on the one Bézier curve whose control points are the whole array, by repeated lerp.</summary>
    public static List<Vector3> MakeSmoothCurve(Vector3[] arrayToCurve, float smoothness)
    {
        smoothness = MathF.Max(smoothness, 1f);
        var n = arrayToCurve.Length;
        var count = n * (int)MathF.Round(smoothness, MidpointRounding.ToEven);
        var last = count - 1;
        var result = new List<Vector3>(count);
        var points = new Vector3[n];
        for (var k = 0; k < count; k++)
        {
            var t = last == 0 ? 0f : Mathf.InverseLerp(0, last, k);
            Array.Copy(arrayToCurve, points, n);
            for (var j = n - 1; j > 0; j--)
                for (var i = 0; i < j; i++)
                    points[i] = (1f - t) * points[i] + t * points[i + 1];
            result.Add(points[0]);
        }
        return result;
    }
}
