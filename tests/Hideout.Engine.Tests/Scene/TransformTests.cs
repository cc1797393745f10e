/*
 * Checks Transform and the Quat helpers: how a pose changes with a new parent, which way Euler
 * angles turn, and that an object cannot end up below itself. Angles are in degrees, and
 * comparisons allow a small tolerance because poses pass through quaternions.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Scene;

public class TransformTests
{
    [Fact]
    public void ReparentKeepsWorldPoseWhenAsked()
    {
        using var world = TestWorld.Create();
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(3, 1, -2);
        parent.rotation = Quat.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);

        var child = new GameObject("child").transform;
        child.position = new Vector3(1, 2, 3);
        child.rotation = Quat.Euler(10, 20, 30);

        // The child's local pose has to be recalculated against the moved, turned and scaled
        // parent for its world pose to stay the same.
        child.SetParent(parent, worldPositionStays: true);
        Assert.True(Vec3.Approximately(new Vector3(1, 2, 3), child.position));
        Assert.True(Quat.Approximately(Quat.Euler(10, 20, 30), child.rotation, 0.05f));

        var other = new GameObject("other").transform;
        other.localPosition = new Vector3(1, 0, 0);
        // Here the local position is kept and the world position follows: (1, 0, 0) scaled is (2,
        // 0, 0), turned is (0, 0, -2), and added to (3, 1, -2) gives (3, 1, -4).
        other.SetParent(parent, worldPositionStays: false);
        Assert.True(Vec3.Approximately(new Vector3(1, 0, 0), other.localPosition));
        // Parent turned +90 about Y maps local +X to world -Z, scaled by 2.
        Assert.True(Vec3.Approximately(new Vector3(3, 1, -4), other.position));
    }

    /// <summary>
    /// Forward is +Z without rotation. A positive Y angle turns it towards +X, and a positive X
    /// angle tips it down.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void EulerTurnsForwardTheGameWay(float x, float y, float z, float fx, float fy, float fz)
    {
        using var world = TestWorld.Create();
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Assert.True(Vec3.Approximately(new Vector3(fx, fy, fz), t.forward));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 5)]
    [InlineData(0, 0, 275)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        // Rotations are compared and not the angles, because different angles can describe the
        // same turn, such as 350 and -10.
        var back = Quat.ToEuler(Quat.Euler(x, y, z));
        Assert.True(Quat.Approximately(Quat.Euler(x, y, z), Quat.Euler(back), 0.05f));
    }

    [Fact]
    public void ParentCycleIsRefused()
    {
        using var world = TestWorld.Create();
        var a = new GameObject("a").transform;
        var b = new GameObject("b", a).transform;
        // b is already below a, so this would close a loop. The call is ignored without an
        // exception, and both parents stay as they were.
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Same(a, b.parent);
    }
}
