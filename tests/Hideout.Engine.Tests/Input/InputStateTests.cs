namespace Hideout.Engine.Tests.Input;

public sealed class InputStateTests
{
    [Fact]
    public void A_pad_pulled_out_with_a_button_down_lets_go_of_it()
    {
        using var world = new World(TestWorldOptions.Create());
        world.Input.hasGamepad = true;
        world.Input.SetGamepadButton(GamepadButton.A, true);
        world.Input.gamepadLeftStick = new System.Numerics.Vector2(0f, 1f);
        world.Step(0.016f);
        Assert.True(world.Input.GetGamepadButton(GamepadButton.A));
        world.Input.hasGamepad = false;
        world.Step(0.016f);
        Assert.False(world.Input.GetGamepadButton(GamepadButton.A));
        Assert.True(world.Input.GetGamepadButtonUp(GamepadButton.A));
        Assert.Equal(System.Numerics.Vector2.Zero, world.Input.gamepadLeftStick);
    }
}
