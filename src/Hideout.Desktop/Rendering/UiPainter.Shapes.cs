using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using Image = Hideout.Engine.Image;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    void DrawImage(Image image, ScreenRect rect, RlColor color, float pixelScale)
    {
        if (image.fillMethod == FillMethod.Radial360 && image.fillAmount < 1f) DrawRadial(image, rect, color);
        else if (image.fillMethod is FillMethod.Horizontal or FillMethod.Vertical && image.fillAmount < 1f) DrawLinear(image, rect, color, pixelScale);
        else DrawShape(image, rect.width, rect.height, color, pixelScale);
    }

    /// <summary>
    /// A partly filled bar: its outline cut to the filled part, drawn as one fan. A scissor would do it
    /// too, but changing the scissor sends everything batched so far, twice a bar.
    /// </summary>
    void DrawLinear(Image image, ScreenRect rect, RlColor color, float pixelScale)
    {
        if (image.fillAmount <= 0f) return;
        var box = new ScreenRect(0f, 0f, rect.width, rect.height);
        var part = ImageFill.LinearPart(box, image.fillMethod, image.fillAmount, image.fillFromEnd);
        var radius = image.sprite is null ? CornerRadius(image, rect.width, rect.height) : 0f;
        var count = ImageFill.LinearOutline(box, radius, CornerSegments(radius * pixelScale), part, outline, scratch);
        DrawFan(outline, count, rect, image, color);
    }

    void DrawShape(Image image, float w, float h, RlColor color, float pixelScale)
    {
        if (image.sprite is { } sprite)
        {
            var texture = textures.Get(sprite);
            Raylib.DrawTexturePro(texture, new Rectangle(0f, 0f, texture.Width, texture.Height), new Rectangle(0f, 0f, w, h), Vector2.Zero, 0f, color);
            return;
        }
        var radius = CornerRadius(image, w, h);
        if (radius == 0f) Raylib.DrawRectangleRec(new Rectangle(0f, 0f, w, h), color);
        else Raylib.DrawRectangleRounded(new Rectangle(0f, 0f, w, h), radius * 2f / MathF.Min(w, h), CornerSegments(radius * pixelScale), color);
    }

    /// <summary>The corner radius a plain shape is drawn with; none when it would not show.</summary>
    static float CornerRadius(Image image, float w, float h)
    {
        var radius = MathF.Min(image.cornerRadius, MathF.Min(w, h) * 0.5f);
        return radius <= 0.5f ? 0f : radius;
    }

    /// <summary>Segments a quarter circle needs so its chords stray under a quarter pixel from the arc.</summary>
    static int CornerSegments(float radiusPixels)
    {
        const float Tolerance = 0.25f;
        if (radiusPixels <= Tolerance * 2f) return 2;
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / (4f * MathF.Acos(1f - Tolerance / radiusPixels))), 2, 24);
    }

    void DrawRadial(Image image, ScreenRect rect, RlColor color)
    {
        var box = new ScreenRect(0f, 0f, rect.width, rect.height);
        var count = ImageFill.RadialFan(box, image.cornerRadius, image.fillAmount, image.fillClockwise, fan);
        DrawFan(fan, count, rect, image, color);
    }

    /// <summary>A fan of points in the image's y-up box, in the image's sprite or plain white.</summary>
    void DrawFan(ReadOnlySpan<Vector2> points, int count, ScreenRect rect, Image image, RlColor color)
    {
        if (count < 3) return;
        var texture = image.sprite is { } sprite ? textures.Get(sprite) : default;
        Rlgl.SetTexture(texture.Id != 0 ? texture.Id : Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < count; i++)
        {
            var a = Flip(points[0], rect.height);
            var b = Flip(points[i], rect.height);
            var c = Flip(points[i + 1], rect.height);
            // rlgl culls clockwise triangles as seen on screen.
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f) (b, c) = (c, b);
            Vertex(a, rect); Vertex(b, rect); Vertex(c, rect);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static Vector2 Flip(Vector2 p, float height) => new(p.X, height - p.Y);

    static void Vertex(Vector2 p, ScreenRect rect)
    {
        Rlgl.TexCoord2f(p.X / rect.width, p.Y / rect.height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
