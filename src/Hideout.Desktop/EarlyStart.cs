using System.Diagnostics;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>
/// Builds the game scene and runs its first frames on a worker while the window and its GL context
/// open, so the load chain and the start-up waits are under way before the first frame is drawn.
/// The window thread takes the world over with <see cref="HandOver"/>; frames never overlap.
/// </summary>
internal sealed class EarlyStart
{
    const int FrameMilliseconds = 16;
    readonly Task run;
    volatile bool windowReady;

    // A thread of its own: the loop sleeps between frames, and the world it makes current on its
    // thread must not stay current on a pool thread that later work borrows.
    EarlyStart(World world, bool fixedStep) =>
        run = Task.Factory.StartNew(() => Run(world, fixedStep), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Starts the game scene early; null for the demo and the gallery, which need the window first.</summary>
    public static EarlyStart? Begin(LaunchOptions options, World world) =>
        options.Demo || options.Gallery ? null : new EarlyStart(world, options.FixedDelta is not null);

    void Run(World world, bool fixedStep)
    {
        Hideout.Game.MainScene.Build(world);
        var watch = Stopwatch.StartNew();
        var dt = 0f;
        // At least the first frame, which runs the load chain: run in the window's first frame
        // instead, its time would be lost to the frame-time cap along with the first drawing's.
        // A fixed step counts game time in frames, so it takes only that one and stays repeatable.
        while (true)
        {
            world.Step(dt);
            if (windowReady || fixedStep) return;
            Thread.Sleep(FrameMilliseconds);
            dt = (float)watch.Elapsed.TotalSeconds;
            watch.Restart();
        }
    }

    /// <summary>Stops the early frames and waits for the last; a failure in the scene build is thrown here.</summary>
    public void HandOver()
    {
        windowReady = true;
        run.GetAwaiter().GetResult();
    }

    /// <summary>Stops the early frames if they still run (the window never opened, or opening a device failed), whatever became of them.</summary>
    public void Abandon()
    {
        windowReady = true;
        Task.WaitAny(run);
    }
}
