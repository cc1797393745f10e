/*
 * Plays a stage in the AI arena, switches the follow camera to its fail view and stands one pillar
 * on the line from camera to character and another 8 units to the side. Only the first may fade,
 * and moving it off the line has to bring back its shader and colour.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.AI;

namespace Hideout.Game.Tests.Stages;

public class ResultViewClearanceTests
{
    const float Dt = 1f / 60f;
    static readonly Vector3 Pillar = new(1.5f, 40f, 1.5f);

    [Fact]
    public void A_prop_between_the_result_camera_and_the_character_fades_and_comes_back_once_the_view_is_clear()
    {
        using var world = AiArena.CreateWorld(5);
        var stage = AiArena.StartPlay(world, PlayerType.Seek);
        var follow = GameManager.instance!.CameraFollow!;
        follow.SetTarget(stage.Player!.transform);
        follow.SetType(CameraType.EndFail);
        // Two seconds of frames let the camera settle, because the pillars are placed from the
        // position read below.
        world.Run(120, Dt);

        var character = stage.Player!.transform.position + Vector3.UnitY;
        var camera = follow.transform.position;
        var sideways = Vector3.Normalize(Vector3.Cross(character - camera, Vector3.UnitY)) * 8f;
        var between = AiArena.AddProp(null, Vector3.Lerp(camera, character, 0.5f) with { Y = 0f }, Pillar);
        var aside = AiArena.AddProp(null, (character + sideways) with { Y = 0f }, Pillar);
        var inTheWay = Painted(between);
        var clear = Painted(aside);
        var look = (inTheWay.shader, inTheWay.color);
        world.Run(2, Dt);

        Assert.True(inTheWay.color.a < 0.5f && inTheWay.isTransparent, "the prop in the way stays solid");
        Assert.Equal(1f, clear.color.a, 3);
        Assert.False(clear.isTransparent);

        // Subtracting moves this pillar to the side opposite the other one, so the two do not
        // overlap.
        between.transform.position -= sideways;
        world.Run(2, Dt);
        Assert.Equal(look, (inTheWay.shader, inTheWay.color));
    }

    /// <summary>
    /// Gives each pillar a material of its own, so fading one cannot change the colour read from
    /// the other.
    /// </summary>
    static Material Painted(GameObject prop)
    {
        var renderer = prop.GetComponent<MeshRenderer>()!;
        renderer.sharedMaterial = new Material("Prop", Color.white);
        return renderer.material!;
    }
}
