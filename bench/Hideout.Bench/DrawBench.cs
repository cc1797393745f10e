using System.Diagnostics;
using Hideout.Desktop;
using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Bench;

/// <summary>
/// The whole frame of shipped stages in play as the game runs it (input, logic, interface and drawing,
/// the swap included) against a floor drawn in the same run, frame by frame, by a small reference
/// renderer (see <see cref="FloorRenderer"/>), at a portrait and three landscape sizes; then the idle
/// figures (see <see cref="IdleBench"/>). Run under Xvfb with a screen that fits 2560x1440:
/// xvfb-run -a -s "-screen 0 2600x1600x24" dotnet run -c Release --project bench/Hideout.Bench -- draw
/// </summary>
public static class DrawBench
{
    const float Dt = 1f / 60f;
    const int Warmup = 30;
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720), (1920, 1080), (2560, 1440)];

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 180;
        var summary = Frames(frames);
        if (summary is null) return 1;
        Console.WriteLine("whole frame against the floor, all stages:");
        foreach (var line in summary) Console.WriteLine(line);
        IdleBench.Run();
        return 0;
    }

    static List<string>? Frames(int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var data = Directory.CreateTempSubdirectory("hideout-draw-bench-");
        using var world = new World(TestWorldOptions.Create(1, app: new DesktopAppInfo(data.FullName), prefs: new MemoryPrefs(), headless: false));
        if (!WindowMemory.Open(new WindowSettings(null, null, false, 0, false), Sizes[0], "Hideout draw bench", world.Log)) return null;
        Raylib.SetTargetFPS(0);
        try
        {
            using var renderer = new RaylibRenderer(Path.Combine(AppContext.BaseDirectory, FontLibrary.DefaultPath));
            using var display = new DisplaySettings(world, renderer);
            using var floor = new FloorRenderer();
            world.Input.Source = new RaylibInput();
            MainScene.Build(world);
            world.Renderer = renderer;
            world.Run((int)(3f / Dt), Dt);
            Console.WriteLine($"draw bench: {GlCalls.Renderer()}, antialiasing {Settings.Antialiasing.Get()}x, {frames} frames a stage");
            var summary = new List<string>();
            foreach (var size in Sizes) RunSize(world, renderer, floor, size, frames, summary);
            return summary;
        }
        finally
        {
            Raylib.CloseWindow();
            data.Delete(true);
        }
    }

    static void RunSize(World world, RaylibRenderer renderer, FloorRenderer floor, (int Width, int Height) size, int frames, List<string> summary)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        world.Run(12, Dt);
        var ours = new List<double>();
        var floors = new List<double>();
        foreach (var kind in Enum.GetValues<BenchStages.Kind>())
        {
            if (!BenchStages.Play(world, kind))
            {
                Console.WriteLine($"  {size.Width}x{size.Height} {kind}: the stage did not start");
                continue;
            }
            var (o, f) = Measure(world, renderer, floor, frames);
            ours.AddRange(o);
            floors.AddRange(f);
            var scene = renderer.Scene;
            Console.WriteLine($"  {size.Width}x{size.Height} {kind,-6}  game {Stats(o)}  floor {Stats(f)}  ratio {Median(o) / Median(f):F2}  " +
                $"({scene.DrawCallsLastFrame} draws, {scene.InstancesLastFrame} instances, {scene.TrianglesLastFrame} triangles, {renderer.UiDrawsLastFrame} UI draws; floor {floor.Draws} draws)");
        }
        if (ours.Count == 0) return;
        var line = $"{size.Width,4}x{size.Height,-4}  game {Stats(ours)}  floor {Stats(floors)}  ratio median {Median(ours) / Median(floors):F2} p99 {P99(ours) / P99(floors):F2}";
        Console.WriteLine(line);
        summary.Add(line);
        MeasureAntialiasing(world, renderer, floor, size, frames / 2);
    }

    /// <summary>The last stage again with each antialiasing choice, switched while it plays, as the settings screen does.</summary>
    static void MeasureAntialiasing(World world, RaylibRenderer renderer, FloorRenderer floor, (int Width, int Height) size, int frames)
    {
        var chosen = Settings.Antialiasing.Get();
        foreach (var samples in Settings.AntialiasingSamples)
        {
            renderer.Antialiasing = samples;
            var (o, f) = Measure(world, renderer, floor, frames);
            Console.WriteLine($"  {size.Width}x{size.Height} antialiasing {samples}x ({renderer.Antialiasing} drawn)  game {Stats(o)}  floor {Stats(f)}  ratio {Median(o) / Median(f):F2}");
        }
        renderer.Antialiasing = chosen;
    }

    /// <summary>Each frame the world steps with its renderer, timed whole; then the floor draws the same list, timed.</summary>
    static (List<double> ours, List<double> floor) Measure(World world, RaylibRenderer renderer, FloorRenderer floor, int frames)
    {
        var ours = new List<double>(frames);
        var floors = new List<double>(frames);
        for (var i = 0; i < Warmup + frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step(Dt);
            var ourMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            floor.Capture(renderer);
            start = Stopwatch.GetTimestamp();
            floor.Draw(world);
            var floorMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i < Warmup) continue;
            ours.Add(ourMs);
            floors.Add(floorMs);
        }
        return (ours, floors);
    }

    static string Stats(List<double> ms) => $"median {Median(ms),6:F2} p99 {P99(ms),6:F2} ms";

    static double Median(List<double> ms) => Sorted(ms)[ms.Count / 2];

    static double P99(List<double> ms) => Sorted(ms)[(int)((ms.Count - 1) * 0.99)];

    static List<double> Sorted(List<double> ms) => ms.Order().ToList();
}
