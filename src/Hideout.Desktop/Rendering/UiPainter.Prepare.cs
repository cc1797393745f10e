using System.Numerics;
using Hideout.Engine;
using Image = Hideout.Engine.Image;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    /// <summary>
    /// Runs before drawing starts: gathers this frame's graphics, loads the characters of every visible
    /// text, marks what opaque panels hide, builds the font sizes and uploads the pictures the frame
    /// draws (a texture made mid-frame upset the draws around it) and sums up what the frame will show.
    /// </summary>
    public void Prepare(UIScene ui, Vector2 screen, bool fingerprint)
    {
        var canvases = ui.Canvases;
        for (var c = 0; c < canvases.Count; c++)
        {
            var items = canvases[c].CollectItems();
            for (var i = 0; i < items.Count; i++)
                if (items[i].graphic is Text text && text.text is { Length: > 0 } s) fonts.Require(s);
        }
        fonts.Refresh();
        canvasToRaylib = Matrix3x2.CreateScale(CanvasFit.Scale(screen, ui.uiScale)) * new Matrix3x2(1f, 0f, 0f, -1f, 0f, screen.Y);
        FindHidden(canvases, canvasToRaylib, screen);
        LoadBeforeDrawing(canvases);
        Fingerprint = fingerprint ? UiFingerprint.Of(canvases, hidden, Backdrop, FocusRing(canvases), screen, ui.uiScale) : 0;
    }

    /// <summary>
    /// The topmost see-through panel over the whole window (a popup's dim), counted from the bottom, or 0
    /// without one: while the game stands still everything under it is kept as one picture with the 3D.
    /// </summary>
    public int Backdrop { get; private set; }

    /// <summary>Sums up what <see cref="Prepare"/> found on screen from the backdrop up, when asked for: equal while nothing drawn there changes.</summary>
    public int Fingerprint { get; private set; }

    /// <summary>True when an opaque panel of the frame prepared covers the whole window, so nothing under it shows.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Builds the font size of every text that will draw this frame and uploads every picture, so no texture is made once drawing has begun.</summary>
    void LoadBeforeDrawing(IReadOnlyList<Canvas> canvases)
    {
        var index = 0;
        for (var c = 0; c < canvases.Count; c++)
        {
            var items = canvases[c].CollectedItems;
            for (var i = 0; i < items.Count; i++)
            {
                if (hidden[index++] || items[i].graphic.transform is not RectTransform rt) continue;
                if (items[i].graphic is Image { sprite: { } sprite }) textures.Get(sprite);
                var rect = rt.rect;
                if (items[i].graphic is not Text text || rect.width <= 0f || rect.height <= 0f || text.GetLines(fonts.Measure).Count == 0) continue;
                FontFor(text, DrawFrame(rt, rect, canvasToRaylib));
            }
        }
    }
}
