/*
 * Paints blob shadows as flat textured quads, called by SceneDrawer between the outlines and the
 * highlights. The constructor bakes the gradient once; Draw then queues a quad for each shadow
 * that passes its filters and flushes them together while depth writes are off.
 */
using Hideout.Engine;
using Raylib_cs;
using Transform = Hideout.Engine.Transform;

namespace Hideout.Desktop;

/// <summary>Soft round shadows: one radial-gradient texture drawn as ground quads in a single batch.</summary>
internal sealed class ShadowPainter : IDisposable
{
    /// <summary>
    /// Raises the quads just above the ground height, so the two surfaces do not flicker through
    /// each other.
    /// </summary>
    const float Lift = 0.015f;
    readonly Texture2D texture;

    public ShadowPainter()
    {
        var image = Raylib.GenImageGradientRadial(64, 64, 0.15f, new Raylib_cs.Color(0, 0, 0, 255), new Raylib_cs.Color(0, 0, 0, 0));
        texture = Raylib.LoadTextureFromImage(image);
        // The pixels are on the GPU by now, so the copy in main memory can go.
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void Draw(List<BlobShadow> shadows, Transform? onlyUnder, Predicate<Component>? only)
    {
        if (shadows.Count == 0) return;
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < shadows.Count; i++)
        {
            var shadow = shadows[i];
            if (!shadow.isActiveAndEnabled || (onlyUnder is not null && !shadow.transform.IsChildOf(onlyUnder)) || (only is not null && !only(shadow))) continue;
            var p = shadow.transform.position;
            var alpha = shadow.EffectiveOpacity(p.Y);
            if (alpha <= 0.01f) continue;
            var r = shadow.radius;
            var y = shadow.groundHeight + Lift;
            // Flips Z into raylib's space by hand, as RaylibSpace.ToRaylib does.
            var z = -p.Z;
            // White leaves the black texture's colour alone and scales only its alpha: an opacity
            // of 0.5 becomes 127.
            Rlgl.Color4ub(255, 255, 255, (byte)(Mathf.Clamp01(alpha) * 255f));
            Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex3f(p.X - r, y, z - r);
            Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex3f(p.X - r, y, z + r);
            Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex3f(p.X + r, y, z + r);
            Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex3f(p.X + r, y, z - r);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // rlgl only queues vertices, so they must be flushed before depth writes come back on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => Raylib.UnloadTexture(texture);
}
