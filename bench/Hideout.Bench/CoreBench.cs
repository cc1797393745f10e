/*
 * Measures the engine's own frame cost with no game code in the world. Run fills a world with
 * Spinner objects, steps it unmeasured to let start-up settle, then times each further step
 * between Begin and End. Each Spinner loads the update pass and the routine scheduler at once, and
 * both write to its transform.
 */
using Hideout.Engine;

namespace Hideout.Bench;

/// <summary>2,000 objects, each with an updating component and a running routine, stepped for 10,000 frames.</summary>
public static class CoreBench
{
    const int Objects = 2000;
    const int Frames = 10_000;
    const int Warmup = 200;

    sealed class Spinner : Component, IUpdate
    {
        float angle;

        protected internal override void Start() => StartCoroutine(Pulse());

        void IUpdate.Update()
        {
            angle += 90f * Time.deltaTime;
            transform.localRotation = Quat.Euler(0f, angle, 0f);
        }

        /// <summary>
        /// Alternates a one-frame wait with a timed one, so both kinds of wait are exercised. The
        /// loop has no end, so each routine still runs when the count is printed.
        /// </summary>
        IEnumerator<Wait> Pulse()
        {
            while (true)
            {
                transform.localScale = new System.Numerics.Vector3(1f + 0.1f * MathF.Sin(Time.time));
                yield return Wait.NextFrame;
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    public static void Run()
    {
        using var world = new World(TestWorldOptions.Create(1));
        for (var i = 0; i < Objects; i++) new GameObject($"spinner {i}").AddComponent<Spinner>();
        for (var i = 0; i < Warmup; i++) world.Step(1f / 60f);

        var stats = new FrameStats(Frames);
        for (var i = 0; i < Frames; i++)
        {
            stats.Begin();
            world.Step(1f / 60f);
            stats.End();
        }
        Console.WriteLine($"core: {Objects} objects, {Frames} frames: median {stats.MedianMicroseconds:F1} us/frame, worst {stats.WorstMicroseconds:F1} us, {stats.MedianBytes:F0} bytes allocated/frame (median), {stats.MeanBytes:F1} (mean), routines running {world.Routines.RunningCount}");
    }
}
