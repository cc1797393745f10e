using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// A 1280x720 window capped at 60 frames a second with vsync asked for, as the game's window is,
// drawing a clear and a line of text until it is closed. With --first-frame it prints the seconds
// from process start to its first frame shown, and closes.
var firstFrame = args.Contains("--first-frame");
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "minimal window");
Raylib.SetTargetFPS(60);
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkBlue);
    Raylib.DrawText("minimal window", 20, 20, 40, Color.White);
    Raylib.EndDrawing();
    if (!firstFrame) continue;
    using var self = Process.GetCurrentProcess();
    Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "first frame {0:0.000} s", (DateTime.Now - self.StartTime).TotalSeconds));
    break;
}
Raylib.CloseWindow();
