/*
 * Checks which sub-area index SubAreaDraw.Next may return for a given stage, last index and
 * first-walk flag. Each row builds a bare stage, draws many times and compares the set of results
 * with the allowed one.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class SubAreaDrawTests
{
    /// <summary>
    /// With three areas and last index 1, for example, only 0 and 2 may come out. When a rule would
    /// leave nothing to pick, it gives way: two areas that are both start areas still yield 0 and
    /// 1.
    /// </summary>
    public static TheoryData<string, int, int[], int, bool, int[]> Draws => new()
    {
        // name, sub-areas, start areas, last index, first choice, indices that may come out
        { "no sub-areas", 0, [], -1, false, [-1] },
        { "one sub-area, stays in it", 1, [], 0, false, [0] },
        { "first walk skips the start area", 2, [1], -1, true, [0] },
        { "every area is a start area", 2, [0, 1], -1, true, [0, 1] },
        { "never the last one", 3, [], 1, false, [0, 2] },
        { "start area allowed after the first walk", 3, [0], 2, false, [0, 1] },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void Draws_only_what_the_stage_allows_and_never_hangs(string name, int areas, int[] starts, int last, bool first, int[] allowed)
    {
        using var world = new World(TestWorldOptions.Create(5));
        var stage = new GameObject("Stage").AddComponent<Stage>();
        for (var i = 0; i < areas; i++) stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(i * 10f, 0f, 0f), new Vector3(i * 10f + 5f, 0f, 5f)));
        stage.m_startBorderIndexs.AddRange(starts);

        var seen = new HashSet<int>();
        // Sets must match both ways, so the draws have to be many enough for each allowed index to
        // turn up.
        for (var i = 0; i < 200; i++) seen.Add(SubAreaDraw.Next(stage, last, first));

        Assert.True(seen.SetEquals(allowed), $"{name}: drew {string.Join(",", seen)}");
    }
}
