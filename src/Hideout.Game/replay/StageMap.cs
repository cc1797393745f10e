/*
 * Flattens a stage onto the ground plane, so the Y of each Vector2 here holds world Z. Of walks
 * the structures, then the players, widening one pair of corners through Grow, and passes corners
 * and footprints to the constructor, which stores them as given.
 */
namespace Hideout.Game;

/// <summary>The stage seen from above for a replay: its floor bounds and the footprint of every prop still standing.</summary>
public sealed class StageMap
{
    const float Margin = 2f;

    public StageMap(Vector2 min, Vector2 max, IReadOnlyList<PropFootprint> props)
    {
        Min = min;
        Max = max;
        Props = props;
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public IReadOnlyList<PropFootprint> Props { get; }

    /// <summary>The floor covered by the stage's props and characters, with a little room around.</summary>
    internal static StageMap Of(Stage stage)
    {
        var props = new List<PropFootprint>();
        // The corners start inverted so that the first Grow replaces both; still inverted after
        // the loops means nothing was found.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var structure in stage.GetComponentsInChildren<Structure>())
        {
            var t = structure.transform;
            var box = structure.GetComponent<BoxCollider>();
            var size = box != null ? new Vector2(box.size.X * t.lossyScale.X, box.size.Z * t.lossyScale.Z) : new Vector2(1f);
            var forward = t.forward;
            var at = new Vector2(t.position.X, t.position.Z);
            // The angle is in degrees from +Z towards +X: a forward of (1, 0, 0) gives 90.
            props.Add(new PropFootprint(at, size, MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI)));
            // Half the diagonal covers the box at any turn about the vertical: 3 by 4 gives 2.5.
            Grow(ref min, ref max, at, size.Length() * 0.5f);
        }
        foreach (var p in stage.players)
            if (p) Grow(ref min, ref max, new Vector2(p.transform.position.X, p.transform.position.Z), 1f);
        // An empty stage ends up as -12 to 12 once the margin is added.
        if (min.X > max.X) (min, max) = (new Vector2(-10f), new Vector2(10f));
        return new StageMap(min - new Vector2(Margin), max + new Vector2(Margin), props);
    }

    static void Grow(ref Vector2 min, ref Vector2 max, Vector2 at, float radius)
    {
        min = Vector2.Min(min, at - new Vector2(radius));
        max = Vector2.Max(max, at + new Vector2(radius));
    }
}
