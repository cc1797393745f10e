/*
 * Drives the pause menu, the controls page and the focus ring the way a player would. A UiWorld
 * stands the lobby or a stage in play, and a OneHand sends key or pad presses and tells what has
 * focus. The menu, the stage and the UI are then read through the game's own instances, so the
 * world has to be built before any of them is touched. Frames are run after presses because
 * screens pop in and stages are swapped over time. Much of it settles who owns the input: play, an
 * open screen, an ad card or the wait for a new key.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.Focus;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Pause;

public sealed class PauseMenuTests
{
    /// <summary>
    /// Looked up afresh at each use, because a test builds its own world and with it its own menu.
    /// It fails if read before the world exists.
    /// </summary>
    static PauseMenu Menu => PauseKeys.instance!.Menu!;

    [Fact]
    public void Esc_in_play_pauses_on_resume_and_quit_to_lobby_stands_the_same_stage_again_neither_cleared_nor_failed()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        // The first seeker play's tips would take the first back; this is about the menu.
        Settings.ShowTips.Set(0);
        var hand = new OneHand(game.World);
        var clock = TimeManager.instance!;
        hand.Back();
        game.Step(5); // it pops in
        Assert.True(Menu.IsOpen);
        Assert.Equal("Resume", hand.Focused?.name);
        Assert.True(Menu.quitToLobby!.activeSelf);
        var time = clock.PlayTime;
        game.Step(60);
        // Exact equality over sixty frames: a clock that lost even one frame's time under the menu
        // would fail here.
        Assert.Equal(time, clock.PlayTime);

        hand.Back(); // back on the menu resumes
        Assert.False(Menu.IsOpen);
        game.World.RunFor(0.5f);
        // The clock counts down, so a smaller value means play is running again.
        Assert.True(clock.PlayTime < time);

        hand.Back();
        game.Step(5);
        // Kept before quitting, since CurrentStage is replaced. The new stage must be another
        // object but still number 1: leaving neither advances nor counts as a result, which is why
        // no clear or fail event may be logged.
        var played = game.Stage;
        hand.PressOn("QuitToLobby");
        game.World.RunFor(1.5f);
        Assert.False(Menu.IsOpen);
        Assert.NotSame(played, StageManager.instance!.CurrentStage);
        Assert.Equal(1, StageManager.instance.CurrentStageNo);
        Assert.True(UiWorld.Ui.m_choiceSeeHide!.activeSelf);
        Assert.DoesNotContain(game.Game.Analytics.AppEvents, e => e.Name is "level_complete" or "level_fail" or "StageClearSeek");
        Assert.False(game.World.Pause.IsPaused);
    }

    /// <summary>
    /// The value is both the object name of the menu button to press and the name focus must return
    /// to when its screen closes.
    /// </summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("Controls")]
    [InlineData("Help")]
    [InlineData("Records")]
    public void Back_from_a_screen_the_menu_opened_returns_to_the_menu(string button)
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        // The first seeker play's tips would take the first back; this is about the menu.
        Settings.ShowTips.Set(0);
        var hand = new OneHand(game.World);
        hand.Back();
        game.Step(5);
        hand.PressOn(button);
        game.Step(10);
        // The menu closes while the other screen is up, so Back has to open it again. It must also
        // take the Menu pause again, or play would run on behind it.
        Assert.False(Menu.IsOpen);
        hand.Back();
        game.Step(5);
        Assert.True(Menu.IsOpen);
        Assert.True(game.World.Pause.IsHeld(PauseReason.Menu));
        Assert.Equal(button, hand.Focused?.name);

        hand.Back(); // and back on the menu resumes play, opening nothing again
        game.Step(5);
        Assert.False(Menu.IsOpen);
        Assert.False(game.World.Pause.IsPaused);
    }

    [Fact]
    public void In_the_hide_countdown_the_menu_offers_quit_to_lobby_and_it_stands_the_stage_again()
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World);
        game.Stage.StageStart(PlayerType.Seek);
        // Steps until the players have been stood, with 600 frames as a limit so that a stage that
        // never fills ends the loop. StagePlay is still false then, which is the countdown this
        // test needs.
        for (var i = 0; i < 600 && game.Stage.Players.Count == 0; i++) game.Step();
        Assert.False(game.Stage.StagePlay);
        hand.Back();
        game.Step(5);
        Assert.True(Menu.IsOpen);
        Assert.True(Menu.quitToLobby!.activeSelf);

        var counting = game.Stage;
        hand.PressOn("QuitToLobby");
        game.World.RunFor(1.5f);
        Assert.NotSame(counting, StageManager.instance!.CurrentStage);
        Assert.True(UiWorld.Ui.m_choiceSeeHide!.activeSelf);
        Assert.False(StageManager.instance.CurrentStage!.StagePlay);
        // A countdown left running by the discarded stage would fire within these seconds and
        // start play on the new one.
        game.World.RunFor(6f); // the countdown it left does not start play
        Assert.False(StageManager.instance.CurrentStage!.StagePlay);
    }

    [Fact]
    public void Outside_play_the_menu_has_no_quit_to_lobby_and_quit_game_asks_the_program_to_end()
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World, pad: true);
        hand.Tap(Key.P, GamepadButton.Start);
        game.Step(5);
        Assert.True(Menu.IsOpen);
        // There is no play to leave in the lobby, so the button is hidden, yet the menu still
        // opens and holds its pause.
        Assert.False(Menu.quitToLobby!.activeSelf);
        Assert.True(game.World.Pause.IsHeld(PauseReason.Menu));
        hand.PressOn("QuitGame");
        // Quitting sets a request flag on the world, so the test can read it without the process
        // ending.
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Keys_and_pad_under_a_popup_never_reach_the_play_behind_it()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        var hand = new OneHand(game.World);
        var user = game.Stage.Players[0].transform;
        UiWorld.Ui.m_uiHelpPopup!.Open();
        game.Step(10);
        // The position and the release counter are two separate signs of a leak: steering would
        // move the user, and a swing would raise the count.
        var place = user.position;
        var swings = 0;
        UiWorld.Ui.m_joystick!.onRelease.AddListener(() => swings++);

        game.World.Pause.Set(PauseReason.Menu, false); // even with the clock running, the popup keeps the keys
        hand.Hold(new Vector2(1f, 0f));
        // Key and stick push in different directions in the same frame, so a leak from either one
        // would leave the joystick's direction non-zero.
        game.World.Input.gamepadLeftStick = new Vector2(0f, 1f);
        game.Step();
        Assert.Equal(Vector2.Zero, UiWorld.Ui.m_joystick.Direction);
        hand.Hold(Vector2.Zero);
        game.World.Input.gamepadLeftStick = Vector2.Zero;
        hand.Swing();
        Assert.Equal(0, swings);
        Assert.Equal(place, user.position);
    }

    [Fact]
    public void Under_a_house_ad_back_waits_for_its_close_button_and_pause_and_help_open_nothing_behind_it()
    {
        using var game = UiWorld.Lobby(houseAds: true).InPlay(PlayerType.Hide);
        var network = Assert.IsType<HouseAdNetwork>(AdMediationManager.instance!.Sdk);
        game.World.RunFor(1f);
        // The ad has to be loaded and given time before it can be shown. Showing it directly on
        // the network keeps the game's own ad timing out of the test.
        network.LoadInterstitial("i");
        game.World.RunFor(1f);
        network.ShowInterstitial("i");
        game.Step(5);
        var hand = new OneHand(game.World);
        // All three presses come while the card cannot be closed yet. They must be swallowed: a
        // menu or help popup opened now would stand behind the ad.
        hand.Back();
        hand.Tap(Key.P, GamepadButton.Start);
        hand.Tap(Key.F1, GamepadButton.Back);
        Assert.Equal(HouseAdKind.Interstitial, network.Showing); // not closable yet
        Assert.False(Menu.IsOpen);
        Assert.False(UiWorld.Ui.m_uiHelpPopup!.IsOpen);

        game.Step(130);
        hand.Back();
        // By now the card can be closed, and Back does just that. The same press must not also
        // reach the game and open the menu.
        Assert.Equal(HouseAdKind.None, network.Showing);
        Assert.False(Menu.IsOpen);
    }

    [Fact]
    public void In_play_the_keys_steer_and_swing_while_tab_and_enter_reach_the_hud_buttons()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        var hand = new OneHand(game.World);
        var nav = FocusNavigator.Of(game.World);
        var swings = 0;
        UiWorld.Ui.m_joystick!.onRelease.AddListener(() => swings++);
        game.Step(5);
        Assert.True(nav.JoystickHasKeys);
        Assert.False(nav.RingVisible); // no ring until Tab

        hand.Next();
        Assert.True(nav.RingVisible);
        var button = Assert.IsType<Button>(nav.Focused);
        var presses = 0;
        button.onClick.AddListener(() => presses++);
        hand.Swing();
        // With a HUD button focused, the swing key still swings and does not press the button. If
        // both acted on one key, a swing would set off whatever Tab had last reached.
        Assert.Equal((1, 0), (swings, presses));
        hand.Hold(new Vector2(1f, 0f));
        game.Step();
        // Steering also goes on working while the ring is visible, so moving focus with Tab does
        // not take the direction keys away from play.
        Assert.Equal(Vector2.UnitX, UiWorld.Ui.m_joystick.Direction);
        hand.Hold(Vector2.Zero);
        // Confirm is the press that reaches the button. The count goes from 0 to 1, so neither the
        // swing nor the steering pressed it earlier.
        hand.Confirm();
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_pad_plugged_in_or_pulled_out_mid_stage_leaves_the_keyboard_steering()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        var joystick = UiWorld.Ui.m_joystick!;
        var input = game.World.Input;
        // D stays down through both changes and is not pressed again, so the keyboard has to keep
        // steering without a fresh key event.
        input.SetKey(Key.D, true);
        game.Step();
        Assert.Equal(Vector2.UnitX, joystick.Direction);

        input.hasGamepad = true; // plugged in, stick resting a little off centre
        input.gamepadLeftStick = new Vector2(0.1f, -0.1f);
        game.Step(5);
        // The direction must be exactly one unit to the right: a resting stick of (0.1, -0.1) may
        // neither replace the key nor be added to it.
        Assert.Equal(Vector2.UnitX, joystick.Direction);

        input.hasGamepad = false; // pulled out
        input.gamepadLeftStick = Vector2.Zero;
        game.Step(5);
        Assert.Equal(Vector2.UnitX, joystick.Direction);
        input.SetKey(Key.D, false);
        game.Step();
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    [Fact]
    public void The_controls_page_lays_name_key_and_pad_side_by_side_inside_the_card()
    {
        using var game = UiWorld.Lobby();
        var page = PauseKeys.instance!.Controls!;
        page.Open();
        game.Step(10);
        // Climbs from the label to its button, because the cell's full box is what could overlap,
        // not the text alone. The bounds are in canvas space, so boxes under different parents can
        // be compared.
        static ScreenRect Cell(Text label) => ((RectTransform)label.transform.parent!.parent!).canvasBounds; // label, face, button
        var card = ((RectTransform)page.transform.Find("Card")!).canvasBounds;
        for (var i = 0; i < page.rows.Count; i++)
        {
            // Four parents up from the key label is the whole line, which also holds the Name
            // label. A change in how rows are nested breaks this climb.
            var line = page.rows[i].keys.transform.parent!.parent!.parent!.parent!;
            var name = ((RectTransform)line.Find("Name")!).canvasBounds;
            var key = Cell(page.rows[i].keys);
            var pad = Cell(page.rows[i].pad);
            // Touching edges are allowed, overlap is not. Checking name before key before pad also
            // fixes their order from left to right.
            Assert.True(name.xMax <= key.x && key.xMax <= pad.x, $"row {i}: name {name}, key {key}, pad {pad}");
            Assert.True(name.x >= card.x && pad.xMax <= card.xMax, $"row {i} leaves the card");
        }
    }

    [Fact]
    public void Closing_the_controls_page_puts_focus_back_on_the_settings_row_that_opened_it()
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World);
        UiWorld.Ui.m_settingsScreen!.Open();
        UiWorld.Ui.m_settingsScreen.ShowPage(UiWorld.Ui.m_settingsScreen.Pages.Count - 1);
        game.Step(10);
        // The row is found by its object name on the last settings page, so that page must be
        // shown first. The button is kept to compare by identity, as other rows may hold buttons
        // with the same name.
        var change = UiWorld.Ui.m_settingsScreen.Pages[^1].Content.Find("Row settings.controls")!.GetComponentInChildren<Button>()!;
        FocusNavigator.Of(game.World).Focus(change);
        hand.Confirm();
        game.Step(10);
        Assert.True(PauseKeys.instance!.Controls!.IsOpen);
        // The page takes focus for itself on opening, so the return to the settings row at the end
        // has to be a deliberate restore.
        Assert.Equal("Close", hand.Focused?.name);
        hand.Back();
        game.Step(5);
        Assert.Same(change, hand.Focused);
    }

    [Fact]
    public void The_controls_page_binds_the_next_key_refuses_one_in_use_and_resets()
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World);
        var page = PauseKeys.instance!.Controls!;
        page.Open();
        game.Step(10);
        Assert.True(game.World.Pause.IsHeld(PauseReason.Settings));
        hand.PressOn("KeySwing");
        Assert.True(page.IsListening);
        hand.Tap(Key.E, GamepadButton.A);
        Assert.Equal(Key.E, Bindings.Of(game.World)[InputAction.Swing].key);
        // Rows are indexed by the action's number, so they must stay in the order of InputAction.
        Assert.Equal("E", page.rows[(int)InputAction.Swing].keys.text);

        hand.PressOn("KeyPause");
        hand.Tap(Key.E, GamepadButton.A);
        // E now belongs to Swing, so Pause keeps P. The refusal names the key in the note and
        // leaves the page listening, so the player can try another at once.
        Assert.Equal(Key.P, Bindings.Of(game.World)[InputAction.Pause].key);
        Assert.Contains("E", page.note!.text);
        Assert.True(page.IsListening);
        // While the page listens, Back ends the wait and leaves the page open; the later Back,
        // with nothing being listened for, closes it.
        hand.Back(); // Esc stops the wait
        Assert.False(page.IsListening);
        Assert.True(page.IsOpen);

        hand.PressOn("Reset");
        Assert.Equal(Key.Space, Bindings.Of(game.World)[InputAction.Swing].key);
        hand.Back();
        Assert.False(page.IsOpen);
    }

    /// <summary>
    /// Both keys also work the focus ring, one moving it and the other confirming. While the page
    /// listens they must do neither, or the refused key would move focus away or press the cell
    /// again.
    /// </summary>
    [Theory]
    [InlineData(Key.Down)]  // a direction key another action has
    [InlineData(Key.Enter)]
    public void A_key_in_use_is_refused_without_moving_focus_and_the_page_waits_for_another(Key taken)
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World);
        var page = PauseKeys.instance!.Controls!;
        page.Open();
        game.Step(10);
        hand.PressOn("KeySwing");
        var cell = hand.Focused;
        game.World.Input.SetKey(taken, true);
        game.Step(40); // held well past the focus ring's repeat delay
        game.World.Input.SetKey(taken, false);
        game.Step();
        Assert.True(page.IsListening);
        Assert.Contains(ControlNames.Key(taken), page.note!.text);
        Assert.Same(cell, hand.Focused);

        // A free key ends the wait without the cell being pressed again, which shows the refusal
        // left the listening intact.
        hand.Tap(Key.E, GamepadButton.A);
        Assert.Equal(Key.E, Bindings.Of(game.World)[InputAction.Swing].key);
        Assert.False(page.IsListening);
    }

    [Fact]
    public void A_new_direction_key_held_after_it_is_bound_does_not_move_focus()
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World);
        var page = PauseKeys.instance!.Controls!;
        page.Open();
        game.Step(10);
        hand.PressOn("KeyMoveDown");
        var cell = hand.Focused;
        // K becomes the move-down key while it is still held. The ring must not treat the rest of
        // that hold as a move, or binding a direction would push focus off its own cell.
        game.World.Input.SetKey(Key.K, true);
        game.Step(40);
        game.World.Input.SetKey(Key.K, false);
        game.Step();
        Assert.Equal(Key.K, Bindings.Of(game.World)[InputAction.MoveDown].key);
        Assert.Same(cell, hand.Focused);
        // After a release the new binding works normally, so the hold was ignored for that one
        // press and not for good.
        hand.Tap(Key.K, GamepadButton.DpadDown); // pressed again it steps
        Assert.NotSame(cell, hand.Focused);
    }
}
