namespace Hideout.Engine;

/// <summary>
/// What every layout in a world measures with: the font's text measure and a content version that
/// a change of language (or anything else that rewrites texts everywhere) moves on, so each container
/// lays itself out again once.
/// </summary>
public sealed class LayoutContext
{
    public ITextMeasure measure = ApproximateTextMeasure.Instance;

    public int contentVersion { get; private set; }

    public static LayoutContext Of(World world) => world.Services.GetOrAdd(static () => new LayoutContext());

    public void ContentChanged() => contentVersion++;

    /// <summary>Measures with a font's measure from now on; a new one (a font that loaded new characters) has every container lay out once with it.</summary>
    public void Use(ITextMeasure fontMeasure)
    {
        if (ReferenceEquals(measure, fontMeasure)) return;
        measure = fontMeasure;
        ContentChanged();
    }
}
