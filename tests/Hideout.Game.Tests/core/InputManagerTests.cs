/*
 * Feeds key presses to the debug InputManager through the world's input and reads the effect on
 * UIManager or on the seeker. Each test switches debug mode on before running the world, because
 * the manager exists only in that mode. Press sends several keys in one frame, which is how the
 * tests observe that an earlier key can block a later one.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Core;

public sealed class InputManagerTests
{
    /// <summary>
    /// Holds the keys down together for one step, then releases them for another, so that the next
    /// call counts as a new press.
    /// </summary>
    static void Press(World world, params Key[] keys)
    {
        foreach (var key in keys) world.Input.SetKey(key, true);
        world.Step(GameWorld.Dt);
        foreach (var key in keys) world.Input.SetKey(key, false);
        world.Step(GameWorld.Dt);
    }

    [Fact]
    public void Manual_hide_and_show_gate_the_keys_after_them_in_the_same_frame()
    {
        using var world = GameWorld.Create();
        GameManager.instance!.isDebugMode = true;
        world.RunFor(2.1f);
        // A bare Stage component is enough here: the keys are ignored while there is no current
        // stage.
        StageManager.instance!.CurrentStage = new GameObject("stage").AddComponent<Stage>();
        var ui = UIManager.instance!;

        // isUIOn starts true and reads false, false, true, true after the four presses. It changes
        // only in the first and third, where U is reached.
        Press(world, Key.H, Key.U);
        Assert.True(ui.isManualHide);
        Assert.False(ui.isUIOn);

        Press(world, Key.H, Key.U); // already hidden: nothing after H this frame
        Assert.False(ui.isUIOn);

        Press(world, Key.S, Key.U); // shows and clears the flag, then goes on
        Assert.False(ui.isManualHide);
        Assert.True(ui.isUIOn);

        Press(world, Key.S, Key.U); // not hidden: nothing after S this frame
        Assert.True(ui.isUIOn);
    }

    [Fact]
    public void Without_a_loaded_stage_the_keys_do_nothing()
    {
        using var world = GameWorld.Create();
        GameManager.instance!.isDebugMode = true;
        world.RunFor(2.1f);
        Press(world, Key.H, Key.U);
        Assert.False(UIManager.instance!.isManualHide);
        Assert.True(UIManager.instance.isUIOn);
    }

    [Theory]
    [InlineData(PlayerType.Seek, true)]
    [InlineData(PlayerType.Hide, false)]
    public void Z_swings_the_users_seeker_hammer_and_nothing_for_a_hider(PlayerType role, bool swings)
    {
        using var world = GameWorld.Create();
        GameManager.instance!.isDebugMode = true;
        world.Step(GameWorld.Dt);
        var stage = world.PlayShippedStage(role);
        // The seeker's swing has to charge first; the extra 0.2 s carries the run past the swing
        // time.
        world.RunFor(StageManager.instance!.SeekHammerSwingTime + 0.2f); // charged
        var seeker = stage.players.Single(p => p.PlayerType == PlayerType.Seek).AISeek!;
        // Taken before the key press, so that a seeker already in its catch motion does not count
        // as a swing caused by Z.
        var before = seeker.MotionType;

        world.TapKey(Key.Z);
        Assert.Equal(swings, seeker.MotionType == MotionType.Catch && before != MotionType.Catch);
    }
}
