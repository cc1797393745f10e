using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Focus;

/// <summary>
/// A player with a keyboard alone or a gamepad alone: every action is a key or a pad button held for
/// one frame, and buttons are reached by walking focus (Tab, or the pad's right shoulder).
/// </summary>
internal sealed class OneHand
{
    readonly World world;
    readonly bool pad;

    public OneHand(World world, bool pad = false)
    {
        this.world = world;
        this.pad = pad;
    }

    public Selectable? Focused => FocusNavigator.Of(world).Focused;
    public IEnumerable<string> Reachable => FocusNavigator.Of(world).Targets.Select(t => t.widget.name);

    public void Confirm() => Tap(Key.Enter, GamepadButton.A);
    public void Back() => Tap(Key.Escape, GamepadButton.B);
    public void Swing() => Tap(Key.Space, GamepadButton.A);
    public void Next() => Tap(Key.Tab, GamepadButton.RightShoulder);

    public void Tap(Key key, GamepadButton button)
    {
        if (pad) world.Input.SetGamepadButton(button, true);
        else world.Input.SetKey(key, true);
        world.Step(GameWorld.Dt);
        if (pad) world.Input.SetGamepadButton(button, false);
        else world.Input.SetKey(key, false);
        world.Step(GameWorld.Dt);
    }

    /// <summary>Walks focus until the widget has it; false when it never comes.</summary>
    public bool FocusOn(string name)
    {
        for (var i = 0; i < 40; i++)
        {
            if (Focused is { } f && f.name == name) return true;
            Next();
        }
        return false;
    }

    /// <summary>Focuses the reachable widget of that name and presses it.</summary>
    public void PressOn(string name)
    {
        Assert.True(FocusOn(name), $"focus never reached {name}; reachable {string.Join(",", Reachable)}");
        Confirm();
    }

    /// <summary>Holds the move keys (or the pad's stick) toward a point until the walker is within reach of it.</summary>
    public void WalkTo(Transform walker, Vector3 goal, float within)
    {
        for (var i = 0; i < 60 * 20 && Vec3.FlatDistance(walker.position, goal) > within; i++)
        {
            var d = Vector3.Normalize(Vec3.Flat(goal - walker.position));
            Hold(new Vector2(d.X, d.Z));
            world.Step(GameWorld.Dt);
        }
        Hold(Vector2.Zero);
        world.Step(GameWorld.Dt);
    }

    /// <summary>The direction held for one frame and let go the next, as a single step of focus.</summary>
    public void Nudge(Vector2 direction)
    {
        Hold(direction);
        world.Step(GameWorld.Dt);
        Hold(Vector2.Zero);
        world.Step(GameWorld.Dt);
    }

    /// <summary>The direction as the arrow keys a player would hold, or as the pad's stick.</summary>
    public void Hold(Vector2 direction)
    {
        if (pad)
        {
            world.Input.gamepadLeftStick = direction;
            return;
        }
        const float lean = 0.38f;
        world.Input.SetKey(Key.Right, direction.X > lean);
        world.Input.SetKey(Key.Left, direction.X < -lean);
        world.Input.SetKey(Key.Up, direction.Y > lean);
        world.Input.SetKey(Key.Down, direction.Y < -lean);
    }
}
