namespace Hideout.Game;

/// <summary>One character's frozen poses in a replay, oldest first, with who it was.</summary>
internal sealed record ReplayTrack(int Index, PlayerType Role, string Name, float ViewRadius, float ViewAngle, PoseSample[] Poses, int Count)
{
    /// <summary>The pose at a time inside the clip, between the two samples around it.</summary>
    public PoseSample At(float time)
    {
        if (Count == 0) return default;
        if (time <= Poses[0].time) return Poses[0];
        for (var i = 1; i < Count; i++)
        {
            if (Poses[i].time < time) continue;
            var a = Poses[i - 1];
            var b = Poses[i];
            var t = (time - a.time) / MathF.Max(1e-5f, b.time - a.time);
            var pose = t < 0.5f ? a : b;
            pose.position = Vector2.Lerp(a.position, b.position, t);
            pose.heading = a.heading + DeltaAngle(a.heading, b.heading) * t;
            pose.gauge = a.gauge + (b.gauge - a.gauge) * t;
            pose.time = time;
            return pose;
        }
        return Poses[Count - 1];
    }

    static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
