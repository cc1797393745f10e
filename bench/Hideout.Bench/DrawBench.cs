using System.Diagnostics;
using Hideout.Desktop;
using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Bench;

/// <summary>
/// Frame time of shipped stages in play, drawn by our renderer as the game draws them (its window,
/// antialiasing default, shaders and UI), against raylib drawing the same draw list directly, frame by
/// frame in one run, at both portrait resolutions. Run under Xvfb with a screen that fits 1080x1920:
/// xvfb-run -a -s "-screen 0 1200x2000x24" dotnet run -c Release --project bench/Hideout.Bench -- draw
/// </summary>
public static class DrawBench
{
    const float Dt = 1f / 60f;
    const int Warmup = 30;
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920)];

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 240;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var data = Directory.CreateTempSubdirectory("hideout-draw-bench-");
        using var world = new World(TestWorldOptions.Create(1, app: new DesktopAppInfo(data.FullName), prefs: new MemoryPrefs(), headless: false));
        if (!WindowMemory.Open(new WindowSettings(null, null, false, 0, false), Sizes[0], "Hideout draw bench", world.Log)) return 1;
        Raylib.SetTargetFPS(0);
        try
        {
            using var renderer = new RaylibRenderer(Path.Combine(AppContext.BaseDirectory, FontLibrary.DefaultPath));
            using var display = new DisplaySettings(world, renderer);
            using var direct = new DirectDraw();
            world.Input.Source = new RaylibInput();
            MainScene.Build(world);
            world.Renderer = renderer;
            world.Run((int)(3f / Dt), Dt);
            Console.WriteLine($"draw bench: {GlCalls.Renderer()}, antialiasing {Settings.Antialiasing.Get()}x, {frames} frames a stage");
            foreach (var size in Sizes) RunSize(world, renderer, direct, size, frames);
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
            data.Delete(true);
        }
    }

    static void RunSize(World world, RaylibRenderer renderer, DirectDraw direct, (int Width, int Height) size, int frames)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        world.Run(12, Dt);
        var ours = new List<double>();
        var raw = new List<double>();
        foreach (var kind in Enum.GetValues<BenchStages.Kind>())
        {
            if (!BenchStages.Play(world, kind))
            {
                Console.WriteLine($"  {size.Width}x{size.Height} {kind}: the stage did not start");
                continue;
            }
            var (o, r) = Measure(world, renderer, direct, frames);
            ours.AddRange(o);
            raw.AddRange(r);
            var scene = renderer.Scene;
            Console.WriteLine($"  {size.Width}x{size.Height} {kind,-6}  ours {Stats(o)}  raylib {Stats(r)}  ratio {Median(o) / Median(r):F2}  " +
                $"({scene.DrawCallsLastFrame} draws, {scene.InstancesLastFrame} instances, {scene.TrianglesLastFrame} triangles, {renderer.UiDrawsLastFrame} UI draws, {direct.Count} raw draws)");
        }
        if (ours.Count == 0) return;
        Console.WriteLine($"{size.Width}x{size.Height} all stages: ours {Stats(ours)}  raylib {Stats(raw)}  ratio median {Median(ours) / Median(raw):F2} p99 {P99(ours) / P99(raw):F2}");
        MeasureAntialiasing(world, renderer, direct, size, frames / 2);
    }

    /// <summary>The last stage again with each antialiasing choice, switched while it plays, as the settings screen does.</summary>
    static void MeasureAntialiasing(World world, RaylibRenderer renderer, DirectDraw direct, (int Width, int Height) size, int frames)
    {
        var chosen = Settings.Antialiasing.Get();
        foreach (var samples in Settings.AntialiasingSamples)
        {
            renderer.Antialiasing = samples;
            var (o, r) = Measure(world, renderer, direct, frames);
            Console.WriteLine($"  {size.Width}x{size.Height} antialiasing {samples}x ({renderer.Antialiasing} drawn)  ours {Stats(o)}  raylib {Stats(r)}  ratio {Median(o) / Median(r):F2}");
        }
        renderer.Antialiasing = chosen;
    }

    /// <summary>Each frame the world steps untimed with no renderer; then our frame and the raw frame of the same list are timed.</summary>
    static (List<double> ours, List<double> raw) Measure(World world, RaylibRenderer renderer, DirectDraw direct, int frames)
    {
        var ours = new List<double>(frames);
        var raw = new List<double>(frames);
        for (var i = 0; i < Warmup + frames; i++)
        {
            world.Renderer = null;
            world.Step(Dt);
            world.Renderer = renderer;
            var start = Stopwatch.GetTimestamp();
            renderer.Render(world);
            var ourMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            direct.Capture(renderer);
            start = Stopwatch.GetTimestamp();
            direct.Draw(world);
            var rawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i < Warmup) continue;
            ours.Add(ourMs);
            raw.Add(rawMs);
        }
        return (ours, raw);
    }

    static string Stats(List<double> ms) => $"median {Median(ms),6:F2} p99 {P99(ms),6:F2} ms";

    static double Median(List<double> ms) => Sorted(ms)[ms.Count / 2];

    static double P99(List<double> ms) => Sorted(ms)[(int)((ms.Count - 1) * 0.99)];

    static List<double> Sorted(List<double> ms) => ms.Order().ToList();
}
