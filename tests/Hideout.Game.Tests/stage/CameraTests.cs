/*
 * Checks where the game camera stands, what it hangs on and which field of view it uses as modes
 * and stage phases change. Most tests build a small stage with StageWorld and then call Rig, which
 * puts known tuning on the CameraFollow in the scene so that exact angles and offsets can be
 * asserted. The close view test leaves Rig out, because there the loaded game's own tuning is what
 * is being measured.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

public class CameraTests
{
    /// <summary>
    /// Finds the rig in the current scene, so a StageWorld must exist before the call. The four
    /// fields of view differ, so an asserted angle tells which of them was applied: 50 base, 70
    /// third person, 55 seek, 65 hide.
    /// </summary>
    static CameraFollow Rig()
    {
        var rig = EngineObject.FindObjectOfType<CameraFollow>()!;
        rig.fovBase = 50f;
        rig.fovTPS = 70f;
        rig.fovSeek = 55f;
        rig.fovHide = 65f;
        rig.smoothSpeed = 0.1f;
        rig.smoothRotSpeed = 0.1f;
        rig.offsetMove = new Vector3(0f, 12f, -8f);
        rig.rotMove = new Vector3(55f, 0f, 0f);
        rig.offsetMoveTPS = new Vector3(0f, 2f, -4f);
        return rig;
    }

    [Fact]
    public void The_third_person_seeker_view_hangs_on_the_seeker_until_the_stage_ends()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var rig = Rig();
        // The flag is set before play starts, and the camera is found on the seeker once play has
        // begun.
        GameManager.instance!.CameraTPS = true;
        game.UntilPlay(PlayerType.Seek);
        var user = game.Stage.Players[0];
        Assert.Same(user.transform, rig.transform.parent);
        Assert.False(rig.isFollow);
        Assert.Equal(70f, Camera.main!.fieldOfView);
        // The rig is a child of the seeker here, so its local position is the third person offset
        // itself.
        Assert.True(Vec3.Approximately(new Vector3(0f, 2f, -4f), rig.transform.localPosition));

        game.Stage.StageClear();
        // No frame runs after StageClear, so the rig has to leave the seeker, follow again and
        // return to the base angle within that call.
        Assert.Null(rig.transform.parent);
        Assert.True(rig.isFollow);
        Assert.Equal(CameraType.EndClear, rig.CameraType);
        Assert.Equal(50f, Camera.main.fieldOfView);
    }

    [Fact]
    public void Switching_to_the_top_view_snaps_to_the_follow_pose_at_once()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var rig = Rig();
        game.UntilPlay(PlayerType.Seek);
        game.World.Step(GameWorld.Dt);
        // Mode 0 is chosen first so that mode 1 is a real change; each choice is stored in the
        // user data at once.
        rig.ChangeMode(0);
        Assert.Equal(0, UserDataManager.instance!.CameraMode);
        rig.ChangeMode(1);
        // No frame runs between the switch and this check, so smoothing cannot have carried the
        // camera here; ChangeMode itself must have placed it.
        var target = game.Stage.Players[0].transform.position + rig.offset;
        Assert.True(Vec3.Approximately(target, rig.transform.position, 1e-3f));
        Assert.False(GameManager.instance!.CameraTPS);
        Assert.Equal(1, UserDataManager.instance.CameraMode);
        Assert.Equal(50f, Camera.main!.fieldOfView);
    }

    [Fact]
    public void The_follow_waits_while_the_turntable_is_in_its_start_turn()
    {
        using var game = StageWorld.Create();
        var turntable = GameManager.instance!.Rotation!.GetComponent<StageRotation>()!;
        // The turn type is set before the stage is built and held by the test, so the follow stays
        // blocked until it is set to None below.
        turntable.StageRotType = StageRotType.Start;
        game.UntilStageBuilt();
        var rig = Rig();
        rig.SetType(CameraType.Move);
        rig.SetTarget(game.Stage.CreatePlayers[0].transform);
        var before = rig.transform.position;
        game.World.RunFor(0.5f);
        // Exact equality is meant: half a second of following would have moved the rig at least a
        // little.
        Assert.Equal(before, rig.transform.position);

        turntable.StageRotType = StageRotType.None;
        game.World.RunFor(0.1f);
        Assert.NotEqual(before, rig.transform.position);
    }

    [Fact]
    public void The_showcase_view_needs_the_showcase_switch()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Seek);
        var rig = Rig();
        var type = rig.CameraType;
        // Without the switch, mode 2 must leave both the camera type and the missing parent as
        // they were.
        rig.ChangeMode(2);
        Assert.Equal(type, rig.CameraType);
        Assert.Null(rig.transform.parent);
    }

    [Fact]
    public void An_event_stage_built_in_the_third_person_view_starts_without_a_role_and_plays()
    {
        using var game = StageWorld.Create(layout: stage =>
        {
            stage.isEventStage = true;
            stage.event_Character = new Prefab("Asset/Character/Elf", () => StageWorld.BuildCharacter("Elf"));
        });
        var rig = Rig();
        GameManager.instance!.CameraTPS = true;
        game.UntilStageBuilt();
        Assert.Equal(CameraType.Move, rig.CameraType);
        // Before play the angle is the seeker's 55, not the third person 70, although the third
        // person flag is already set.
        Assert.Equal(55f, Camera.main!.fieldOfView);
        // UntilPlay is not called, as the event stage starts by itself; only then does the rig
        // hang on the user's character.
        game.World.RunFor(2.5f);
        Assert.True(game.Stage.StagePlay);
        Assert.Same(game.Stage.Players[0].transform, rig.transform.parent);
    }

    /// <summary>
    /// Runs a portrait, a wide and a square window, since the same camera offset frames the body
    /// differently in each.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    [InlineData(800f, 800f)]
    public void The_close_view_stands_clear_of_the_seekers_body_shows_all_of_it_and_leaves_the_top_for_the_arena(float width, float height)
    {
        using var world = GameWorld.Loaded();
        world.Input.screenSize = new Vector2(width, height);
        GameManager.instance!.CameraTPS = true;
        var stage = world.PlayShippedStage(PlayerType.Seek);
        world.Step(GameWorld.Dt);
        var user = stage.Player!;
        Assert.Same(user.transform, GameManager.instance.CameraFollow!.transform.parent);
        var body = user.GetComponent<CapsuleCollider>()!;
        var camera = Camera.main!;
        // The ends of the capsule lie half its height below and above its centre; TransformPoint
        // carries them into world space with the character's turn and scale.
        var feet = user.transform.TransformPoint(body.center - new Vector3(0f, body.height * 0.5f, 0f));
        var head = user.transform.TransformPoint(body.center + new Vector3(0f, body.height * 0.5f, 0f));
        foreach (var point in new[] { feet, head })
        {
            var seen = camera.WorldToViewportPoint(point);
            // Z is the depth in front of the camera, and three body radii keep the camera well
            // outside the capsule.
            Assert.True(seen.Z > body.radius * 3f, $"the camera is {seen.Z} from the body");
            Assert.InRange(seen.X, 0.05f, 0.95f);
            Assert.InRange(seen.Y, 0.05f, 0.95f);
        }
        // The top of the view is left for the arena ahead: the body is not what the view is of.
        Assert.True(camera.WorldToViewportPoint(head).Y < 0.65f, "the body fills the view");
    }
}
