/*
 * Checks the queue that carries work onto the thread that steps the world. Post only stores an
 * action, world.Step runs the stored ones, and one that throws does not stop those after it.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public class DispatcherTests
{
    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheMainThreadNextFrame()
    {
        using var world = TestWorld.Create();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new Thread(() => world.Dispatcher.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Join makes sure the post has happened, so the -1 below proves the work is waiting for a
        // step.
        worker.Join();
        Assert.Equal(-1, ranOn);
        world.Step(TestWorld.Dt);
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void FailingWorkIsLoggedAndTheFrameGoesOn()
    {
        using var world = TestWorld.Create();
        var after = false;
        world.Dispatcher.Post(() => throw new InvalidOperationException("boom"));
        world.Dispatcher.Post(() => after = true);
        world.Step(TestWorld.Dt);
        Assert.True(after);
        Assert.Equal(1, world.Log.ErrorCount);
    }
}
