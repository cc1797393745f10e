/*
 * Checks that UserDataManager.SetPlayerConfig draws a player's test groups once, stores them in
 * the prefs and reports them to analytics. A second call in the same world must reuse the stored
 * groups and report nothing.
 */
using System.Globalization;
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed class TestGroupTests
{
    /// <summary>
    /// Group B needs both flags. The probability is then 100 and otherwise 0, so no row depends on
    /// luck.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, "StageType_A")]
    [InlineData(true, false, 0, "StageType_A")]
    [InlineData(true, true, 1, "StageType_B")]
    public void The_first_draw_stores_and_reports_the_groups_and_a_second_draw_reuses_them(bool debug, bool bTypeTest, int stageType, string stageEvent)
    {
        var prefs = new MemoryPrefs();
        using var world = new World(TestWorldOptions.Create(3, prefs: prefs));
        var analytics = new RecordingAnalytics();
        AnalyticsServices.Use(world, analytics);
        var gm = GameManager.instance!;
        gm.isDebugMode = debug;
        gm.isBTypeTest = bTypeTest;
        var user = new GameObject("UserDataManager").AddComponent<UserDataManager>();

        user.SetPlayerConfig();

        Assert.Equal((stageType, 0), (user.StageType, user.PlayLevel));
        // The fallback of -1 tells a missing key from a stored group 0.
        Assert.Equal((stageType, 0), (prefs.GetInt("StageType", -1), prefs.GetInt("PlayLevel", -1)));
        // Cutting the last two characters turns "StageType_B" into "StageType", the parameter that
        // carries the group number.
        Assert.Equal(new[] { (stageEvent, stageType.ToString(CultureInfo.InvariantCulture)), ("PlayLevel_A", "0") },
            analytics.AppEvents.Select(e => (e.Name, e[e.Name[..^2]] ?? "")));
        Assert.True(world.LogHas("PlayerConfig stageTypeBProb : " + (debug && bTypeTest ? 100 : 0)));

        analytics.Clear();
        // With debug on, the flipped flag would make a fresh draw give the other group, so an
        // unchanged StageType proves reuse.
        gm.isBTypeTest = !bTypeTest;
        user.SetPlayerConfig();
        Assert.Empty(analytics.Events);
        Assert.Equal(stageType, user.StageType);
        Assert.True(world.LogHas("HasKey StageType"));
    }
}
