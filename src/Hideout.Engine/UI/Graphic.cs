namespace Hideout.Engine;

/// <summary>Something drawn on a canvas in its <see cref="RectTransform"/>; the topmost one under a press takes it.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    /// <summary>Whether presses stop at this graphic (and go to a widget on it or above it).</summary>
    public bool raycastTarget = true;
    /// <summary>Multiplied into the colour by a widget's hover and press states.</summary>
    public Color tint = Color.white;

    public RectTransform rectTransform =>
        transform as RectTransform ?? throw new InvalidOperationException($"'{name}' needs a RectTransform to draw on a canvas.");

    /// <summary>The colour as drawn, before canvas-group fading.</summary>
    public Color drawColor => color * tint;
}
