/*
 * Follows the game from an unstepped world to the end of loading. The tests check the order of
 * manager load steps, what the first frame does, the two second wait before a stage opens and the
 * further second before loading counts as complete. Others check which stage a new save opens on,
 * what a restart restores and when the debug input manager appears.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void Managers_load_in_the_fixed_order_after_the_tables()
    {
        using var world = GameWorld.Create();
        // Each load step is a delegate bound to its manager, so the type of its target reveals
        // which manager loads at that place.
        var order = LoadingManager.ManagerLoadSteps().Select(step => step.Target!.GetType()).ToArray();
        Assert.Equal(
            new[] { typeof(UserDataManager), typeof(GameManager), typeof(StageManager), typeof(UIManager), typeof(TimeManager), typeof(EffectManager), typeof(SoundManager) },
            order);
    }

    [Fact]
    public void The_first_frame_loads_tables_and_save_and_hands_over_to_the_game_manager()
    {
        using var world = GameWorld.Create();
        Assert.Empty(TableManager.instance!.ChInfoList);
        world.Step(GameWorld.Dt);

        Assert.NotEmpty(TableManager.instance.ChInfoList);
        Assert.True(world.Prefs.HasKey(UserDataManager.GameDataKey));
        Assert.Equal(1, world.Analytics().Activations);
        Assert.False(GameManager.instance!.IsGameLoadComplete);
    }

    [Fact]
    public void The_first_stage_opens_after_two_seconds_and_the_loading_screen_goes_a_second_later()
    {
        using var world = GameWorld.Loaded();
        // The checkpoints fall at 1.9, 2.1 and 3.1 s, just before and after the stage opening at
        // two seconds and then after the loading screen's end at three.
        world.RunFor(1.9f);
        Assert.Equal(0, StageManager.instance!.CurrentStageNo);

        world.RunFor(0.2f);
        Assert.Equal(1, StageManager.instance.CurrentStageNo);
        Assert.False(GameManager.instance!.IsGameLoadComplete);
        Assert.NotNull(GameManager.instance.CameraFollow);

        world.RunFor(1f);
        Assert.True(GameManager.instance.IsGameLoadComplete);
        Assert.Equal(0, world.Log.ErrorCount);
    }

    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1 }, 2)] // a fresh start never opens on an event stage
    public void A_new_save_opens_on_stage_one_unless_it_is_an_event_stage(int[] eventStages, int expectedStage)
    {
        using var world = GameWorld.Create();
        var stages = StageManager.instance!;
        // Stages are put in place before the world first runs. With stage 1 listed as an event
        // stage, the new save moves on to stage 2.
        stages.m_stageList.AddRange(Enumerable.Range(1, 5).Select(i => new Prefab($"Stage/{i}", () => new GameObject())));
        stages.m_eventStageNoList.AddRange(eventStages);
        world.RunFor(2.1f);
        Assert.Equal(expectedStage, stages.CurrentStageNo);
    }

    [Fact]
    public void The_saved_keys_and_camera_mode_reach_the_game_manager()
    {
        var prefs = new MemoryPrefs();
        // The first world is disposed at the end of this block, so the second one learns the key
        // count and camera mode from the shared prefs alone.
        using (var first = GameWorld.Loaded(prefs))
        {
            UserDataManager.instance!.SaveKey(2);
            UserDataManager.instance.SaveCameraMode(0);
            first.Step(GameWorld.Dt);
        }
        using var second = GameWorld.Loaded(prefs);
        // The camera mode is already there straight after loading, while the key count is read
        // only once the first stage has opened.
        Assert.True(GameManager.instance!.CameraTPS);
        second.RunFor(2.1f);
        Assert.Equal(2, GameManager.instance.Key);
    }

    [Fact]
    public void The_debug_input_manager_exists_only_in_debug_mode()
    {
        using var plain = GameWorld.Loaded();
        plain.RunFor(2.1f);
        Assert.False(InputManager.IsInstance());

        // The lookups now follow this newer world, so the line below changes its GameManager and
        // leaves the plain world's alone.
        using var debug = GameWorld.Create();
        GameManager.instance!.isDebugMode = true;
        debug.RunFor(2.1f);
        Assert.True(InputManager.IsInstance());
    }
}
