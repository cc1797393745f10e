using Hideout.Engine;

namespace Hideout.Game.Tests.Focus;

/// <summary>A player with a keyboard or a gamepad only: presses keys or pad buttons for one frame each and walks focus.</summary>
internal static class OneHand
{
    public static void Press(World world, Key key)
    {
        world.Input.SetKey(key, true);
        world.Step(GameWorld.Dt);
        world.Input.SetKey(key, false);
        world.Step(GameWorld.Dt);
    }

    public static void Press(World world, GamepadButton button)
    {
        world.Input.SetGamepadButton(button, true);
        world.Step(GameWorld.Dt);
        world.Input.SetGamepadButton(button, false);
        world.Step(GameWorld.Dt);
    }

    public static Selectable? Focused(World world) => FocusNavigator.Of(world).Focused;

    /// <summary>Tabs (or, on a pad, presses the right shoulder) until the widget has focus; false when it never comes.</summary>
    public static bool FocusOn(World world, Func<Selectable, bool> wanted, bool pad = false)
    {
        for (var i = 0; i < 40; i++)
        {
            if (Focused(world) is { } f && wanted(f)) return true;
            if (pad) Press(world, GamepadButton.RightShoulder);
            else Press(world, Key.Tab);
        }
        return false;
    }

    /// <summary>Focuses the reachable widget of that name and presses it with Enter or the pad's A.</summary>
    public static void PressOn(World world, string name, bool pad = false)
    {
        Assert.True(FocusOn(world, w => w.name == name, pad), $"focus never reached {name}; targets {string.Join(",", FocusNavigator.Of(world).Targets.Select(t => t.widget.name))}");
        if (pad) Press(world, GamepadButton.A);
        else Press(world, Key.Enter);
    }
}
