/*
 * Compares the bar over a motionless hider with a countdown kept by the test, and the bell with
 * the moment that countdown ends. One test sets up difficulty, upgrades and disguise, waits for
 * play to begin, then steps frame by frame to half a second past the expected bell, checking bar
 * and bell in each frame.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Guide;

/// <summary>The bar over a still hider shows the stand-still budget left on the bell's own scale, frame by frame.</summary>
public sealed class GaugeTruthTests
{
    /// <summary>
    /// The disguise lengthens the budget by half: 10 becomes 15 on Normal and 8 becomes 12 on Hard.
    /// The last row also shows that three speed upgrades leave it unchanged.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Easy, false, 0, 15f)]
    [InlineData(DifficultyLevel.Normal, false, 0, 10f)]
    [InlineData(DifficultyLevel.Hard, false, 0, 8f)]
    [InlineData(DifficultyLevel.Normal, true, 0, 15f)]
    [InlineData(DifficultyLevel.Hard, true, 3, 12f)]
    public void A_still_hider_sees_the_bar_empty_exactly_as_the_bell_rings(DifficultyLevel difficulty, bool betterDisguise, int speedLevel, float seconds)
    {
        using var world = GameWorld.Loaded();
        Settings.Difficulty.Set((int)difficulty);
        for (var i = 0; i < speedLevel; i++) UserDataManager.instance!.SaveUpgrade(UpgradeType.Speed);
        world.RunFor(2.5f);
        var stages = StageManager.instance!;
        // The better disguise is chosen after the stage is built, as the hide selection does.
        if (betterDisguise) stages.StopMaxTime = stages.StopMaxTimeAds;
        var stage = stages.CurrentStage!;
        stage.StageStart(PlayerType.Hide);
        for (var i = 0; i < 60 * 15 && !stage.StagePlay; i++) world.Step(GameWorld.Dt);
        var seeker = stage.PlayerAI!.AISeek!;
        var ui = UIManager.instance!;

        var still = 0f;
        // The share of the bar that one frame drains. The bar may be off by one and a half of
        // these, since game and test may count the first still frame differently.
        var frameShare = GameWorld.Dt / seconds;
        while (still < seconds + 0.5f)
        {
            world.Step(GameWorld.Dt);
            Assert.False(stage.Player!.IsCatch, $"caught at {still:0.00} s before the test could see the bell");
            still += GameWorld.Dt;
            var bar = ui.item_MoveAlert!.m_gauge!.fillAmount;
            // Held at zero because the loop runs on after the budget is spent.
            var left = Math.Max(0f, seconds - still) / seconds;
            Assert.True(Math.Abs(bar - left) <= frameShare * 1.5f, $"at {still:0.00} s the bar shows {bar:0.000}, the budget left is {left:0.000}");
            var rung = seeker.IsStopTarget;
            // Within one and a half frames of the expected time either state passes; before that
            // the bell must be silent, and after it rung.
            if (still < seconds - GameWorld.Dt * 1.5f) Assert.False(rung, $"the bell rang at {still:0.00} s of {seconds} s");
            if (still > seconds + GameWorld.Dt * 1.5f) Assert.True(rung, $"no bell at {still:0.00} s of {seconds} s");
        }
    }
}
