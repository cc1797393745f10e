using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Guide;

/// <summary>A player with one device: the mouse (a drag in the lower screen, let go to swing), the keys or the pad, through the input double.</summary>
internal sealed class DeviceHand(World world, InputDevice device)
{
    /// <summary>Where a mouse drag starts, in screen pixels: low in the middle, in the joystick's zone.</summary>
    Vector2 DragStart => new(world.Input.screenSize.X * 0.5f, world.Input.screenSize.Y * 0.2f);

    /// <summary>Runs start-up until the lobby of the first stage shows.</summary>
    public static void UntilLobby(World world)
    {
        for (var i = 0; i < 60 * 10 && UIManager.instance!.m_choiceSeeHide is not { activeInHierarchy: true }; i++) world.Step(GameWorld.Dt);
        Assert.True(UIManager.instance!.m_choiceSeeHide!.activeInHierarchy, "no lobby");
    }

    /// <summary>A touch of the device that moves nothing: the pointer slid, a key or a pad button tapped.</summary>
    public void Touch()
    {
        switch (device)
        {
            case InputDevice.Pointer:
                world.Input.pointerPosition += new Vector2(40f, 0f);
                world.Step(GameWorld.Dt);
                break;
            case InputDevice.Keys: world.TapKey(Key.Tab); break;
            default:
                world.Input.SetGamepadButton(GamepadButton.RightShoulder, true);
                world.Step(GameWorld.Dt);
                world.Input.SetGamepadButton(GamepadButton.RightShoulder, false);
                world.Step(GameWorld.Dt);
                break;
        }
    }

    /// <summary>Runs to the right for a while and stops; with the mouse the finger stays down, as before a swing.</summary>
    public void Run(float seconds)
    {
        switch (device)
        {
            case InputDevice.Pointer:
                world.Input.SetPointer(DragStart, true);
                world.Step(GameWorld.Dt);
                world.Input.SetPointer(DragStart + new Vector2(120f, 0f), true);
                world.RunFor(seconds);
                break;
            case InputDevice.Keys:
                world.Input.SetKey(Key.D, true);
                world.RunFor(seconds);
                world.Input.SetKey(Key.D, false);
                break;
            default:
                world.Input.gamepadLeftStick = new Vector2(1f, 0f);
                world.RunFor(seconds);
                world.Input.gamepadLeftStick = Vector2.Zero;
                break;
        }
        world.Step(GameWorld.Dt);
    }

    /// <summary>The swing: the finger let go, Space, or the pad's A.</summary>
    public void Swing()
    {
        switch (device)
        {
            case InputDevice.Pointer: world.Input.SetPointerHeld(false); world.Step(GameWorld.Dt); break;
            case InputDevice.Keys: world.TapKey(Key.Space); break;
            default:
                world.Input.SetGamepadButton(GamepadButton.A, true);
                world.Step(GameWorld.Dt);
                world.Input.SetGamepadButton(GamepadButton.A, false);
                world.Step(GameWorld.Dt);
                break;
        }
    }
}
