using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// The picture under the interface of the frame a pause began on (the 3D, and the graphics under a
/// popup's dim), kept in a texture the size of the window: while the game stands still the frames
/// draw it back instead of the scene and those graphics.
/// </summary>
internal sealed class KeptScene : IDisposable
{
    RenderTexture2D target;
    bool valid;
    int graphicsUnder;

    /// <summary>True when a picture of the given size is kept, holding the first <paramref name="graphics"/> graphics of the interface.</summary>
    public bool Holds(int width, int height, int graphics) =>
        valid && graphicsUnder == graphics && target.Texture.Width == width && target.Texture.Height == height;

    /// <summary>Forgets the picture, so the next still frame draws the scene again.</summary>
    public void Forget() => valid = false;

    /// <summary>Copies what was just drawn into <paramref name="from"/> (0 for the window): the 3D and the first <paramref name="graphics"/> graphics.</summary>
    public void Capture(uint from, int width, int height, int graphics)
    {
        graphicsUnder = graphics;
        if (!GlCalls.Available) return;
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Release();
            target = Raylib.LoadRenderTexture(width, height);
        }
        Copy(from, target.Id, width, height, resume: from);
        valid = target.Id != 0;
    }

    /// <summary>Draws the kept picture into <paramref name="into"/> (0 for the window), where the 3D pass would draw.</summary>
    public void DrawInto(uint into) => Copy(target.Id, into, target.Texture.Width, target.Texture.Height, resume: into);

    /// <summary>Copies colour between framebuffers, then leaves drawing pointed at <paramref name="resume"/>.</summary>
    static void Copy(uint from, uint into, int width, int height, uint resume)
    {
        Rlgl.DrawRenderBatchActive();
        GlCalls.BindFramebuffer(GlCalls.ReadFramebuffer, from);
        GlCalls.BindFramebuffer(GlCalls.DrawFramebuffer, into);
        GlCalls.BlitColor(width, height);
        GlCalls.BindFramebuffer(GlCalls.Framebuffer, resume);
    }

    void Release()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        valid = false;
    }

    public void Dispose() => Release();
}
