using Hideout.Engine;
using Hideout.Game.Tests.Focus;

namespace Hideout.Game.Tests.UI;

/// <summary>The caught hider's revive offer: a video started in time decides the stage whenever its answer comes, and once the countdown has failed the stage the offer is gone.</summary>
public sealed class ReviveTests
{
    static Button ReviveButton => UiWorld.Ui.m_failHide!.transform.FindDeep("HideRevive")!.GetComponent<Button>()!;

    [Theory]
    [InlineData(3f, true)]   // watched before the countdown ends
    [InlineData(3f, false)]  // closed early before it ends: the countdown fails the stage
    [InlineData(8f, true)]   // the answer comes after the countdown has run out
    [InlineData(8f, false)]  // closed after the countdown: the stage fails at once, it does not wait
    public void A_revive_video_decides_the_stage_whether_its_answer_comes_before_or_after_the_countdown(float answerAfter, bool watched)
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        UiWorld.VideoReady();
        game.Stage.StagePause();
        game.Step(3);
        var hand = new OneHand(game.World);
        Assert.Equal("Replay", hand.Focused?.name); // a video is never the first focus
        hand.PressOn("HideRevive");
        Assert.Equal(1, UiWorld.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));

        game.World.RunFor(answerAfter);
        Assert.False(game.Stage.IsStagePlayEnd);
        game.FinishVideo(watched);
        if (answerAfter < UIManager.ReviveSeconds) game.World.RunFor(UIManager.ReviveSeconds - answerAfter + 0.2f);

        Assert.Equal(!watched, game.Stage.IsStagePlayEnd);
        Assert.Equal(!watched, UiWorld.Ui.m_failHide!.activeSelf);
        if (watched) Assert.False(game.Stage.IsStagePause);
        else Assert.False(ReviveButton.isActiveAndEnabled && ReviveButton.interactable);
    }

    [Fact]
    public void After_the_countdown_has_failed_the_stage_revive_cannot_be_pressed_and_replay_is_left()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        UiWorld.VideoReady();
        var caughtOn = game.Stage;
        caughtOn.StagePause();
        game.World.RunFor(UIManager.ReviveSeconds + 0.2f);
        Assert.True(game.Stage.IsStagePlayEnd);
        Assert.False(ReviveButton.isActiveAndEnabled && ReviveButton.interactable);

        UiWorld.Ui.HideRevive_OnClick();
        game.World.RunFor(0.5f);
        Assert.Equal(0, UiWorld.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));
        Assert.True(UiWorld.Ui.m_failHide!.activeSelf);

        // Enter now takes the one way on: replay (stage 1 goes straight back in).
        game.World.TapKey(Key.Enter);
        game.World.RunFor(2.5f);
        Assert.False(UiWorld.Ui.m_failHide.activeSelf);
        Assert.NotSame(caughtOn, StageManager.instance!.CurrentStage);
        Assert.Equal(0, UiWorld.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));
    }

    [Fact]
    public void A_revived_hider_left_alone_is_not_walked_by_the_computer_roam()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        UiWorld.VideoReady();
        var user = game.Stage.Player!;
        user.OnCatch();
        game.Stage.StagePause();
        game.Step(3);
        new OneHand(game.World).PressOn("HideRevive");
        UiWorld.Sdk.WatchRewarded();
        var walked = 0;
        for (var i = 0; i < 60 * 8; i++)
        {
            game.Step();
            if (user.AIHide!.MotionType == MotionType.Move) walked++;
        }
        Assert.False(game.Stage.IsStagePause);
        Assert.Equal(0, walked);
    }
}
