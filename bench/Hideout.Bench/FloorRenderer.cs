using System.Numerics;
using Hideout.Desktop;
using Hideout.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hideout.Bench;

/// <summary>
/// The floor a frame is measured against: a small renderer of its own that draws what ours drew last
/// frame, the same meshes, instances and triangles, with DrawMeshInstanced and a per-vertex lit shader,
/// over a ground grid, then as many interface draws as ours took, into the same kind of target.
/// It runs no game logic and lays out no interface: what it costs is what drawing that much costs.
/// </summary>
internal sealed unsafe class FloorRenderer : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 eye;
        out vec4 shade;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            vec3 n = normalize(mat3(instanceTransform) * vertexNormal);
            float light = clamp(dot(n, normalize(vec3(0.4, 1.0, 0.3))), 0.0, 1.0);
            float fog = clamp((length(eye - world.xyz) - 30.0) / 40.0, 0.0, 1.0);
            gl_Position = mvp * world;
            shade = vec4(colDiffuse.rgb * (0.45 + 0.55 * light), fog);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 shade;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = vec4(mix(shade.rgb, vec3(0.7, 0.8, 0.9), shade.a), colDiffuse.a); }
        """;

    readonly List<(Raylib_cs.Mesh mesh, RlColor color, Matrix4x4 transform)> list = new(1024);
    readonly MultisampleTarget target = new();
    readonly Shader shader;
    readonly int eyeLoc;
    Matrix4x4[] run = new Matrix4x4[256];
    Raylib_cs.Material material;
    int uiDraws;

    public FloorRenderer()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("The floor's shader did not compile; see the raylib log above.");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        eyeLoc = Raylib.GetShaderLocation(shader, "eye");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Mesh draws of the last floor frame.</summary>
    public int Draws { get; private set; }

    /// <summary>Takes the draw list, the antialiasing and the interface draw count of the frame our renderer just drew.</summary>
    public void Capture(RaylibRenderer renderer)
    {
        renderer.Scene.CopyDrawList(list);
        target.Requested = renderer.Antialiasing;
        uiDraws = renderer.UiDrawsLastFrame;
    }

    public void Draw(World world)
    {
        var scene = RenderScene.Of(world);
        if (scene.mainCamera is not { } eye) return;
        var t = eye.transform;
        var view = new ViewSetup(t.position, t.rotation, eye.fieldOfView, eye.nearClipPlane, eye.farClipPlane, 1f, fog: false);
        Raylib.BeginDrawing();
        target.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.ClearBackground(RaylibSpace.ToRl(eye.backgroundColor));
        Raylib.BeginMode3D(SceneDrawer.CameraOf(view));
        Raylib.DrawGrid(40, 1f);
        Raylib.SetShaderValue(shader, eyeLoc, RaylibSpace.ToRaylib(view.position), ShaderUniformDataType.Vec3);
        DrawMeshes();
        Raylib.EndMode3D();
        DrawInterface();
        target.Resolve();
        Raylib.EndDrawing();
    }

    /// <summary>One instanced draw for each run of entries that share a mesh and a colour, as our batches do.</summary>
    void DrawMeshes()
    {
        Draws = 0;
        for (var i = 0; i < list.Count;)
        {
            var (mesh, color, _) = list[i];
            var count = 0;
            for (; i < list.Count && list[i].mesh.VaoId == mesh.VaoId && list[i].color.Equals(color); i++)
            {
                if (count == run.Length) Array.Resize(ref run, run.Length * 2);
                run[count++] = list[i].transform;
            }
            material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            fixed (Matrix4x4* first = run) Raylib.DrawMeshInstanced(mesh, material, first, count);
            Draws++;
        }
    }

    /// <summary>As many interface draws as ours took: panels, each sent on its own, and a line of text.</summary>
    void DrawInterface()
    {
        for (var i = 1; i < uiDraws; i++)
        {
            Raylib.DrawRectangleRounded(new Rectangle(20 + i % 8 * 60, 20 + i / 8 * 40, 56, 36), 0.3f, 6, new RlColor(60, 120, 220, 230));
            Rlgl.DrawRenderBatchActive();
        }
        if (uiDraws > 0) Raylib.DrawText("floor", 24, Raylib.GetScreenHeight() - 60, 40, RlColor.White);
    }

    public void Dispose()
    {
        target.Dispose();
        Raylib.MemFree(material.Maps);
        Raylib.UnloadShader(shader);
    }
}
