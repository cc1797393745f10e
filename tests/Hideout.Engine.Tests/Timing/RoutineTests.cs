/*
 * Steps a world at 60 frames a second and checks on which frame a coroutine resumes after each
 * kind of wait, and what ends it early. Setup supplies a world and a Host whose iterators log the
 * frame number when they resume; the tests start them, run a known number of frames and read the
 * log. The caller of Setup owns the world and must dispose it.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Timing;

public class RoutineTests
{
    sealed class Host : Component
    {
        public readonly List<int> resumedOnFrames = new();

        public IEnumerator<Wait> WaitTwice()
        {
            yield return Wait.Seconds(0.3f);
            resumedOnFrames.Add(Time.frameCount);
            yield return Wait.Seconds(0.1f);
            resumedOnFrames.Add(Time.frameCount);
        }

        /// <summary>
        /// Has no end of its own, so it runs until something outside stops it, adding one entry per
        /// resume.
        /// </summary>
        public IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                resumedOnFrames.Add(Time.frameCount);
                yield return Wait.NextFrame;
            }
        }

        public IEnumerator<Wait> RealTimeWait()
        {
            yield return Wait.RealSeconds(0.5f);
            resumedOnFrames.Add(Time.frameCount);
        }
    }

    static (World world, Host host) Setup()
    {
        var world = TestWorld.Create();
        var host = new GameObject("host").AddComponent<Host>();
        world.Step(TestWorld.Dt);
        return (world, host);
    }

    [Fact]
    public void SecondsWaitsResumeOnTheRightFrames()
    {
        var (world, host) = Setup();
        using var _ = world;
        // Frames are counted from here because Setup has already stepped the world once.
        var startFrame = Time.frameCount;
        host.StartCoroutine(host.WaitTwice());
        world.Run(30, TestWorld.Dt);
        // 0.3 s is 18 frames at 60 fps, then 0.1 s is 6 more.
        Assert.Equal(new[] { startFrame + 18, startFrame + 24 }, host.resumedOnFrames);
    }

    [Fact]
    public void RoutineStopsWithItsComponentAndObject()
    {
        var (world, host) = Setup();
        using var _ = world;
        var routine = host.StartCoroutine(host.EveryFrame());
        world.Run(2, TestWorld.Dt);
        host.gameObject.SetActive(false);
        Assert.False(routine.IsRunning);
        // Taken after deactivation: if reactivating the object revived the routine, the three
        // frames below would raise the count.
        var count = host.resumedOnFrames.Count;
        host.gameObject.SetActive(true);
        world.Run(3, TestWorld.Dt);
        Assert.Equal(count, host.resumedOnFrames.Count);

        var second = host.StartCoroutine(host.EveryFrame());
        EngineObject.Destroy(host);
        world.Run(2, TestWorld.Dt);
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void StoppedRoutineNeverResumes()
    {
        var (world, host) = Setup();
        using var _ = world;
        var routine = host.StartCoroutine(host.WaitTwice());
        world.Run(5, TestWorld.Dt);
        // After five frames the first wait, 18 frames long, is still pending, so the log is empty.
        // The 60 frames that follow would outlast both waits.
        host.StopCoroutine(routine);
        world.Run(60, TestWorld.Dt);
        Assert.Empty(host.resumedOnFrames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void RealTimeWaitRunsWhileTimeIsStopped()
    {
        var (world, host) = Setup();
        using var _ = world;
        // Scaled waits stand still at zero scale, so the single entry comes from RealTimeWait,
        // whose 0.5 s pass within 30 of the 40 frames.
        Time.timeScale = 0f;
        host.StartCoroutine(host.WaitTwice());
        host.StartCoroutine(host.RealTimeWait());
        world.Run(40, TestWorld.Dt);
        Assert.Single(host.resumedOnFrames);
    }

    [Fact]
    public void WaitForAnotherRoutineResumesWhenItEnds()
    {
        var (world, host) = Setup();
        using var _ = world;
        var inner = host.StartCoroutine(host.WaitTwice());
        // No frame has this number, so a waiter that never resumes fails the comparison.
        var resumed = -1;
        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(inner);
            resumed = Time.frameCount;
        }
        host.StartCoroutine(Outer());
        world.Run(30, TestWorld.Dt);
        // The waiting routine is checked after the one it waits for, so it resumes in the same frame.
        Assert.Equal(host.resumedOnFrames[^1], resumed);
    }

    [Fact]
    public void EndOfFrameResumesInTheSameFrame()
    {
        var (world, host) = Setup();
        using var _ = world;
        var frames = new List<int>();
        IEnumerator<Wait> AtEnd()
        {
            yield return Wait.EndOfFrame;
            frames.Add(Time.frameCount);
            // A second wait lasts until the end of the next frame, not the one already ending,
            // hence started + 2.
            yield return Wait.EndOfFrame;
            frames.Add(Time.frameCount);
        }
        var started = Time.frameCount;
        host.StartCoroutine(AtEnd());
        world.Run(2, TestWorld.Dt);
        Assert.Equal(new[] { started + 1, started + 2 }, frames);
    }
}
