/*
 * Checks the wording of control prompts against the device last used and the keys bound. The first
 * test walks one loaded world through pointer, keys, a rebind, pad and pointer again, noting the
 * button after each step and comparing the whole sequence at the end. The second feeds a separate
 * set of bindings to the move prompt.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Guide;

/// <summary>The lobby's start button re-letters in the frame the player picks up another device or rebinds a key.</summary>
public sealed class DevicePromptTests
{
    [Fact]
    public void The_start_button_follows_the_device_and_the_binding_of_the_moment()
    {
        using var world = GameWorld.Loaded();
        DeviceHand.UntilLobby(world);
        var start = UIFactory.LabelOf(UIManager.instance!.mainButtons.First(b => b.name == "TapToStart"))!;
        var prompt = start.GetComponent<DevicePrompt>()!;
        var seen = new List<(string text, bool glyph)>();
        // Text and glyph are noted together, so a frame with the new words but the old glyph state
        // fails too.
        void Note() => seen.Add((start.text, prompt.glyph!.gameObject.activeSelf));

        Note();
        world.Input.SetKey(Key.Tab, true);
        world.Step(GameWorld.Dt);
        Note();
        world.Input.SetKey(Key.Tab, false);
        // The device stays the keys here, so the rebind alone must turn ENTER into K.
        Bindings.Of(world).RebindKey(InputAction.MainButton, Key.K);
        world.Step(GameWorld.Dt);
        Note();
        world.Input.SetGamepadButton(GamepadButton.Y, true);
        world.Step(GameWorld.Dt);
        Note();
        // Read while the pad prompt is up, before the pointer moves. The pad was touched with Y,
        // yet the sign must be A: the prompt names the button to press, not the one just pressed.
        var padGlyph = prompt.glyph!.Shown;
        world.Input.pointerPosition += new System.Numerics.Vector2(50f, 0f);
        world.Step(GameWorld.Dt);
        Note();

        Assert.Equal([("PLAY", false), ("PRESS ENTER", false), ("PRESS K", false), ("TO START", true), ("PLAY", false)], seen);
        Assert.Equal(PadSign.Of(GamepadButton.A), padGlyph);
    }

    [Theory]
    [InlineData(Key.W, Key.A, Key.S, Key.D, "WASD")]
    [InlineData(Key.I, Key.J, Key.K, Key.L, "IJKL")]
    [InlineData(Key.Up, Key.Left, Key.Down, Key.Right, "UP LEFT DOWN RIGHT")]
    public void The_move_prompt_names_the_four_move_keys(Key up, Key left, Key down, Key right, string shown)
    {
        // The prompt lists the keys in the order up, left, down, right, which is why the default
        // row reads WASD.
        var bindings = new Bindings();
        bindings.RebindKey(InputAction.MoveUp, up);
        bindings.RebindKey(InputAction.MoveLeft, left);
        bindings.RebindKey(InputAction.MoveDown, down);
        bindings.RebindKey(InputAction.MoveRight, right);
        using var world = GameWorld.Loaded();
        Assert.Equal(shown, Prompts.MoveKeys(bindings));
    }
}
