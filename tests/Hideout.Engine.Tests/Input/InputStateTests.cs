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

    public enum Control { Key, Pointer, Pad }

    /// <summary>Writes before each frame ("d" down, "u" up, in order), and whether the control shows down in each frame.</summary>
    public static TheoryData<Control, string, string> Sequences()
    {
        (string writes, string shown)[] cases =
        [
            ("d,,,u,", "11100"),        // a hold
            ("d,d,d,u", "1110"),        // writing down again is no new press
            ("du,,", "100"),            // press and release within one frame: one frame down
            ("dudu,,,", "1010"),        // two in one frame: one after the other
            ("d,ud,,,u,", "101100"),    // let go and pressed again within a frame while held
            ("du,du,du,,,", "101010"),  // taps in every frame, each seen
        ];
        var data = new TheoryData<Control, string, string>();
        foreach (var control in Enum.GetValues<Control>())
            foreach (var (writes, shown) in cases) data.Add(control, writes, shown);
        return data;
    }

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Every_press_shows_once_however_short(Control control, string writes, string shown)
    {
        using var world = new World(TestWorldOptions.Create());
        var input = world.Input;
        input.hasGamepad = true;
        var frames = writes.Split(',');
        var seen = "";
        var presses = 0;
        foreach (var frame in frames)
        {
            foreach (var write in frame) Set(input, control, write == 'd');
            world.Step(0.016f);
            var (held, pressed) = Read(input, control);
            seen += held ? '1' : '0';
            if (pressed) presses++;
        }
        Assert.Equal(shown, seen);
        Assert.Equal(writes.Count(c => c == 'd') - DownAgain(frames), presses);
    }

    /// <summary>Downs written while already down are not presses.</summary>
    static int DownAgain(string[] frames)
    {
        var down = false;
        var again = 0;
        foreach (var write in string.Concat(frames))
        {
            if (write == 'd' && down) again++;
            down = write == 'd';
        }
        return again;
    }

    static void Set(InputState input, Control control, bool down)
    {
        switch (control)
        {
            case Control.Key: input.SetKey(Key.Enter, down); break;
            case Control.Pointer: input.SetPointerHeld(down); break;
            default: input.SetGamepadButton(GamepadButton.A, down); break;
        }
    }

    static (bool held, bool pressed) Read(InputState input, Control control) => control switch
    {
        Control.Key => (input.GetKey(Key.Enter), input.GetKeyDown(Key.Enter)),
        Control.Pointer => (input.pointerHeld, input.pointerPressed),
        _ => (input.GetGamepadButton(GamepadButton.A), input.GetGamepadButtonDown(GamepadButton.A)),
    };
}
