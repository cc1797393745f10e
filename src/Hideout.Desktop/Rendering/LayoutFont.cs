using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>
/// Has a world's layouts measure texts with the UI font the painter draws with. The font brings a new
/// measure each time new characters load, and every container lays out once with it on the next frame.
/// </summary>
public static class LayoutFont
{
    public static void Follow(World world, FontLibrary fonts)
    {
        var context = LayoutContext.Of(world);
        if (ReferenceEquals(context.measure, fonts.Measure)) return;
        context.measure = fonts.Measure;
        context.ContentChanged();
    }
}
