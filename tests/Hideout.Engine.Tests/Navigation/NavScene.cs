/*
 * Builds the small world that navigation tests walk in. Creating a NavScene makes the world and
 * its floor; the static helpers then add walls, pens and agents, and Step advances time. They take
 * no scene argument, so a NavScene must be created before they are called. PathIsClear and Length
 * judge a finished path from its corners.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Navigation;

/// <summary>A 30x30 floor with walls and props placed by the tests, and agents that walk it.</summary>
internal sealed class NavScene : IDisposable
{
    public const float Dt = 1f / 30f;

    public World World { get; } = new(TestWorldOptions.Create(3));

    public NavScene()
    {
        World.Navigation.agentRadius = 0.5f;
        // Centred half a unit down and one unit thick, the floor has its top at Y = 0, so heights
        // elsewhere are measured from it.
        Block("floor", new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
    }

    public void Step(int frames = 1) => World.Run(frames, Dt);

    public static BoxCollider Block(string name, Vector3 center, Vector3 size, float yaw = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = center;
        go.transform.rotation = Quat.Euler(0f, yaw, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A square pen of walls around a centre, with an optional gap in its +X side.</summary>
    public static BoxCollider? Pen(Vector3 center, float half, bool gap)
    {
        // Walls are 1 thick and centred on the pen's edge, so the extra unit of length closes the
        // corners. With half = 5 each wall is 11 long, from -5.5 to 5.5.
        Block("pen-z-", center + new Vector3(0f, 1f, -half), new Vector3(2f * half + 1f, 2f, 1f));
        Block("pen-z+", center + new Vector3(0f, 1f, half), new Vector3(2f * half + 1f, 2f, 1f));
        Block("pen-x-", center + new Vector3(-half, 1f, 0f), new Vector3(1f, 2f, 2f * half + 1f));
        if (!gap)
        {
            Block("pen-x+", center + new Vector3(half, 1f, 0f), new Vector3(1f, 2f, 2f * half + 1f));
            return null;
        }
        // With half = 5 the opening runs from -2 to 2, and each remaining piece is 3.5 long,
        // centred 3.75 out, covering 2 to 5.5.
        var gapHalf = half * 0.4f;
        var pieceCenter = (gapHalf + half + 0.5f) * 0.5f;
        var pieceLength = half + 0.5f - gapHalf;
        Block("pen-x+a", center + new Vector3(half, 1f, -pieceCenter), new Vector3(1f, 2f, pieceLength));
        Block("pen-x+b", center + new Vector3(half, 1f, pieceCenter), new Vector3(1f, 2f, pieceLength));
        // The gap starts out filled by this prop, which is returned so a test can move or remove
        // it to open the pen. A pen without a gap returns null.
        return Block("prop", center + new Vector3(half, 1f, 0f), new Vector3(1f, 2f, 2f * gapHalf));
    }

    public static PathAgent Agent(Vector3 position, float speed = 5f)
    {
        var go = new GameObject("agent");
        go.transform.position = position;
        var agent = go.AddComponent<PathAgent>();
        agent.maxSpeed = speed;
        return agent;
    }

    /// <summary>True when every leg of the path stays clear of solid colliders at waist height.</summary>
    public static bool PathIsClear(IReadOnlyList<Vector3> corners)
    {
        // A path with fewer than two corners has no legs and counts as clear.
        for (var i = 1; i < corners.Count; i++)
        {
            // Both ends are lifted to Y = 1, above the floor's surface and halfway up the pen
            // walls, so the line meets walls but not the ground.
            var a = corners[i - 1] with { Y = 1f };
            var b = corners[i] with { Y = 1f };
            if (Hideout.Engine.Physics.Linecast(a, b, Hideout.Engine.Physics.AllLayers, QueryTriggerInteraction.Ignore)) return false;
        }
        return true;
    }

    public static float Length(IReadOnlyList<Vector3> corners)
    {
        var total = 0f;
        // Adds up the flat distance of each leg, so zero or one corner gives 0.
        for (var i = 1; i < corners.Count; i++) total += Vec3.FlatDistance(corners[i - 1], corners[i]);
        return total;
    }

    public void Dispose() => World.Dispose();
}
