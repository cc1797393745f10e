using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using Image = Hideout.Engine.Image;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    void DrawImage(Image image, ScreenRect rect, RlColor color, in Matrix3x2 drawFrame, ScreenRect? clip, in Matrix3x2 canvasToRaylib)
    {
        if (image.fillMethod == FillMethod.Radial360 && image.fillAmount < 1f)
        {
            DrawRadial(image, rect, color);
            return;
        }
        var linear = image.fillMethod is FillMethod.Horizontal or FillMethod.Vertical && image.fillAmount < 1f;
        if (linear)
        {
            if (image.fillAmount <= 0f) return;
            var part = ImageFill.LinearPart(new ScreenRect(0f, 0f, rect.width, rect.height), image.fillMethod, image.fillAmount, image.fillFromEnd);
            // The part is in the image's y-up box; the scissor wants raylib pixels.
            var a = Vector2.Transform(new Vector2(part.x, rect.height - part.y), drawFrame);
            var b = Vector2.Transform(new Vector2(part.xMax, rect.height - part.yMax), drawFrame);
            var box = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
            if (clip is { } outer) box = Intersect(box, ToRaylibBox(outer, canvasToRaylib));
            BeginClip(box);
        }
        DrawShape(image, rect.width, rect.height, color, PixelScale(drawFrame));
        if (linear)
        {
            EndClip();
            if (clip is { } outer) BeginClip(ToRaylibBox(outer, canvasToRaylib));
        }
    }

    void DrawShape(Image image, float w, float h, RlColor color, float pixelScale)
    {
        if (image.sprite is { } sprite)
        {
            var texture = textures.Get(sprite);
            Raylib.DrawTexturePro(texture, new Rectangle(0f, 0f, texture.Width, texture.Height), new Rectangle(0f, 0f, w, h), Vector2.Zero, 0f, color);
            return;
        }
        var radius = MathF.Min(image.cornerRadius, MathF.Min(w, h) * 0.5f);
        if (radius <= 0.5f) Raylib.DrawRectangleRec(new Rectangle(0f, 0f, w, h), color);
        else Raylib.DrawRectangleRounded(new Rectangle(0f, 0f, w, h), radius * 2f / MathF.Min(w, h), CornerSegments(radius * pixelScale), color);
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
        if (count < 3) return;
        var texture = image.sprite is { } sprite ? textures.Get(sprite) : default;
        Rlgl.SetTexture(texture.Id != 0 ? texture.Id : Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < count; i++)
        {
            var a = Flip(fan[0], rect.height);
            var b = Flip(fan[i], rect.height);
            var c = Flip(fan[i + 1], rect.height);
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

    static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }
}
