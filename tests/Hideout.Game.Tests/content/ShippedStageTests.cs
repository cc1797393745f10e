/*
 * Drives shipped stages from loading into play, with a fresh GameWorld for each test. One test
 * takes the opening stage through both roles, the other moves StageManager on to an event stage.
 * Both let the opening delay pass, start the stage, step until StagePlay turns true and end by
 * requiring a log without errors.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Content;

/// <summary>The shipped stages play: the catalogue builds them with their characters, and a role choice reaches play with the real props and hammers.</summary>
public sealed class ShippedStageTests
{
    [Theory]
    [InlineData(PlayerType.Hide)]
    [InlineData(PlayerType.Seek)]
    public void Stage_one_builds_its_roster_and_plays(PlayerType role)
    {
        using var world = GameWorld.Loaded();
        world.RunFor(2.5f);
        var stage = StageManager.instance!.CurrentStage!;
        Assert.NotNull(stage);
        Assert.Equal(stage.m_playerCount, stage.createPlayers.Count);
        Assert.All(stage.createPlayers, c => Assert.NotNull(c.GetComponentInChildren<Animator>()));

        stage.StageStart(role);
        // Waits at most 900 steps and leaves as soon as play begins, so a stage that never starts
        // fails the next assertion instead of looping forever.
        for (var i = 0; i < 60 * 15 && !stage.StagePlay; i++) world.Step(GameWorld.Dt);
        Assert.True(stage.StagePlay);
        Assert.Equal(stage.m_playerCount, stage.players.Count);
        var seeker = stage.players.Single(p => p.PlayerType == PlayerType.Seek);
        Assert.NotNull(seeker.GetComponentInChildren<Hammer>(true));
        world.RunFor(3f);
        Assert.Equal(0, world.Log.ErrorCount);
    }

    [Fact]
    public void An_event_stage_plays_with_the_winter_character()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(2.5f);
        var stages = StageManager.instance!;
        // NextStage moves on from the current number, so it is set one below the first event
        // stage.
        stages.CurrentStageNo = StageCatalog.EventStageNumbers[0] - 1;
        stages.NextStage();
        world.RunFor(2.5f);
        var stage = stages.CurrentStage!;
        Assert.True(stage.isEventStage);
        stage.EventStageStart();
        for (var i = 0; i < 60 * 15 && !stage.StagePlay; i++) world.Step(GameWorld.Dt);
        Assert.True(stage.StagePlay);
        Assert.All(stage.players.Skip(1), p => Assert.Equal("Gift", p.gameObject.name.Replace("(Clone)", "")));
        Assert.Equal(0, world.Log.ErrorCount);
    }
}
