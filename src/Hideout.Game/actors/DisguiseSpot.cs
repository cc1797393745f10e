namespace Hideout.Game;

/// <summary>
/// Where a hider blends in: a walkable point on a ring around a static prop of its own kind (or by a
/// wall), out of the seeker's cone and line of sight where it can be, and clear of the other hiders' spots.
/// </summary>
public static class DisguiseSpot
{
    const int PointsPerProp = 8;
    const float MinRing = 1.2f;
    const float MaxRing = 2.2f;
    const float Crowded = 1.6f;
    const float InViewCost = 20f;
    const float InSightCost = 8f;
    const float WallSpacing = 2.5f;
    /// <summary>The floor's edge itself may fall outside the walkable grid.</summary>
    const float WallInset = 0.3f;

    /// <summary>
    /// The best spot for a hider at <paramref name="from"/>: by a prop of its kind, or along the walls
    /// when the stage stands none, since a lone prop looks least out of place against a wall; none
    /// when nowhere is standable. <paramref name="reach"/> weighs the walk there: above zero a far
    /// spot is dearer, below a near one.
    /// </summary>
    public static Vector3? Pick(Stage stage, Player hider, AISeek? seeker, float reach, Vector3? avoid = null)
    {
        var kind = PropKinds.Of(hider.gameObject.name);
        var from = hider.transform.position;
        Vector3? best = null;
        var bestCost = float.MaxValue;
        void Consider(Vector3 point)
        {
            if (!Standable(stage, hider, point) || avoid is { } no && Vector3.Distance(no, point) < Crowded) return;
            var cost = Vector3.Distance(from, point) * reach + Rand.Float(0f, 3f) + SeenCost(seeker, point);
            if (cost < bestCost) (best, bestCost) = (point, cost);
        }
        foreach (var structure in stage.GetComponentsInChildren<Structure>())
        {
            if (PropKinds.Of(structure.gameObject.name) != kind) continue;
            var centre = structure.transform.position;
            var ring = Math.Clamp(2f * Extent(structure) + 0.2f, MinRing, MaxRing);
            var turn = Rand.Float(0f, MathF.Tau);
            for (var i = 0; i < PointsPerProp; i++)
            {
                var angle = turn + i * MathF.Tau / PointsPerProp;
                Consider(new Vector3(centre.X + ring * MathF.Cos(angle), 0f, centre.Z + ring * MathF.Sin(angle)));
            }
        }
        if (best == null)
            foreach (var point in AlongWalls(stage)) Consider(point);
        return best;
    }

    /// <summary>Points just inside the edge of the walkable floor, which runs along the arena's walls.</summary>
    static IEnumerable<Vector3> AlongWalls(Stage stage)
    {
        var inset = new Vector3(WallInset, 0f, WallInset);
        var (min, max) = (stage.m_boderPoint01 + inset, stage.m_boderPoint02 - inset);
        for (var x = min.X; x <= max.X; x += WallSpacing)
        {
            yield return new Vector3(x, 0f, min.Z);
            yield return new Vector3(x, 0f, max.Z);
        }
        for (var z = min.Z + WallSpacing; z < max.Z; z += WallSpacing)
        {
            yield return new Vector3(min.X, 0f, z);
            yield return new Vector3(max.X, 0f, z);
        }
    }

    /// <summary>Half the longer side of a prop's floor footprint.</summary>
    static float Extent(Structure structure)
    {
        var box = structure.GetComponent<BoxCollider>();
        if (box == null) return 0.5f;
        var scale = structure.transform.lossyScale;
        return 0.5f * MathF.Max(box.size.X * scale.X, box.size.Z * scale.Z);
    }

    static bool Standable(Stage stage, Player hider, Vector3 point)
    {
        if (point.X < stage.m_boderPoint01.X || point.X > stage.m_boderPoint02.X || point.Z < stage.m_boderPoint01.Z || point.Z > stage.m_boderPoint02.Z) return false;
        if (!World.Current.Navigation.IsWalkable(point)) return false;
        foreach (var other in stage.players)
        {
            if (!other || other == hider || other.playerType != PlayerType.Hide || other.isCatch) continue;
            if (Vector3.Distance(other.transform.position, point) < Crowded) return false;
            var marker = other.playerIndex < stage.m_moveTargets.Count ? stage.m_moveTargets[other.playerIndex] : null;
            if (marker != null && other.ai && Vector3.Distance(marker.position, point) < Crowded) return false;
        }
        return true;
    }

    /// <summary>What it costs to stand where the seeker looks: in its cone, or merely in its line of sight.</summary>
    static float SeenCost(AISeek? seeker, Vector3 point)
    {
        if (seeker == null || !Sight.Open(seeker.transform.position, point, seeker.obstacleMask)) return 0f;
        return InCone(seeker, point) ? InViewCost : InSightCost;
    }

    static bool InCone(AISeek seeker, Vector3 point) =>
        Vec3.FlatDistance(seeker.transform.position, point) <= seeker.ViewRadius && Sight.InCone(seeker.transform, point, seeker.viewAngle);

    /// <summary>Whether the seeker would see a hider become its prop at this point.</summary>
    public static bool InView(AISeek? seeker, Vector3 point) =>
        seeker != null && InCone(seeker, point) && Sight.Open(seeker.transform.position, point, seeker.obstacleMask);
}
