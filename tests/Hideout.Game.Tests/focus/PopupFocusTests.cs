/*
 * Drives a lobby or a hider stage with a simulated hand or pointer and checks which control holds
 * the focus once a screen opens over it. Each test puts the focus or the pointer in a known place,
 * opens the pause menu or the caught screen, steps some frames, then reads the focused name, the
 * reachable names or the ring. The order matters: the starting state is asserted first where it
 * could make the later check pass for nothing.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Focus;

/// <summary>A screen that opens takes the focus; nothing it lies over keeps or takes it.</summary>
public sealed class PopupFocusTests
{
    static PauseMenu Menu => PauseKeys.instance!.Menu!;

    [Theory]
    [InlineData("lobby")]
    [InlineData("daily card")]
    public void The_pause_menu_takes_the_focus_from_the_house_ad_strip_and_up_then_enter_presses_a_menu_button(string from)
    {
        using var game = UiWorld.Lobby(houseAds: true);
        var network = Assert.IsType<HouseAdNetwork>(AdMediationManager.instance!.Sdk);
        game.World.RunFor(1f);
        var hand = new OneHand(game.World);
        if (from == "daily card")
        {
            hand.PressOn("Daily");
            game.World.RunFor(2f);
            Assert.Contains("DailyPlay", hand.Reachable);
            Assert.DoesNotContain("Banner", hand.Reachable); // it lies under the card
        }
        else Assert.True(hand.FocusOn("Banner"));

        hand.Tap(Key.P, GamepadButton.Start);
        game.Step(5);
        Assert.True(Menu.IsOpen);
        Assert.Equal("Resume", hand.Focused?.name);
        Assert.DoesNotContain("Banner", hand.Reachable);
        // Resume is already the top button, so Up has nowhere to go inside the menu. If the strip
        // behind could still take the focus, Confirm would press it instead, and the menu would
        // stay open.
        hand.Nudge(Vector2.UnitY);
        hand.Confirm();
        Assert.Equal(HouseAdKind.None, network.Showing);
        Assert.False(Menu.IsOpen); // Resume, the top button, was pressed
    }

    [Fact]
    public void Esc_after_the_pointer_was_used_opens_the_pause_menu_with_the_ring_on_resume()
    {
        using var game = UiWorld.Lobby();
        var nav = FocusNavigator.Of(game.World);
        game.World.Input.pointerPosition = new Vector2(100f, 100f);
        game.Step();
        // A second, different position makes the pointer move between two stepped frames. The ring
        // must be hidden here, or seeing it after Back would prove nothing.
        game.World.Input.pointerPosition = new Vector2(300f, 200f);
        game.Step();
        Assert.False(nav.RingVisible);
        new OneHand(game.World).Back();
        game.Step(5);
        Assert.True(Menu.IsOpen);
        Assert.Equal("Resume", nav.Focused?.name);
        Assert.True(nav.RingVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the player walked focus to the settings cog during play
    public void The_caught_screen_opens_with_focus_on_replay(bool cogFocusedInPlay)
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var hand = new OneHand(game.World);
        if (cogFocusedInPlay) Assert.True(hand.FocusOn("Setting"));
        game.Stage.Player!.OnCatch();
        game.Stage.StagePause();
        game.Step(3);
        // The cog is still reachable on this screen, so a focus left on it from play would be a
        // valid one; Replay must take it over all the same.
        Assert.Contains("Setting", hand.Reachable);
        Assert.Equal("Replay", hand.Focused?.name);
    }
}
