/*
 * Checks the small mechanics around a stage's props and items: the choice of item position, the
 * timed speed item, the blinking of a material and the outline of a hidden prop. The pure
 * functions NextPosition and BlinkAlpha are called directly with chosen arguments. The component
 * tests build bare objects in a loaded world and step it so that components can start and timers
 * advance. Only the speed item and outline tests need a built stage.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

public class PropsTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void An_item_is_never_placed_twice_in_a_row_at_the_same_position(int positions)
    {
        using var world = GameWorld.Loaded();
        var last = -1;
        var used = new HashSet<int>();
        // The previous result is fed back in, as repeated spawns would do. With 2 positions the
        // results must alternate; with 5, 200 draws give each index ample chance to turn up in the
        // set.
        for (var i = 0; i < 200; i++)
        {
            var next = Stage.NextPosition(positions, last);
            Assert.NotEqual(last, next);
            Assert.InRange(next, 0, positions - 1);
            used.Add(next);
            last = next;
        }
        Assert.Equal(positions, used.Count);
    }

    [Fact]
    public void With_a_single_position_the_item_reuses_it()
    {
        using var world = GameWorld.Loaded();
        // Excluding the last position would leave nothing to choose from here, so index 0 must
        // come back even though it was the last one.
        Assert.Equal(0, Stage.NextPosition(1, 0));
    }

    [Fact]
    public void The_speed_item_appears_after_its_wait_at_a_listed_position()
    {
        // The layout callback runs while the stage is being built, so both spots, at z 5 and z 8,
        // are listed before play begins.
        using var game = StageWorld.Create(layout: stage =>
        {
            for (var i = 0; i < 2; i++)
            {
                var spot = new GameObject($"SpeedUpPos_{i}", stage.transform).transform;
                spot.localPosition = new Vector3(-5f, 0f, 5f + i * 3f);
                stage.m_itemSpeedUpPos.Add(spot);
            }
        });
        game.World.Assets.RegisterPrefab("Asset/Item/Item_SpeedUp", () => { var go = new GameObject("Item_SpeedUp"); go.AddComponent<Item_SpeedUp>(); return go; });
        // StageWorld sets this wait to 1000 seconds to keep items away, so it has to be lowered
        // before play starts.
        StageManager.instance!.m_itemSpeedUpWaitTime = 2f;
        game.UntilStageBuilt().UntilPlay(PlayerType.Seek);
        var stage = game.Stage;
        Assert.Null(stage.SpeedUpItem);
        game.World.RunFor(2.1f);
        Assert.NotNull(stage.SpeedUpItem);
        Assert.Equal(stage.ItemSpeedUpPos[stage.SpeedUpPosIndex].position, stage.SpeedUpItem!.transform.position);

        stage.StageClear();
        // The clear is followed by one step before looking, which gives the removal of the item a
        // frame to take effect.
        game.World.Step(GameWorld.Dt);
        Assert.True(stage.SpeedUpItem == null);
        Assert.False(stage.ItemGroup!.activeSelf);
    }

    static TransparentProcess Fader(World world, out Material material)
    {
        var go = new GameObject("Body");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("Body", new Color(0.2f, 0.4f, 0.6f));
        var fader = go.AddComponent<TransparentProcess>();
        // One step lets the new components start before the material is read from the renderer.
        world.Step(GameWorld.Dt);
        material = renderer.material!;
        return fader;
    }

    [Fact]
    public void Stopping_a_blink_leaves_the_material_opaque_and_unchanged_afterwards()
    {
        using var world = GameWorld.Loaded();
        var fader = Fader(world, out var material);
        fader.OnProcess(false);
        Assert.Equal(ShaderKind.Transparent, material.shader);
        world.RunFor(0.1f);
        Assert.True(material.color.a < 1f);

        fader.OffProcess();
        Assert.Equal((ShaderKind.Opaque, 1f), (material.shader, material.color.a));
        // A full second of further running would expose a blink step still active after
        // OffProcess, because alpha would leave 1.
        world.RunFor(1f);
        Assert.Equal(1f, material.color.a);
        Assert.Equal(0.6f, material.color.b);

        fader.OnTransparent();
        // OnTransparent changes only the alpha, to 0.1, and the shader kind stays opaque.
        Assert.Equal((ShaderKind.Opaque, 0.1f), (material.shader, material.color.a));
    }

    [Fact]
    public void A_blink_cycle_runs_down_then_up_and_its_reverse_the_other_way()
    {
        var forward = Enumerable.Range(0, 20).Select(i => TransparentProcess.BlinkAlpha(i, false)).ToArray();
        var reverse = Enumerable.Range(0, 20).Select(i => TransparentProcess.BlinkAlpha(i, true)).ToArray();
        // Step 0 gives 0.9, step 9 reaches 0, step 10 is back at 0.1 and step 19 ends at 1. The
        // reverse cycle is one minus these values, so it starts at 0.1 and peaks at step 9.
        Assert.Equal(new[] { 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f }, forward, new FloatNear());
        Assert.Equal(forward.Select(a => 1f - a), reverse, new FloatNear());
    }

    [Fact]
    public void A_fader_without_a_renderer_does_nothing()
    {
        using var world = GameWorld.Loaded();
        // No step is run here, so the three calls must also cope with a component that has just
        // been added.
        var fader = new GameObject("Empty").AddComponent<TransparentProcess>();
        fader.OnProcess(true);
        fader.OffProcess();
        fader.OnTransparent();
        Assert.False(fader.IsProcess);
    }

    [Fact]
    public void A_prop_outline_shows_only_to_a_seeking_user_but_the_mark_is_kept_for_both()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var prop = new GameObject("Crate");
        var outline = prop.AddComponent<Outline>();
        var structure = prop.AddComponent<Structure>();
        game.World.Step(GameWorld.Dt);
        Assert.False(outline.enabled);

        game.Stage.playerType = PlayerType.Hide;
        structure.SeeOutline(true);
        // For a hiding user the call still records PossibleCaught while the outline stays off, so
        // game logic can rely on the mark whatever the role.
        Assert.Equal((false, true), (outline.enabled, structure.PossibleCaught));
        game.Stage.playerType = PlayerType.Seek;
        structure.SeeOutline(true);
        Assert.True(outline.enabled);
    }

    sealed class FloatNear : IEqualityComparer<float>
    {
        /// <summary>
        /// Tenths have no exact float form, so values closer than 0.00001 count as equal.
        /// </summary>
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-5f;
        /// <summary>
        /// A constant hash keeps the comparer's contract: two values that count as equal must not
        /// hash differently.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
