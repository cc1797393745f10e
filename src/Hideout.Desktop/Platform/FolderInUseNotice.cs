using System.Diagnostics;
using Hideout.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hideout.Desktop;

/// <summary>
/// The window a second copy opens instead of the game: one line saying the data folder is in use,
/// until the player closes it or presses a key, or a few seconds pass.
/// </summary>
internal static class FolderInUseNotice
{
    const int Width = 960;
    const int Height = 160;
    const int Margin = 24;
    const int LargestText = 24;
    const int SmallestText = 10;
    static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(8);

    public static void Show(string line)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, ProductInfo.Name);
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        var size = FittingSize(line);
        var shown = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left) && shown.Elapsed < ShownFor)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(170, 40, 40, 255));
            var width = Raylib.MeasureText(line, size);
            Raylib.DrawText(line, (Raylib.GetScreenWidth() - width) / 2, (Raylib.GetScreenHeight() - size) / 2, size, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    /// <summary>The largest text size at which the line fits the window's width.</summary>
    static int FittingSize(string line)
    {
        var size = LargestText;
        while (size > SmallestText && Raylib.MeasureText(line, size) > Width - 2 * Margin) size--;
        return size;
    }
}
