using System.Numerics;
using Hideout.Desktop;
using Hideout.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hideout.Bench;

/// <summary>
/// The floor to compare against: the same meshes, colours and transforms our renderer drew last frame,
/// each drawn by raylib's DrawMesh with its default shader from the same camera into the same kind of
/// target, with no lighting, shadows or UI.
/// </summary>
internal sealed class DirectDraw : IDisposable
{
    readonly List<(Raylib_cs.Mesh mesh, RlColor color, Matrix4x4 transform)> list = new(1024);
    readonly MultisampleTarget target = new();
    Raylib_cs.Material material = Raylib.LoadMaterialDefault();

    public int Count => list.Count;

    /// <summary>Takes the draw list of the frame the renderer just drew.</summary>
    public void Capture(RaylibRenderer renderer)
    {
        renderer.Scene.CopyDrawList(list);
        target.Requested = renderer.Antialiasing;
    }

    public unsafe void Draw(World world)
    {
        var scene = RenderScene.Of(world);
        if (scene.mainCamera is not { } eye) return;
        var t = eye.transform;
        var camera = SceneDrawer.CameraOf(new ViewSetup(t.position, t.rotation, eye.fieldOfView, eye.nearClipPlane, eye.farClipPlane, 1f, fog: false));
        Raylib.BeginDrawing();
        target.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.ClearBackground(RaylibSpace.ToRl(eye.backgroundColor));
        Raylib.BeginMode3D(camera);
        foreach (var (mesh, color, transform) in list)
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            Raylib.DrawMesh(mesh, material, transform);
        }
        Raylib.EndMode3D();
        target.Resolve();
        Raylib.EndDrawing();
    }

    public unsafe void Dispose()
    {
        target.Dispose();
        Raylib.MemFree(material.Maps);
    }
}
