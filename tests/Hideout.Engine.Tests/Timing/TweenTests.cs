/*
 * Checks the target angle chosen for z rotations, and that a float tween advances with stepped
 * time and stops with its owner.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Timing;

public class TweenTests
{
    /// <summary>
    /// A target more than half a turn away shifts by one full turn: from 10 to 350 is 340 degrees,
    /// so it becomes -10, and -975 becomes -615.
    /// </summary>
    [Theory]
    [InlineData(0f, -975f, -615f)]
    [InlineData(0f, 90f, 90f)]
    [InlineData(10f, 350f, -10f)]
    [InlineData(350f, 10f, 370f)]
    public void RotateZTakesTheShortWay(float from, float to, float expected) =>
        Assert.Equal(expected, Tween.ShortestTarget(from, to), 3);

    [Fact]
    public void FloatTweenIsDrivenByTimeAndDiesWithItsOwner()
    {
        using var world = TestWorld.Create();
        var owner = new GameObject("owner").transform;
        var value = 0f;
        var completed = false;
        Tween.Float(owner, 0f, 10f, 1f, v => value = v).Ease(Ease.Linear).OnComplete(() => completed = true);
        world.Run(30, TestWorld.Dt);
        Assert.Equal(5f, value, 2);
        world.Run(30, TestWorld.Dt);
        Assert.True(completed);

        var late = Tween.Float(owner, 0f, 10f, 1f, v => value = v);
        EngineObject.Destroy(owner.gameObject);
        world.Step(TestWorld.Dt);
        // Read one step after the destruction; the 60 steps that follow would span the whole
        // tween.
        var valueAtDestroy = value;
        world.Run(60, TestWorld.Dt);
        Assert.False(late.IsPlaying);
        Assert.Equal(valueAtDestroy, value);
        Assert.True(value < 10f);
    }
}
