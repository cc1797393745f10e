/*
 * Measures physics queries and whole frames with characters walking through a seeded arena. Run
 * sets up the world, props and walkers, then calls the local function Frame for 300 warm-up frames
 * and 3000 measured ones. Each frame runs the queries, moves the walkers and steps the world; the
 * queries have their own tick count, while the outer clock covers all three.
 */
using System.Diagnostics;
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Bench;

/// <summary>
/// A frame of a stage: 8 walking characters among 150 colliders, each doing one OverlapSphere and 8
/// raycasts, then the physics step (push-out and triggers). Prints time per frame and bytes per query.
/// </summary>
internal static class PhysicsBench
{
    const int Characters = 8;
    const int Frames = 3000;
    const float Dt = 1f / 60f;

    public static void Run()
    {
        using var world = new World(TestWorldOptions.Create(11));
        var random = new Random(11);
        // Asks for 150 - 5 - 8 = 137 props; the printed heading takes the collider count from the
        // world itself.
        BenchArena.Build(random, 150 - 5 - Characters);
        var walkers = new Transform[Characters];
        var headings = new Vector3[Characters];
        for (var i = 0; i < Characters; i++)
        {
            var go = new GameObject("character");
            go.transform.position = new Vector3(BenchArena.Next(random, -15f, 15f), 0f, BenchArena.Next(random, -15f, 15f));
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, 1.9f, 0f);
            capsule.radius = 0.66f;
            capsule.height = 3.77f;
            go.AddComponent<Rigidbody>();
            walkers[i] = go.transform;
            // Unit length gives each walker the same speed, whatever its direction.
            headings[i] = Vector3.Normalize(new Vector3(BenchArena.Next(random, -1f, 1f), 0f, BenchArena.Next(random, -1f, 1f)));
        }
        // One buffer serves every sphere query, so the bench adds no array of its own to the bytes
        // counted.
        var buffer = new Collider[64];
        // Adds up sphere finds and ray hits over all 3300 frames, warm-up included.
        var hitsSeen = 0;

        void Frame(ref double queryTicks)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < Characters; i++)
            {
                var eye = walkers[i].position + new Vector3(0f, 1.5f, 0f);
                var found = Physics.OverlapSphereNonAlloc(eye, 8f, buffer);
                for (var r = 0; r < 8; r++)
                {
                    // Eight directions 45 degrees apart: r = 0 looks along +Z and r = 2 along +X.
                    var angle = r * MathF.PI / 4f;
                    if (Physics.Raycast(eye, new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)), out _, 12f)) hitsSeen++;
                }
                hitsSeen += found;
            }
            queryTicks += Stopwatch.GetTimestamp() - start;
            for (var i = 0; i < Characters; i++)
            {
                var p = walkers[i].position + headings[i] * (4f * Dt);
                // The step past 18 is still taken and only the heading turns, so the walker comes
                // back on the next frame: 17.95 plus 0.067 gives 18.017, then 17.95 again.
                if (MathF.Abs(p.X) > 18f || MathF.Abs(p.Z) > 18f) headings[i] = -headings[i];
                walkers[i].position = p;
            }
            world.Step(Dt);
        }

        double ignored = 0;
        for (var f = 0; f < 300; f++) Frame(ref ignored);

        double queryTicks = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < Frames; f++) Frame(ref queryTicks);
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Nine queries per character, one sphere and eight rays: 3000 * 8 * 9 = 216,000.
        var queries = (double)Frames * Characters * 9;

        Console.WriteLine($"physics bench: {world.Physics.ColliderCount} colliders, {Characters} characters, 1 OverlapSphere + 8 raycasts each");
        // Stopwatch ticks become seconds when divided by Frequency, hence the factor of 1000 for
        // milliseconds here and 1e6 for microseconds below.
        Console.WriteLine($"  queries ms per frame   {queryTicks * 1000.0 / Stopwatch.Frequency / Frames:F4}");
        Console.WriteLine($"  frame ms (with step)   {clock.Elapsed.TotalMilliseconds / Frames:F4}");
        Console.WriteLine($"  microseconds/query     {queryTicks * 1e6 / Stopwatch.Frequency / queries:F2}");
        Console.WriteLine($"  bytes per query        {bytes / queries:F3} (whole frame included)");
        Console.WriteLine($"  hits seen              {hitsSeen}");
    }
}
