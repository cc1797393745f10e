using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

/// <summary>An event stage's clock running out: at the person-like level it asks for a share of its hiders.</summary>
public class EventGoalTests
{
    static StageWorld EventInPlay(DifficultyLevel level)
    {
        var game = StageWorld.Create(clearCatchMin: 0, layout: stage =>
        {
            stage.isEventStage = true;
            stage.event_Character = new Prefab("Asset/Character/Elf", () => StageWorld.BuildCharacter("Elf"));
        });
        Difficulty.Current = level;
        UserDataManager.instance!.SaveRate(1);
        game.UntilStageBuilt();
        game.World.RunFor(2.5f); // the event stage starts itself once it is placed
        Assert.True(game.Stage.StagePlay);
        return game;
    }

    [Theory]
    // level, catches of the four hiders, the minimum shown, whether the time-out clears
    [InlineData(DifficultyLevel.Hard, 2, 2, true)]
    [InlineData(DifficultyLevel.Hard, 1, 2, false)]
    [InlineData(DifficultyLevel.Normal, 0, 0, true)]
    [InlineData(DifficultyLevel.Easy, 0, 0, true)]
    public void An_event_stage_clears_at_time_out_with_its_minimum_and_else_plays_the_seek_fail(DifficultyLevel level, int catches, int minimum, bool cleared)
    {
        using var game = EventInPlay(level);
        var stage = game.Stage;
        var ui = UIManager.instance!;
        var goal = ui.m_canvas!.GetComponentsInChildren<SeekerGoal>(includeInactive: true).Single();
        for (var i = 1; i <= catches; i++) stage.Players[i].OnCatch();
        game.World.Step(0.02f);
        Assert.Equal(minimum, stage.ClearCatchMinCount);
        Assert.Equal(minimum > 0, goal.plate!.activeSelf);
        if (minimum > 0) Assert.Equal(Texts.Format("hud.seekgoal", catches, minimum), goal.label!.text);

        stage.PlayTimeEnd();
        game.World.RunFor(2f);

        Assert.Equal((cleared, cleared), (stage.IsStagePlayEnd, stage.IsStageClear));
        Assert.Equal(!cleared, ui.m_failSeek!.activeSelf);
        Assert.Equal(cleared ? 0 : 1, game.Analytics.AppEvents.Count(e => e.Name == "StageFailSeek"));
        Assert.Equal(cleared ? 1 : 0, game.Analytics.AppEvents.Count(e => e.Name == "StageClearSeekEvent"));
        if (cleared) return;
        // The fail screen's extra time plays on, as on a seek stage.
        stage.SetExtraTimePopup();
        game.World.RunFor(0.5f);
        Assert.True(stage.StagePlay);
    }
}
