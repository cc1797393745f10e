/*
 * Checks the table that ties actions to keys and pad buttons: rebinding, storing in prefs, falling
 * back to defaults, and reading live input. The first two tests need no world; they build a second
 * Bindings on the same prefs to see what a restart would load. The last one takes the bindings
 * from a world and steps it, since input is read per frame.
 */
namespace Hideout.Engine.Tests.Input;

public sealed class BindingsTests
{
    [Fact]
    public void A_key_or_button_gives_one_action_rebinds_are_kept_in_prefs_and_reset_brings_the_defaults_back()
    {
        var prefs = new MemoryPrefs();
        var bindings = new Bindings(prefs);
        // A rebind returns the action that lost the key or button, or null when no other action
        // had it. Space belonged to Swing, so Swing is reported.
        Assert.Equal(InputAction.Swing, bindings.RebindKey(InputAction.MoveUp, Key.Space));
        Assert.Equal(InputAction.Back, bindings.RebindPad(InputAction.Swing, GamepadButton.B));
        Assert.Null(bindings.RebindKey(InputAction.Swing, Key.E));
        Assert.Null(bindings.RebindKey(InputAction.MoveUp, Key.Space)); // free now
        Assert.Null(bindings.RebindPad(InputAction.Pause, GamepadButton.Y));

        var reloaded = new Bindings(prefs);
        Assert.Equal(Key.E, reloaded[InputAction.Swing].key);
        Assert.Equal(Key.Space, reloaded[InputAction.MoveUp].key);
        // Rebinding replaces only the first key; the second one keeps its default.
        Assert.Equal(Key.Up, reloaded[InputAction.MoveUp].secondKey);
        Assert.Equal(GamepadButton.Y, reloaded[InputAction.Pause].pad);

        reloaded.ResetToDefaults();
        // A new Bindings is built for each action, so the defaults must have reached the prefs and
        // not just the live object.
        Assert.Equal(Bindings.Defaults, Enumerable.Range(0, (int)InputAction.Count).Select(i => new Bindings(prefs)[(InputAction)i]));
    }

    [Theory]
    [InlineData("Q,None,")]             // fine: Q for move up, no pad button
    [InlineData("Banana,None,A")]       // not a key
    [InlineData("7,None,A")]            // a number is not a key name
    [InlineData("Q,None,Count")]        // not a button
    [InlineData("E,None,DpadUp")]       // E is the swing's now
    [InlineData("Q,E")]                 // too few parts
    public void A_stored_set_that_is_unreadable_or_gives_a_key_twice_falls_back_to_the_defaults_whole(string storedMoveUp)
    {
        var prefs = new MemoryPrefs();
        // Swing is moved to E first so the fallback can be seen on an action whose own entry is
        // valid: one bad MoveUp entry must send Swing back to Space too.
        new Bindings(prefs).RebindKey(InputAction.Swing, Key.E); // a valid stored set
        prefs.SetString(Bindings.PrefsKey(InputAction.MoveUp), storedMoveUp);
        var loaded = new Bindings(prefs);
        var fine = storedMoveUp == "Q,None,";
        Assert.Equal(fine ? Key.Q : Key.W, loaded[InputAction.MoveUp].key);
        Assert.Equal(fine ? Key.E : Key.Space, loaded[InputAction.Swing].key);
    }

    [Fact]
    public void Actions_read_their_keys_and_pad_buttons()
    {
        using var world = new World(TestWorldOptions.Create());
        var bindings = Bindings.Of(world);
        world.Input.SetKey(Key.Up, true);
        world.Input.SetGamepadButton(GamepadButton.Start, true);
        world.Step(0.016f);
        Assert.True(bindings.IsHeld(world.Input, InputAction.MoveUp));
        Assert.True(bindings.WasPressed(world.Input, InputAction.Pause));
        // The press lasts one frame: the button is still down, but the next step no longer reports
        // it as new.
        world.Step(0.016f);
        Assert.False(bindings.WasPressed(world.Input, InputAction.Pause));
    }
}
