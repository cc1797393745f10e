using System.Globalization;
using System.Numerics;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>
/// How much larger interface size 200 % draws than 100 % in a 1920x1080 window: the lobby's start
/// button and a body text of the settings (the font size most of its texts share), in window pixels.
/// </summary>
internal static class LayoutGrowth
{
    const float Target = 1.8f;
    static readonly Vector2 Window = new(1920, 1080);

    public static void Print(World world, Action prepareFonts)
    {
        var small = Measure(world, 100, prepareFonts);
        var large = Measure(world, 200, prepareFonts);
        Console.WriteLine(Line("start button", large.button.Y / small.button.Y, $"{small.button.X:F0}x{small.button.Y:F0} -> {large.button.X:F0}x{large.button.Y:F0} px"));
        Console.WriteLine(Line($"body text {large.textName}", large.text / small.text, $"{small.text:F1} -> {large.text:F1} px"));
    }

    static string Line(string what, float ratio, FormattableString detail) =>
        string.Create(CultureInfo.InvariantCulture, $"1920x1080 200 % / 100 %: {what} {ratio:F2}x ({detail.ToString(CultureInfo.InvariantCulture)}) {(ratio >= Target ? "ok" : "below")} {Target:F1}x");

    static (Vector2 button, float text, string textName) Measure(World world, int interfaceSize, Action prepareFonts)
    {
        new LayoutRow(Window, interfaceSize, 100, Language.English).Apply(world);
        var pixels = CanvasFit.Scale(Window, interfaceSize / 100f);
        var lobby = GameScreens.Find("lobby")!;
        LayoutSweep.Open(world, lobby);
        prepareFonts();
        world.Step(LayoutSweep.Dt);
        var start = (RectTransform)UIManager.instance!.m_canvas!.transform.FindDeep("TapToStart")!;
        // The button pulses: its own swell is left out, so both sizes are read at rest.
        var bounds = start.canvasBounds;
        var button = new Vector2(bounds.width / start.localScale.X, bounds.height / start.localScale.Y) * pixels;

        var settings = GameScreens.Find("settings")!;
        LayoutSweep.Open(world, settings);
        prepareFonts();
        world.Step(LayoutSweep.Dt);
        var texts = LayoutCheck.Shown(UIScene.Of(world)).OfType<Text>()
            .Where(t => t.text.Length > 0 && settings.Root(UIManager.instance!) is { } root && t.transform.IsChildOf(root.transform)).ToList();
        var body = texts.GroupBy(t => t.fontSize).MaxBy(g => g.Count())!.First();
        // The size a text draws at is known once its lines are laid out, as the painter does before drawing.
        body.GetLines(LayoutContext.Of(world).measure);
        var text = body.drawSize * pixels;
        LayoutSweep.Close(world, settings);
        return (button, text, $"{body.gameObject.name} \"{body.text}\" ({body.fontSize:F0} units)");
    }
}
