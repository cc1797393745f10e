/*
 * Checks stage prefabs as data, without playing them. Stages feeds each list name and stage number
 * to the two theories, and Build instantiates the prefab in a new world. The layout theory scans
 * the navigation grid and then tests props, markers and sub-areas against it, using a grid of
 * sample points per sub-area. The template theory checks counts, groups and hide props, with extra
 * rules for ordinary stages. A last test compares the catalogue entries with each other to keep
 * the opening stages small.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Content;

/// <summary>Every stage of both lists is fair to play: things stand where characters can reach them, and every part of the floor connects.</summary>
public sealed class StageLayoutTests
{
    /// <summary>
    /// Stage numbers start at 1 and include the list length, so a list of three entries yields 1, 2
    /// and 3.
    /// </summary>
    public static TheoryData<string, int> Stages()
    {
        var data = new TheoryData<string, int>();
        for (var i = 1; i <= StageCatalog.ListA.Length; i++) data.Add(GameContent.ListA, i);
        for (var i = 1; i <= StageCatalog.ListB.Length; i++) data.Add(GameContent.ListB, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Layout_is_walkable_and_connected(string list, int stageNo)
    {
        using var world = GameWorld.Loaded();
        var stage = Build(world, list, stageNo);
        var nav = world.Navigation;
        // The scan has to follow Build and precede every walkable or path query, because those
        // queries must see this stage's props.
        nav.Scan();
        var min = stage.m_boderPoint01;
        var max = stage.m_boderPoint02;
        // Props may reach past the border points by the margin, but no further. Only X and Z are
        // compared, so height does not matter.
        var innerWall = new Vector3(StageBuilder.BorderMargin, 0f, StageBuilder.BorderMargin);

        foreach (var prop in stage.m_propGroup!.GetComponentsInChildren<Structure>())
        {
            var b = prop.GetComponent<BoxCollider>()!.bounds;
            Assert.True(b.min.X >= min.X - innerWall.X && b.min.Z >= min.Z - innerWall.Z && b.max.X <= max.X + innerWall.X && b.max.Z <= max.Z + innerWall.Z,
                $"{prop.gameObject.name} at {prop.transform.position} pokes into a wall");
        }
        // The label goes into the failure message. An empty marker list passes here; the template
        // theory sets the minimum counts.
        foreach (var (what, points) in MarkerLists(stage))
            foreach (var point in points)
                Assert.True(nav.IsWalkable(point.position), $"{what} at {point.position} is not on a walkable cell");

        // A sub-area passes with 60 of its 169 samples walkable (0.355) and fails with 59 (0.349).
        // Its centre must also be a walkable sample, since the paths below start and end there.
        var areas = stage.m_stageBoderPoints;
        var centres = areas.Select(a => WalkableCentre(nav, a)).ToList();
        for (var i = 0; i < areas.Count; i++)
            Assert.True(WalkableShare(nav, areas[i]) >= 0.35f, $"sub-area {i} is mostly blocked");
        // One list is handed to every FindPath call to receive the corners; only the result is
        // checked. Each pair is tried in one direction, so four sub-areas need six paths, and a
        // partial path counts as a failure.
        var corners = new List<Vector3>();
        for (var i = 0; i < centres.Count; i++)
            for (var j = i + 1; j < centres.Count; j++)
                Assert.True(nav.FindPath(centres[i], centres[j], corners) == PathResult.Complete, $"no path between sub-areas {i} and {j}");
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Template_values_follow_the_stage_rules(string list, int stageNo)
    {
        using var world = GameWorld.Loaded();
        var stage = Build(world, list, stageNo);
        // The event numbers are the same for both lists, so the list name plays no part in this
        // choice.
        var isEvent = StageCatalog.EventStageNumbers.Contains(stageNo);
        Assert.Equal(isEvent, stage.isEventStage);
        Assert.InRange(stage.m_playerCount, 4, 8);
        Assert.Equal(stage.m_playerCount, stage.m_playerStartPos.Count);
        Assert.Equal(stage.m_playerCount, stage.m_moveTargets.Count);
        Assert.True(stage.m_stageBoderPoints.Count >= 4);
        Assert.NotEmpty(stage.m_startBorderIndexs);
        // The strict comparison leaves at least one sub-area where nobody starts.
        Assert.True(stage.m_startBorderIndexs.Count < stage.m_stageBoderPoints.Count, "every sub-area is a start area");
        Assert.NotNull(stage.m_stageStartPos);
        Assert.NotNull(stage.m_propGroup);
        Assert.NotNull(stage.m_itemGroup);
        Assert.NotNull(stage.m_itemGoldBarGroup);
        Assert.True(stage.colorBg.W > 0f);

        var props = stage.m_propGroup!.GetComponentsInChildren<Structure>();
        Assert.InRange(props.Count, 10, 25);
        // Kinds are told apart by object name, so ten copies of one prop count as a single kind.
        Assert.True(props.Select(p => p.gameObject.name).Distinct().Count() >= 5, "fewer than five prop kinds");
        Assert.All(props, p => Assert.Equal("Structure", p.gameObject.tag));

        // Each loadable prop needs a matching entry prefab, found by putting the stage's
        // hide-select path and the prop's name into the asset path. The entries are instantiated
        // so that their isUseAds flag can be read.
        var entries = stage.m_loadProps.Select(p => world.Assets.Load<Prefab>(AssetPaths.Format(AssetPaths.HideSelectEntry, stage.m_hideSelectAssetPath, p.name))!
            .Instantiate().GetComponent<Item_ScrollHide>()!).ToList();
        Assert.True(entries.Count >= 5);
        Assert.True(entries.Count(e => !e.isUseAds) >= 2, "fewer than two free hide props");
        Assert.True(entries.Count(e => e.isUseAds) >= 2, "fewer than two video hide props");

        // Event stages need a character of their own and stop here; the catch target and the
        // pickups below are required of ordinary stages only.
        if (isEvent)
        {
            Assert.NotNull(stage.event_Character);
            return;
        }
        // The target stays below the player count: a stage of four accepts 1 to 3 catches.
        Assert.InRange(stage.m_clearCatchMinCount, 1, stage.m_playerCount - 1);
        Assert.True(stage.m_itemSpeedUpPos.Count >= 2 && stage.m_itemHammerPos.Count >= 2 && stage.m_itemKeyPos.Count >= 2);
        Assert.NotEmpty(stage.m_itemGroup!.GetComponentsInChildren<Item_Gold>());
        Assert.NotEmpty(stage.m_itemGoldBarGroup!.GetComponentsInChildren<Item_GoldBar>(true));
    }

    [Fact]
    public void The_first_stages_are_small_and_easy()
    {
        foreach (var list in new[] { StageCatalog.ListA, StageCatalog.ListB })
        {
            // Size is columns times depth. Each of the first three entries must be no larger than
            // any later ordinary stage; equal sizes pass.
            var later = list.Skip(3).Where(s => !s.isEvent).ToList();
            foreach (var first in list.Take(3))
            {
                Assert.Equal(4, first.playerCount);
                Assert.True(later.All(s => s.layout.columns * s.layout.depth >= first.layout.columns * first.layout.depth));
            }
            // Comparing the counts with their sorted copy demands that they never fall: 4, 4, 5
            // passes and 4, 5, 4 fails.
            var counts = list.Where(s => !s.isEvent).Select(s => s.playerCount).ToList();
            Assert.Equal(counts.OrderBy(c => c), counts);
        }
    }

    static Stage Build(World world, string list, int stageNo)
    {
        var prefab = world.Assets.Load<Prefab>(StageCatalog.PathOf(list, stageNo))!;
        var stage = prefab.Instantiate().GetComponent<Stage>()!;
        return stage;
    }

    /// <summary>
    /// Pairs each marker list with a name for messages. Gold bars are searched with inactive
    /// objects included, so bars that are switched off in the prefab are checked as well.
    /// </summary>
    static IEnumerable<(string, List<Transform>)> MarkerLists(Stage stage)
    {
        yield return ("start position", stage.m_playerStartPos);
        yield return ("move target", stage.m_moveTargets);
        yield return ("speed-up position", stage.m_itemSpeedUpPos);
        yield return ("hammer-time position", stage.m_itemHammerPos);
        yield return ("key position", stage.m_itemKeyPos);
        yield return ("coin", stage.m_itemGroup!.GetComponentsInChildren<Item_Gold>().Select(c => c.transform).ToList());
        yield return ("gold bar", stage.m_itemGoldBarGroup!.GetComponentsInChildren<Item_GoldBar>(true).Select(c => c.transform).ToList());
    }

    /// <summary>
    /// Yields a 13 by 13 grid, 169 points at height zero, with both border points included. The
    /// cast to float matters: integer division would give 0 for every index below 12.
    /// </summary>
    static IEnumerable<Vector3> Samples(StageBoderPoint area)
    {
        const int steps = 12;
        for (var i = 0; i <= steps; i++)
            for (var j = 0; j <= steps; j++)
                yield return new Vector3(
                    Mathf.Lerp(area.m_boderPoint01.X, area.m_boderPoint02.X, i / (float)steps), 0f,
                    Mathf.Lerp(area.m_boderPoint01.Z, area.m_boderPoint02.Z, j / (float)steps));
    }

    static float WalkableShare(NavigationWorld nav, StageBoderPoint area) => Samples(area).Count(nav.IsWalkable) / (float)Samples(area).Count();

    /// <summary>The walkable sample nearest the middle of a sub-area.</summary>
    static Vector3 WalkableCentre(NavigationWorld nav, StageBoderPoint area)
    {
        // The exact middle may lie under a prop, so the nearest walkable sample stands in for it.
        // First throws when no sample is walkable, which fails the test for a fully blocked area.
        var middle = (area.m_boderPoint01 + area.m_boderPoint02) * 0.5f;
        return Samples(area).Where(nav.IsWalkable).OrderBy(p => Vector3.Distance(p, middle)).First();
    }
}
