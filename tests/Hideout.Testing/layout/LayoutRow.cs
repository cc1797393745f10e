using System.Globalization;

namespace Hideout.Game;

/// <summary>One case of the layout table: a window, an interface size and a text size in percent, and a language.</summary>
public sealed record LayoutRow(Vector2 Window, int InterfaceSize, int TextSize, Language Language)
{
    /// <summary>Every combination, languages innermost, in the order the table reads.</summary>
    public static IEnumerable<LayoutRow> Table(Vector2[] windows, int[] interfaceSizes, int[] textSizes, Language[] languages) =>
        from window in windows
        from interfaceSize in interfaceSizes
        from textSize in textSizes
        from language in languages
        select new LayoutRow(window, interfaceSize, textSize, language);

    /// <summary>Puts a world in this case: the window's size, both sizes and the language.</summary>
    public void Apply(World world)
    {
        world.Input.screenSize = Window;
        var scene = UIScene.Of(world);
        scene.uiScale = InterfaceSize / 100f;
        scene.textScale = TextSize / 100f;
        Settings.Language.Set((int)Language);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Window.X}x{Window.Y} {InterfaceSize}/{TextSize} {Language}");
}
