using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using Image = Hideout.Engine.Image;

namespace Hideout.Desktop;

/// <summary>
/// Draws canvases bottom to top. Each graphic is drawn in its own frame (origin at its top-left,
/// y down, canvas units) under a matrix that carries its scale, rotation and the canvas fit.
/// </summary>
public sealed partial class UiPainter : IDisposable
{
    readonly FontLibrary fonts;
    readonly TextureCache textures;
    readonly Vector2[] fan = new Vector2[98];
    // Four corners of up to 24 segments each, and the points clipping adds.
    readonly Vector2[] outline = new Vector2[112];
    readonly Vector2[] scratch = new Vector2[112];
    readonly UiBatch batch = new();
    Matrix3x2 canvasToRaylib;
    UiFont? shapes;

    public UiPainter(FontLibrary fonts, TextureCache textures)
    {
        this.fonts = fonts;
        this.textures = textures;
    }

    /// <summary>GL draws the canvases took last frame.</summary>
    public int DrawsLastFrame => batch.DrawsLastFrame;

    /// <summary>Draws the graphics <see cref="Prepare"/> gathered this frame from <paramref name="from"/> (counted from the bottom) up to, not including, <paramref name="to"/>.</summary>
    public void Draw(UIScene ui, int from = 0, int to = int.MaxValue)
    {
        var canvases = ui.Canvases;
        var focus = FocusRing(canvases);
        batch.Begin();
        var index = 0;
        for (var c = 0; c < canvases.Count && index < to; c++)
        {
            var items = canvases[c].CollectedItems;
            for (var i = 0; i < items.Count; i++, index++)
                if (index >= from && index < to && !hidden[index] && InsideScissor(index)) DrawItem(items[i], canvasToRaylib);
            if (focus is not null && index > from && index <= to) DrawFocusRing(focus, canvases[c], canvasToRaylib);
        }
        ShapesFrom(null);
        batch.End();
    }

    /// <summary>
    /// Shapes take their white from the texture of the text last drawn, so panels and their labels stay in
    /// one batch; after the UI they go back to raylib's own white texel, which other drawing expects.
    /// </summary>
    void ShapesFrom(UiFont? font)
    {
        if (ReferenceEquals(font, shapes)) return;
        shapes = font;
        if (font is not null) Raylib.SetShapesTexture(font.Texture, font.White);
        else Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0f, 0f, 1f, 1f));
    }

    static FocusNavigator? FocusRing(IReadOnlyList<Canvas> canvases) => canvases.Count > 0 ? FocusNavigator.Of(canvases[0].world) : null;

    void DrawItem(in UIDrawItem item, in Matrix3x2 canvasToRaylib)
    {
        var graphic = item.graphic;
        if (graphic.transform is not RectTransform rt) return;
        var rect = rt.rect;
        if (rect.width <= 0f || rect.height <= 0f) return;
        var drawFrame = DrawFrame(rt, rect, canvasToRaylib);
        var color = RaylibSpace.ToRl(graphic.drawColor, item.alpha);
        if (color.A == 0 && (graphic is not Text t || t.outlineWidth <= 0f)) return;

        var clipped = item.clip is { } clip && BeginClip(ToRaylibBox(clip, canvasToRaylib));
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(ToRlgl(drawFrame));
        if (graphic is Image image) DrawImage(image, rect, color, PixelScale(drawFrame));
        else if (graphic is Text text) DrawText(text, rect, color, item.alpha, drawFrame);
        Rlgl.PopMatrix();
        if (clipped) EndClip();
    }

    /// <summary>A graphic's own frame (origin at its top-left, y down, canvas units) to raylib's screen.</summary>
    static Matrix3x2 DrawFrame(RectTransform rt, ScreenRect rect, in Matrix3x2 canvasToRaylib) =>
        new Matrix3x2(1f, 0f, 0f, -1f, rect.x, rect.yMax) * rt.localToCanvas * canvasToRaylib;

    // A scissor change sends the batch, so its draws are counted first. Inside an outer scissor a clip keeps to both.
    bool BeginClip(Rectangle box)
    {
        batch.Tally();
        if (scissor is { } outer) box = Intersect(box, outer);
        Raylib.BeginScissorMode((int)MathF.Floor(box.X), (int)MathF.Floor(box.Y), (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height));
        return true;
    }

    void EndClip()
    {
        batch.Tally();
        Scissor = scissor;
    }

    static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new Rectangle(x, y, MathF.Max(0f, MathF.Min(a.X + a.Width, b.X + b.Width) - x), MathF.Max(0f, MathF.Min(a.Y + a.Height, b.Y + b.Height) - y));
    }

    /// <summary>A canvas box (y up) as a raylib screen box (y down).</summary>
    static Rectangle ToRaylibBox(ScreenRect box, in Matrix3x2 canvasToRaylib)
    {
        var a = Vector2.Transform(box.min, canvasToRaylib);
        var b = Vector2.Transform(box.max, canvasToRaylib);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A 2D affine matrix as an rlgl matrix (column vectors, raylib layout).</summary>
    static Matrix4x4 ToRlgl(in Matrix3x2 m) => new(m.M11, m.M21, 0f, m.M31, m.M12, m.M22, 0f, m.M32, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 1f);

    static float PixelScale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));

    public void Dispose() => batch.Dispose();
}
