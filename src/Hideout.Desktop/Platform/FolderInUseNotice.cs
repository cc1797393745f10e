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
        // The game's own face; the built-in one stands in when its file is missing.
        var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, FontLibrary.DefaultPath), LargestText * 2, null, 0);
        if (!Raylib.IsFontValid(font)) font = Raylib.GetFontDefault();
        var size = FittingSize(font, line);
        var extent = Raylib.MeasureTextEx(font, line, size, 1f);
        var shown = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left) && shown.Elapsed < ShownFor)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(170, 40, 40, 255));
            var at = new System.Numerics.Vector2(Raylib.GetScreenWidth() - extent.X, Raylib.GetScreenHeight() - extent.Y) / 2f;
            Raylib.DrawTextEx(font, line, at, size, 1f, Color.White);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    /// <summary>The largest text size at which the line fits the window's width.</summary>
    static int FittingSize(Font font, string line)
    {
        var size = LargestText;
        while (size > SmallestText && Raylib.MeasureTextEx(font, line, size, 1f).X > Width - 2 * Margin) size--;
        return size;
    }
}
