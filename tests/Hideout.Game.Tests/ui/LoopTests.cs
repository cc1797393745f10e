/*
 * Plays whole rounds by pressing the buttons on the screens: a hider's win, a hider's loss with a
 * replay, and a seeker buying time. Press and ButtonIn find and press the buttons, and the world
 * is run between presses so that animations, loading and the clock can advance. Each step relies
 * on the screen the one before it opened, so the order of presses and waits matters.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>The play loop driven through the screens' buttons, as a user would.</summary>
public sealed class LoopTests
{
    static void Press(Button? button)
    {
        Assert.NotNull(button);
        // Pressing from code could reach a button no user can, so it must be active and
        // interactable first.
        Assert.True(button!.isActiveAndEnabled && button.interactable, $"{button.name} cannot be pressed");
        button.Press();
    }

    /// <summary>
    /// First throws if the screen holds no button of that name.
    /// </summary>
    static Button ButtonIn(GameObject screen, string name) =>
        screen.GetComponentsInChildren<Button>().First(b => b.name == name);

    [Fact]
    public void A_hider_goes_from_the_lobby_through_the_selection_and_the_clock_to_the_clear_screen_and_on_to_stage_two()
    {
        using var game = UiWorld.Lobby();
        var ui = UiWorld.Ui;
        UserDataManager.instance!.SaveRate(1);
        GameManager.instance!.isDebugMode = true;
        GameManager.instance.playerType = PlayerType.Hide;

        Press(ButtonIn(ui.m_choiceSeeHide!, "TapToStart"));
        game.Step(5);
        Press(ButtonIn(ui.m_uiHideSelectRandom!.gameObject, "Slot0"));
        // The stage starts some frames after the pick. The limit of 600 frames ends the wait if it
        // never does, and the checks below then fail.
        for (var i = 0; i < 600 && !game.Stage.StagePlay; i++) game.Step();
        Assert.True(ui.m_playTime!.activeSelf);
        Assert.True(ui.m_joystick!.gameObject.activeSelf);
        // Four icons fill slots 0 to 2 and the last slot, 6, which is kept for the last hider.
        Assert.Equal(new[] { 0, 1, 2, 6 }, ui.m_players.Select((p, i) => (p, i)).Where(x => x.p.activeSelf).Select(x => x.i));

        // Long enough for the stage clock to run out, which a hider wins by surviving.
        game.World.RunFor(32f);
        Assert.True(ui.m_clear!.activeSelf);
        Assert.False(ui.m_playTime.activeSelf);
        game.World.RunFor(1.2f);
        Press(ButtonIn(ui.m_clear, "Next"));
        game.World.RunFor(1.5f);

        // The two counters differ by one: after the first clear the current stage is 2, while
        // PlayStage is 1.
        Assert.Equal(2, StageManager.instance!.CurrentStageNo);
        Assert.Equal(1, UserDataManager.instance.PlayStage);
        Assert.True(ui.m_choiceSeeHide!.activeSelf);
        Assert.False(ui.m_clear.activeSelf);
    }

    [Fact]
    public void A_caught_hider_replays_the_stage_from_the_fail_screen()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var ui = UiWorld.Ui;
        var user = game.Stage.Players[0];
        // Stands for a seeker's hit: the user is caught, then taken off the AI's target list,
        // after which the fail screen must be up.
        user.OnCatch();
        game.Stage.PlayerAI!.RemoveHideTargets(user.transform, user);
        Assert.True(ui.m_failHide!.activeSelf);

        Press(ButtonIn(ui.m_failHide, "Replay"));
        game.World.RunFor(1.5f);
        // A replay keeps the stage number and returns to the lobby, with play not yet started.
        Assert.Equal(1, StageManager.instance!.CurrentStageNo);
        Assert.False(game.Stage.StagePlay);
        Assert.True(ui.m_choiceSeeHide!.activeSelf);
        Assert.False(ui.m_failHide.activeSelf);
    }

    [Fact]
    public void A_seeker_out_of_time_buys_more_from_the_fail_screen_and_plays_on()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        var ui = UiWorld.Ui;
        // Outlasts the clock, so the seeker fails by time with hiders still free.
        game.World.RunFor(31f);
        Assert.True(ui.m_failSeek!.activeSelf);
        Assert.False(ui.m_joystick!.gameObject.activeSelf);

        UiWorld.VideoReady();
        Press(ButtonIn(ui.m_failSeek, "FailExtraTime"));
        game.FinishVideo(watched: true);
        Assert.False(ui.m_failSeek.activeSelf);
        Assert.True(game.Stage.StagePlay);
        Assert.True(ui.m_playTime!.activeSelf);
        Assert.True(ui.m_joystick.gameObject.activeSelf);
        // The clock had run out, so what it shows now is the time the video added, less at most a
        // second already played.
        Assert.InRange(TimeManager.instance!.PlayTime, 9f, 10f);
    }
}
