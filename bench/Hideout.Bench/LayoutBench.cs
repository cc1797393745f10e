using System.Globalization;
using System.Numerics;
using Hideout.Desktop;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>
/// The screens' layout at every window shape, interface size, text size and language: per row the
/// overlapping widgets, clipped texts, texts the text size could not grow, widgets outside the window and under the promotion
/// strip, and the share of the lobby's arena under widgets; the last line sums each column, and two
/// lines after it say how much larger 200 % draws than 100 % at 1920x1080.
/// Texts are measured with the game's font, which loads without a window.
/// dotnet run -c Release --project bench/Hideout.Bench -- layout [quick] [names] [english] [screen=NAME,...]
/// "quick" keeps four windows and two interface sizes; "names" prints the widgets behind each fault;
/// "english" keeps one language; "screen=" keeps the named screens.
/// </summary>
public static class LayoutBench
{
    static readonly Vector2[] Windows = [new(540, 960), new(720, 1280), new(800, 600), new(1280, 720), new(1280, 800), new(1920, 1080), new(2560, 1080), new(3440, 1440), new(3840, 2160)];
    static readonly int[] InterfaceSizes = [75, 100, 150, 200];
    static readonly int[] TextSizes = [100, 200];

    public static int Run(string[] args)
    {
        var quick = args.Contains("quick", StringComparer.OrdinalIgnoreCase);
        var names = args.Contains("names", StringComparer.OrdinalIgnoreCase);
        var windows = quick ? [Windows[0], Windows[2], Windows[5], Windows[6]] : Windows;
        var interfaceSizes = quick ? [InterfaceSizes[1], InterfaceSizes[^1]] : InterfaceSizes;
        var languages = args.Contains("english", StringComparer.OrdinalIgnoreCase) ? [Language.English] : Enum.GetValues<Language>();
        var only = args.FirstOrDefault(a => a.StartsWith("screen=", StringComparison.OrdinalIgnoreCase))?["screen=".Length..].Split(',');
        var screens = only is null ? GameScreens.All : GameScreens.All.Where(s => only.Contains(s.Name, StringComparer.OrdinalIgnoreCase)).ToArray();
        var data = Directory.CreateTempSubdirectory("hideout-layout-bench-");
        try
        {
            using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, FontLibrary.DefaultPath));
            var rows = LayoutRow.Table(windows, interfaceSizes, TextSizes, languages).ToArray();
            Console.WriteLine($"{"window",-10} {"ui",4} {"text",4} {"lang",-8} {"screen",-8} {"overlap",7} {"clipped",7} {"shrunk",6} {"outside",7} {"strip",5} {"arena %",7}");
            var total = new LayoutFigures();
            // Each screen gets a lobby of its own, so what one screen leaves behind (a stage played, a prize taken) is no other's fault.
            foreach (var screen in screens)
            {
                using var world = Lobby(data);
                Print(world, fonts, rows, screen, names, ref total);
            }
            Console.WriteLine(Row("sum", 0, 0, null, "", total));
            using var last = Lobby(data);
            LayoutGrowth.Print(last, () => PrepareFonts(last, fonts));
        }
        finally
        {
            data.Delete(true);
        }
        return 0;
    }

    static World Lobby(DirectoryInfo data)
    {
        var world = new World(TestWorldOptions.Create(1, app: new DesktopAppInfo(data.CreateSubdirectory(Guid.NewGuid().ToString("N")).FullName)));
        MainScene.Build(world);
        world.Run((int)(3f / LayoutSweep.Dt), LayoutSweep.Dt);
        return world;
    }

    static void Print(World world, FontLibrary fonts, LayoutRow[] rows, GameScreens.Screen screen, bool names, ref LayoutFigures total)
    {
        var faults = names ? new List<string>() : null;
        foreach (var row in rows)
        {
            row.Apply(world);
            if (!LayoutSweep.Open(world, screen))
            {
                Console.WriteLine($"{row}: {screen.Name} did not open");
                continue;
            }
            PrepareFonts(world, fonts);
            world.Step(LayoutSweep.Dt);
            var figures = LayoutCheck.Screen(world, screen.Root(UIManager.instance!), faults);
            if (screen.Name == "lobby") figures.ArenaCovered = ArenaCover.Percent(world);
            LayoutSweep.Close(world, screen);
            total.Add(figures);
            Console.WriteLine(Row($"{row.Window.X}x{row.Window.Y}", row.InterfaceSize, row.TextSize, row.Language, screen.Name, figures));
            faults?.ForEach(fault => Console.WriteLine("  " + fault));
            faults?.Clear();
        }
    }

    /// <summary>
    /// Loads every character shown into the painter's font, as a window does before it draws, and has
    /// the layouts measure with it from the next frame.
    /// </summary>
    static void PrepareFonts(World world, FontLibrary fonts)
    {
        foreach (var graphic in LayoutCheck.Shown(UIScene.Of(world)))
            if (graphic is Text { text.Length: > 0 } label) fonts.Require(label.text);
        fonts.Refresh();
        LayoutContext.Of(world).Use(fonts.Measure);
    }

    static string Row(string window, int ui, int text, Language? language, string screen, LayoutFigures f)
    {
        var arena = f.ArenaCovered < 0f ? "-" : f.ArenaCovered.ToString("F1", CultureInfo.InvariantCulture);
        var uiText = ui == 0 ? "" : ui.ToString(CultureInfo.InvariantCulture);
        var textText = text == 0 ? "" : text.ToString(CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{window,-10} {uiText,4} {textText,4} {language?.ToString() ?? "",-8} {screen,-8} {f.Overlaps,7} {f.Clipped,7} {f.Shrunk,6} {f.Outside,7} {f.UnderStrip,5} {arena,7}");
    }
}
