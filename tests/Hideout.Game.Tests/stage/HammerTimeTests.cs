using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

/// <summary>Hammer time is a field item of every normal stage: play places the first one after its wait, and any seeker takes it.</summary>
public sealed class HammerTimeTests
{
    [Theory]
    [InlineData(PlayerType.Seek)]
    [InlineData(PlayerType.Hide)]
    public void Play_places_the_first_hammer_time_item_and_the_stage_seeker_takes_it(PlayerType role)
    {
        using var world = GameWorld.Loaded();
        // A hidden user is not hunted down before the item is due.
        StageManager.instance!.m_stopMaxTime = 1000f;
        var stage = world.PlayShippedStage(role);
        Assert.NotEmpty(stage.m_itemHammerPos);

        var wait = StageManager.instance.ItemHammerWaitTime;
        world.RunFor(wait - 0.5f);
        Assert.Null(stage.HammerItem);
        world.RunFor(1f);
        var item = stage.HammerItem;
        Assert.NotNull(item);
        Assert.Contains(stage.m_itemHammerPos, at => System.Numerics.Vector3.Distance(at.position, item.transform.position) < 0.01f);

        var seeker = stage.players.Single(p => p.PlayerType == PlayerType.Seek);
        Assert.Equal(role == PlayerType.Hide, seeker.Ai);
        seeker.transform.position = item.transform.position;
        world.Step(GameWorld.Dt);
        world.Step(GameWorld.Dt);
        Assert.True(seeker.AISeek!.IsHammerTime);
        Assert.Equal(0, world.Log.ErrorCount);
    }
}
