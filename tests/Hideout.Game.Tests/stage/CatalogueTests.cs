/*
 * Checks which stage the StageManager loads on next, previous and replay, and how the test stage
 * and the group B list change that choice. Started gives a game standing on stage 1; each test
 * then sets numbers or lists on the manager and asks for a change. Where the loaded stage is
 * examined, the world first runs for a few tenths of a second so that the change can finish.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

public class CatalogueTests
{
    static StageWorld Started(int stageType = 0)
    {
        var prefs = new MemoryPrefs();
        // The group is stored before the world is created, so the user data comes up with it.
        prefs.SetInt("StageType", stageType);
        var game = StageWorld.Create(prefs: prefs).UntilStageBuilt();
        UserDataManager.instance!.SetPlayerConfig();
        Assert.Equal(1, StageManager.instance!.CurrentStageNo);
        return game;
    }

    /// <summary>
    /// The catalogue ends at stage 3: next from 3 gives 1, and a replay from 7 falls back to 1 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(3, "next", 0, 1)]   // the last stage wraps to the first
    [InlineData(1, "prev", 0, 1)]   // before the first stays on the first
    [InlineData(2, "prev", 0, 1)]
    [InlineData(2, "next", 0, 3)]
    [InlineData(7, "replay", 0, 1)] // beyond a shrunk catalogue
    [InlineData(2, "replay", 0, 2)]
    [InlineData(1, "next", 2, 2)]   // the test stage wins everywhere
    [InlineData(3, "prev", 2, 2)]
    [InlineData(1, "replay", 2, 2)]
    public void Stage_changes_wrap_and_honour_the_test_stage(int from, string change, int testStage, int expected)
    {
        using var game = Started();
        var stages = StageManager.instance!;
        stages.m_testPlayStageNo = testStage;
        // The starting number is set without loading that stage; only the change below loads one.
        stages.CurrentStageNo = from;
        switch (change)
        {
            case "next": stages.NextStage(); break;
            case "prev": stages.PrevStage(); break;
            default: stages.ReplayStage(); break;
        }
        game.World.RunFor(0.3f);
        Assert.Equal(expected, stages.CurrentStageNo);
        Assert.Equal($"Stage_{expected}", stages.CurrentStage!.name);
        // A single child shows that the stage played before has been removed.
        Assert.Equal(1, stages.tr_Stage!.childCount);
        // The clear gold follows the new stage: stage 3 pays 300.
        Assert.Equal(100 * expected, GameManager.instance!.ClearGoldValue);
    }

    [Fact]
    public void A_replay_sends_the_restart_events()
    {
        using var game = Started();
        StageManager.instance!.ReplayStage();
        // No frame runs after ReplayStage, so both events must be sent within the call.
        Assert.Contains(game.Analytics.AppEvents, e => e.Name == "level_restarted" && e["level"] == "1");
        Assert.Contains(game.Analytics.Of(AnalyticsEvent.GameChannel), e => e.Name == "level_restarted_1");
    }

    [Theory]
    [InlineData(1, true, 1, "B_1")]
    [InlineData(1, true, 2, "B_2")]
    [InlineData(1, true, 3, "Stage_3")] // the B list must hold more entries than the stage number
    [InlineData(1, false, 2, "Stage_2")]
    [InlineData(0, true, 1, "Stage_1")]
    public void Group_B_plays_its_own_list_while_it_is_longer_than_the_stage_number(int stageType, bool hasListB, int stageNo, string expected)
    {
        using var game = Started(stageType);
        var stages = StageManager.instance!;
        // The B list has three entries, so stages 1 and 2 come from it, while 3 is not below 3 and
        // comes from the normal list.
        stages.m_stageListB = hasListB
            ? Enumerable.Range(1, 3).Select(i => new Prefab($"Stage/B_{i}", () => { var go = new GameObject($"B_{i}"); go.AddComponent<Stage>(); return go; })).ToList()
            : null;
        Assert.Equal(stageType, UserDataManager.instance!.StageType);
        stages.CurrentStageNo = stageNo;
        // SetStage loads the number just set without moving on from it.
        stages.SetStage();
        game.World.RunFor(0.3f);
        Assert.Equal(expected, stages.CurrentStage!.name);
    }

    [Fact]
    public void Two_changes_in_a_row_leave_one_stage()
    {
        using var game = Started();
        var stages = StageManager.instance!;
        stages.NextStage();
        // The second call comes before any frame has run, so it meets the first change unfinished.
        // Both must count, 1 to 3, yet only one stage may remain.
        stages.NextStage();
        game.World.RunFor(0.5f);
        Assert.Equal(1, stages.tr_Stage!.childCount);
        Assert.Equal(3, stages.CurrentStageNo);
    }
}
