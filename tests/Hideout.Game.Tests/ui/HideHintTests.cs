/*
 * Starts a shipped hider stage, confirms the hint shows while the user is idle, then ends that
 * state by running or by a catch and expects the hint gone. Both cases share the final check.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>The first hider stage's hint "STAND STILL TO HIDE" shows while the user stands hidden, and only then.</summary>
public sealed class HideHintTests
{
    [Theory]
    [InlineData("runs")]
    [InlineData("is caught")]
    public void The_hide_hint_shows_while_the_user_stands_hidden_and_goes_when_that_ends(string then)
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(PlayerType.Hide);
        var hint = UIManager.instance!.TutoHide!;
        var user = stage.player!;
        Assert.Equal(MotionType.Idle, user.AIHide!.MotionType);
        Assert.True(hint.activeSelf);

        if (then == "runs")
        {
            world.Input.SetKey(Key.W, true);
            world.RunFor(0.5f);
            Assert.Equal(MotionType.Move, user.AIHide.MotionType);
        }
        else
        {
            // The catch is staged by calling the user and the stage directly, with no seeker
            // involved. The fail screen is checked after one frame to prove the catch took effect.
            user.OnCatch();
            stage.StagePause();
            world.Step(GameWorld.Dt);
            Assert.True(UIManager.instance.m_failHide!.activeSelf);
        }
        Assert.False(hint.activeSelf);
    }
}
