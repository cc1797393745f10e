/*
 * Pins down the static helpers in CommonFunc: angle conversion, curve smoothing, shuffling, random
 * stage positions and component copying. The pure maths is called directly, while shuffling,
 * random positions and copying run with a world, a built stage or the loaded game behind them.
 * Vector results are compared through AssertNear, since trigonometry and interpolation leave small
 * rounding errors.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Actors;

public class CommonFuncTests
{
    /// <summary>
    /// Whole turns are removed until the angle lies within -180 to 180: 190 - 360 = -170. A half
    /// turn keeps the sign of its input, so 540 gives 180 and -540 gives -180.
    /// </summary>
    [Theory]
    [InlineData(540f, 180f)]
    [InlineData(-190f, 170f)]
    [InlineData(190f, -170f)]
    [InlineData(-540f, -180f)]
    [InlineData(45f, 45f)]
    [InlineData(720f, 0f)]
    public void GetDegreeAbs_folds_into_a_half_turn_either_way(float degree, float expected) =>
        Assert.Equal(expected, CommonFunc.GetDegreeAbs(degree), 3);

    /// <summary>
    /// The inputs stay within a half turn either way because the headings come back signed: -45
    /// returns as -45, not 315.
    /// </summary>
    [Theory]
    [InlineData(90f)]
    [InlineData(-45f)]
    [InlineData(30f)]
    [InlineData(135f)]
    [InlineData(0f)]
    public void Headings_and_their_vectors_invert_each_other(float degree)
    {
        Assert.Equal(degree, CommonFunc.GetDegree(CommonFunc.GetVectorFromDegree(degree)), 3);
        Assert.Equal(degree, CommonFunc.GetDegreeZ(CommonFunc.GetVectorFromDegreeZ(degree)), 3);
    }

    [Fact]
    public void The_angle_helpers_match_their_documented_axes()
    {
        // The two families turn opposite ways: 90 degrees points along +X in the plain form and
        // along -X in the Z form.
        AssertNear(new Vector3(1f, 0f, 0f), CommonFunc.GetVectorFromDegree(90f));
        AssertNear(new Vector3(-1f, 0f, 0f), CommonFunc.GetVectorFromDegreeZ(90f));
        Assert.Equal(90f, CommonFunc.GetDegree(new Vector3(1f, 0f, 0f)), 3);
        // With two points the angle is measured from +X towards +Y, unlike the single vector form
        // above, where +X itself is 90.
        Assert.Equal(90f, CommonFunc.GetDegree(new Vector3(0f, 1f, 0f), Vector3.Zero), 3);
        Assert.Equal(180f, CommonFunc.GetDegree(new Vector3(-1f, 0f, 0f), Vector3.Zero), 3);
        Assert.Equal(90f, CommonFunc.CalculateAngle(Vector3.Zero, new Vector3(-1f, 0f, 0f)), 3);
        // This helper reports a full circle, so +X is 270 rather than -90.
        Assert.Equal(270f, CommonFunc.CalculateAngle(Vector3.Zero, new Vector3(1f, 0f, 0f)), 3);
        // Coinciding points have no direction, and both helpers answer exactly 0.
        Assert.Equal(0f, CommonFunc.CalculateAngle(Vector3.One, Vector3.One));
        Assert.Equal(0f, CommonFunc.GetDegree(Vector3.One, Vector3.One));
        Assert.Equal(45f, CommonFunc.CalculateAngle2(Vector3.Zero, new Vector3(1f, 1f, 0f)), 3);
    }

    /// <summary>
    /// The count is the number of control points times the rounded smoothness, which is at least 1.
    /// With two points, 0.4 rounds to 0, is raised to 1 and gives 2; 3.5 rounds to 4 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(1f, 2)]
    [InlineData(2.5f, 4)] // halves round to even
    [InlineData(3.5f, 8)]
    public void MakeSmoothCurve_gives_n_times_rounded_smoothness_points_from_first_to_last(float smoothness, int count)
    {
        var a = new Vector3(0f, 0f, 0f);
        var b = new Vector3(3f, 0f, 0f);
        var curve = CommonFunc.MakeSmoothCurve([a, b], smoothness);
        Assert.Equal(count, curve.Count);
        AssertNear(a, curve[0]);
        AssertNear(b, curve[^1]);
        // Two control points make a straight line evenly spaced in t.
        for (var i = 1; i < count; i++) Assert.Equal(3f / (count - 1), curve[i].X - curve[i - 1].X, 4);
    }

    [Fact]
    public void MakeSmoothCurve_of_three_points_passes_the_bezier_midpoint()
    {
        var curve = CommonFunc.MakeSmoothCurve([Vector3.Zero, new Vector3(1f, 2f, 0f), new Vector3(2f, 0f, 0f)], 1f);
        Assert.Equal(3, curve.Count);
        // Three points at smoothness 1 put the middle sample at t = 0.5, where the weights are
        // 0.25, 0.5 and 0.25: x = 0.5 + 0.5 = 1 and y = 0.5 * 2 = 1.
        AssertNear(new Vector3(1f, 1f, 0f), curve[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(1)]
    [InlineData(9)]
    public void ShuffleIndex_is_a_permutation(int count)
    {
        using var world = new World(TestWorldOptions.Create(7));
        // ShuffleIndex takes no world as an argument, so one is made current before the call.
        world.MakeCurrent();
        var shuffled = CommonFunc.ShuffleIndex(count);
        // Sorting removes the order, so this proves that no index is lost or repeated, not that
        // the order changed. Zero and negative counts give an empty result.
        Assert.Equal(Enumerable.Range(0, Math.Max(count, 0)), shuffled.OrderBy(i => i));
    }

    [Fact]
    public void A_sub_area_with_equal_corners_gives_that_corner_on_the_floor()
    {
        using var game = Stages.StageWorld.Create(layout: stage =>
            stage.m_stageBoderPoints.Insert(0, new StageBoderPoint(new Vector3(3f, 5f, -2f), new Vector3(3f, 5f, -2f)))).UntilStageBuilt();
        // Equal corners leave no room for chance in X and Z; the corner's height of 5 is replaced
        // by 0.
        AssertNear(new Vector3(3f, 0f, -2f), CommonFunc.GetRandomPosition(0));
        // The position is random, so it is sampled repeatedly against the area's bounds.
        for (var i = 0; i < 50; i++)
        {
            var p = CommonFunc.GetRandomPosition(2);
            Assert.InRange(p.X, 0f, 20f);
            Assert.InRange(p.Z, -20f, 20f);
        }
        // Without an index the position comes back at height 9 instead of on the floor.
        Assert.Equal(9f, CommonFunc.GetRandomPosition().Y);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vec3.Approximately(expected, actual, 1e-3f), $"{expected} vs {actual}");

    [Fact]
    public void CopyComponent_adds_a_new_component_with_the_sources_values_on_the_destination()
    {
        using var world = GameWorld.Loaded();
        var source = new GameObject("Source").AddComponent<Hammer>();
        source.enabled = false;
        var destination = new GameObject("Destination");
        // A Hammer already on the destination must be left alone rather than reused or
        // overwritten.
        var existing = destination.AddComponent<Hammer>();
        var owner = new GameObject("Owner").AddComponent<Player>();
        source.player = owner;

        var copy = CommonFunc.CopyComponent(source, destination);

        Assert.NotSame(existing, copy);
        Assert.Equal(2, destination.GetComponents<Hammer>().Count);
        Assert.Same(destination, copy.gameObject);
        // References are copied as they are: both hammers point to the same owner.
        Assert.Same(owner, copy.player);
        Assert.False(copy.enabled);
        // Copying values must not carry over the link to the owning object, or source and copy
        // would disagree about where they are attached.
        Assert.Same(source.gameObject, source.transform.gameObject);
        Assert.Equal("Source", source.gameObject.name);
    }
}
