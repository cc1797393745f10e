using Raylib_cs;

namespace Hideout.Bench;

/// <summary>The idle floor: the least a Raylib-cs window does, capped at 60 frames a second with vsync asked for, as the game's window is.</summary>
public static class MinimalWindow
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(IdleBench.Width, IdleBench.Height, "minimal window");
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkBlue);
            Raylib.DrawText("minimal window", 20, 20, 40, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }
}
