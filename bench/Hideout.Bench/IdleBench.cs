using System.Diagnostics;

namespace Hideout.Bench;

/// <summary>
/// What the game costs while nobody plays: the game's own program in a window, in the lobby at rest,
/// under the pause menu and out of focus, next to a minimal 60 Hz window (bench/MinimalWindow)
/// running at the same time, each row measured over the same ten seconds for both. Keys and focus are
/// sent with xdotool, as a player would; the minimal window is what takes the focus away.
/// </summary>
public static class IdleBench
{
    // The minimal window's size.
    const int Width = 1280, Height = 720;
    static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("hideout-idle-bench-");
        var game = Start(Program("Hideout"), $"--data \"{data.FullName}\" --window {Width}x{Height}");
        var floor = Start(Program("MinimalWindow"), "");
        try
        {
            // The lobby is up and its start-up work done well within this.
            Thread.Sleep(TimeSpan.FromSeconds(8));
            var gameWindow = WindowOf(game);
            var floorWindow = WindowOf(floor);
            if (gameWindow is null || floorWindow is null)
            {
                Console.WriteLine("idle: the windows were not found (xdotool missing, or no display)");
                return;
            }
            Console.WriteLine($"idle, {Width}x{Height}, CPU over {Span.TotalSeconds:F0} s as a share of one core: game, minimal 60 Hz window, ratio");
            Focus(gameWindow);
            Row("lobby at rest", game, floor);
            Press("Escape");
            Row("pause menu", game, floor);
            Press("Escape");
            Focus(floorWindow);
            Row("out of focus", game, floor);
        }
        finally
        {
            Stop(game);
            Stop(floor);
            data.Delete(true);
        }
    }

    static void Row(string name, Process game, Process floor)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var gameStart = Cpu(game);
        var floorStart = Cpu(floor);
        var watch = Stopwatch.StartNew();
        Thread.Sleep(Span);
        var seconds = watch.Elapsed.TotalSeconds;
        var ours = (Cpu(game) - gameStart).TotalSeconds / seconds * 100.0;
        var least = (Cpu(floor) - floorStart).TotalSeconds / seconds * 100.0;
        Console.WriteLine($"  {name,-14} {ours,6:F1} % {least,6:F1} %  ratio {ours / Math.Max(least, 0.1):F2}  (load average {LoadAverage()})");
    }

    static TimeSpan Cpu(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    static string Program(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    static Process Start(string program, string arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {program}");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    static void Stop(Process process)
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string? WindowOf(Process process) =>
        Xdotool($"search --pid {process.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();

    static void Focus(string window)
    {
        Xdotool($"windowfocus --sync {window}");
        Thread.Sleep(300);
    }

    /// <summary>Held a little, as a finger does: a press and release within one frame can go unseen.</summary>
    static void Press(string key)
    {
        Xdotool($"keydown {key}");
        Thread.Sleep(150);
        Xdotool($"keyup {key}");
    }

    static string Xdotool(string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false });
            if (process is null) return "";
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "";
        }
    }

    static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "n/a";
}
