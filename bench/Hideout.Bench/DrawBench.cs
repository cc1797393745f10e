using System.Diagnostics;
using System.Numerics;
using Hideout.Desktop;
using Hideout.Engine;
using Raylib_cs;
using EngineMesh = Hideout.Engine.Mesh;

namespace Hideout.Bench;

/// <summary>
/// Median time to draw one frame of the demo scene through our renderer, and the same meshes drawn
/// by raylib directly (one DrawMesh each, default shader): the floor our layer can approach.
/// Run under Xvfb: xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Hideout.Bench -- draw
/// </summary>
public static class DrawBench
{
    const int Warmup = 60;

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 300;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Hideout draw bench");
        Raylib.SetTargetFPS(0);
        try
        {
            using var world = new World(new WorldOptions { Seed = 1, Headless = false });
            using var renderer = new RaylibRenderer(Path.Combine(AppContext.BaseDirectory, FontLibrary.DefaultPath));
            world.Input.screenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            DemoScene.Build(world);
            world.Step(1f / 60f);

            // The world steps with no renderer attached, untimed; only Render is timed.
            var ours = Measure(frames, () => world.Step(1f / 60f), () => renderer.Render(world));
            var draws = renderer.Scene.DrawCallsLastFrame;
            var direct = DirectBaseline(world, frames, out var meshCount);
            Console.WriteLine($"draw bench: demo scene through Hideout renderer: median {ours:F3} ms/frame ({draws} mesh draw calls, 3D + UI)");
            Console.WriteLine($"draw bench: same {meshCount} meshes drawn by raylib directly: median {direct:F3} ms/frame (one DrawMesh each, no UI)");
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Median of the drawing part only: the world steps first, untimed.</summary>
    static double Measure(int frames, Action untimed, Action draw)
    {
        var times = new double[frames];
        for (var i = 0; i < Warmup + frames; i++)
        {
            untimed();
            var start = Stopwatch.GetTimestamp();
            draw();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i >= Warmup) times[i - Warmup] = ms;
        }
        Array.Sort(times);
        return times[frames / 2];
    }

    static double DirectBaseline(World world, int frames, out int meshCount)
    {
        var scene = RenderScene.Of(world);
        var items = new List<(Raylib_cs.Mesh mesh, Matrix4x4 transform, Raylib_cs.Color color)>();
        var uploaded = new Dictionary<EngineMesh, Raylib_cs.Mesh>(ReferenceEqualityComparer.Instance);
        Raylib_cs.Mesh Gpu(EngineMesh m) => uploaded.TryGetValue(m, out var g) ? g : uploaded[m] = GpuMeshCache.Upload(m);
        foreach (var r in scene.renderers)
        {
            if (r.sharedMaterial is not { } source) continue;
            var color = RaylibSpace.ToRl(source.color);
            if (r is MeshRenderer { mesh: { } mesh }) items.Add((Gpu(mesh), RaylibSpace.ToRaylib(r.transform.localToWorldMatrix), color));
            if (r is SkinnedMeshRenderer skinned)
                foreach (var part in skinned.Parts) items.Add((Gpu(part.mesh), RaylibSpace.ToRaylib(part.offset * part.bone.localToWorldMatrix), color));
        }
        meshCount = items.Count;
        var cameraTransform = scene.mainCamera!.transform;
        var camera = new Camera3D
        {
            Position = RaylibSpace.ToRaylib(cameraTransform.position),
            Target = RaylibSpace.ToRaylib(cameraTransform.position + cameraTransform.forward),
            Up = Vector3.UnitY,
            FovY = scene.mainCamera.fieldOfView,
            Projection = CameraProjection.Perspective,
        };
        var material = Raylib.LoadMaterialDefault();
        var median = Measure(frames, static () => { }, () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            foreach (var (mesh, transform, color) in items)
            {
                unsafe { material.Maps[(int)MaterialMapIndex.Albedo].Color = color; }
                Raylib.DrawMesh(mesh, material, transform);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        });
        foreach (var mesh in uploaded.Values) Raylib.UnloadMesh(mesh);
        return median;
    }
}
