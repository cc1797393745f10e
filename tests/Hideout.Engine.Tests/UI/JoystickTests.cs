/*
 * Drives a Joystick with keys, a gamepad and touches, and checks its direction, its release event
 * and how visible it is. Each test gets a fresh world and stick from MakeStick, sets input on the
 * world or through the fixture's touch helpers, and then reads the stick. Key changes are followed
 * by a step before the result is read. The caller of MakeStick owns the fixture and disposes it
 * with a using block.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class JoystickTests
{
    static (UIFixture ui, Joystick stick) MakeStick()
    {
        var ui = new UIFixture();
        // The zone spans the full width and the bottom 40% of its parent, so touches at height 300
        // begin inside it.
        var zone = new GameObject("Zone", ui.Root, new RectTransform());
        ((RectTransform)zone.transform).Place(Vector2.Zero, new Vector2(1f, 0.4f), new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero);
        zone.AddComponent<Image>();
        var stick = zone.AddComponent<Joystick>();
        var stickBase = new GameObject("Base", zone.transform, new RectTransform());
        stickBase.AddComponent<Image>();
        stick.background = (RectTransform)stickBase.transform;
        stick.handle = (RectTransform)new GameObject("Handle", stickBase.transform, new RectTransform()).transform;
        // The stick gets one frame before a test touches it; the fade tests look up a CanvasGroup
        // on the base straight afterwards, though none is added here.
        ui.World.Step(UIFixture.Dt);
        return (ui, stick);
    }

    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Down }, 0f, -1f)]
    [InlineData(new[] { Key.A, Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.D, Key.W }, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    public void Keys_feed_the_direction(Key[] held, float x, float y)
    {
        var (ui, stick) = MakeStick();
        using (ui)
        {
            foreach (var key in held) ui.World.Input.SetKey(key, true);
            ui.World.Step(UIFixture.Dt);
            // Two keys for the same side count once (A with Left gives -1), opposite keys cancel,
            // and a diagonal is brought to length 1, hence 0.7071 on each axis.
            Assert.Equal(x, stick.Direction.X, 3);
            Assert.Equal(y, stick.Direction.Y, 3);
        }
    }

    [Fact]
    public void A_gamepad_stick_past_the_dead_zone_steers()
    {
        var (ui, stick) = MakeStick();
        using (ui)
        {
            ui.World.Input.gamepadLeftStick = new Vector2(0.1f, 0.1f);
            // The length of (0.1, 0.1) is about 0.14, inside the dead zone. No step runs between
            // setting the stick and reading it, so the direction must follow the input at once.
            Assert.Equal(Vector2.Zero, stick.Direction);
            ui.World.Input.gamepadLeftStick = new Vector2(0f, -2f);
            // A reading of length 2 is cut to length 1 and keeps its direction.
            Assert.Equal(new Vector2(0f, -1f), stick.Direction);
        }
    }

    [Fact]
    public void Release_fires_on_touch_lift_space_and_gamepad_a()
    {
        var (ui, stick) = MakeStick();
        using (ui)
        {
            var releases = 0;
            stick.onRelease.AddListener(() => releases++);
            ui.Press(new Vector2(540f, 300f));
            ui.MoveTo(new Vector2(640f, 300f));
            Assert.True(stick.Direction.X > 0.5f);
            ui.Release();
            Assert.Equal(1, releases);
            Assert.Equal(Vector2.Zero, stick.Direction);

            ui.World.Input.SetKey(Key.Space, true);
            ui.World.Step(UIFixture.Dt);
            // A second step with Space still held must not raise the event again, or the final
            // count would pass three: one each for the touch, Space and gamepad A.
            ui.World.Step(UIFixture.Dt);
            ui.World.Input.SetKey(Key.Space, false);
            ui.World.Input.SetGamepadButton(GamepadButton.A, true);
            ui.World.Step(UIFixture.Dt);
            Assert.Equal(3, releases);
        }
    }

    [Fact]
    public void A_touch_that_starts_on_a_widget_never_steers_the_stick()
    {
        var (ui, stick) = MakeStick();
        using (ui)
        {
            var button = ui.Widget<Button>("Skill", new Vector2(540f, 300f), new Vector2(200f, 200f));
            ui.World.Step(UIFixture.Dt);
            ui.Press(new Vector2(540f, 300f));
            // The button spans 440 to 640 across, so this drag leaves it for open space in the
            // zone. The stick must still ignore the touch, because where it began decides who owns
            // it.
            ui.MoveTo(new Vector2(900f, 300f));
            Assert.False(stick.isTouching);
            Assert.Equal(Vector2.Zero, stick.Direction);
            ui.Release();
            Assert.False(button.isPressed);
        }
    }

    [Fact]
    public void The_stick_fades_out_while_keys_steer_and_comes_back_with_a_touch()
    {
        var (ui, stick) = MakeStick();
        using (ui)
        {
            var fade = stick.background!.GetComponent<CanvasGroup>()!;
            Assert.Equal(stick.idleAlpha, fade.alpha, 3);

            ui.World.Input.SetKey(Key.W, true);
            for (var i = 0; i < 30; i++) ui.World.Step(UIFixture.Dt);
            Assert.Equal(new Vector2(0f, 1f), stick.Direction);
            Assert.Equal(0f, fade.alpha, 3);
            // Keys change the direction only; the handle stays centred.
            Assert.Equal(Vector2.Zero, stick.handle!.anchoredPosition);
            ui.World.Input.SetKey(Key.W, false);
            ui.World.Step(UIFixture.Dt);
            // Letting go of the key isn't enough to bring the stick back. It stays hidden until
            // the touch below, which shows it at full alpha, and it then settles at its idle
            // alpha.
            Assert.Equal(0f, fade.alpha, 3);

            ui.Press(new Vector2(540f, 300f));
            Assert.Equal(1f, fade.alpha, 3);
            ui.Release();
            for (var i = 0; i < 30; i++) ui.World.Step(UIFixture.Dt);
            Assert.Equal(stick.idleAlpha, fade.alpha, 3);
        }
    }

    [Fact]
    public void A_player_on_the_keyboard_meets_no_stick_before_steering()
    {
        var (ui, stick) = MakeStick();
        using (ui)
        {
            var fade = stick.background!.GetComponent<CanvasGroup>()!;
            // Enter doesn't steer, yet pressing it is enough to hide the stick.
            ui.World.Input.SetKey(Key.Enter, true);
            ui.World.Step(UIFixture.Dt);
            ui.World.Input.SetKey(Key.Enter, false);
            for (var i = 0; i < 30; i++) ui.World.Step(UIFixture.Dt);
            Assert.Equal(Vector2.Zero, stick.Direction);
            Assert.Equal(0f, fade.alpha, 3);
        }
    }
}
