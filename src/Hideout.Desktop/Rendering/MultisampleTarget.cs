using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Antialiasing without reopening the window: with samples asked for, the frame is drawn into a
/// multisampled framebuffer the size of the window and resolved into the window before the swap.
/// With none the frame goes straight to the window and costs nothing extra.
/// </summary>
internal sealed class MultisampleTarget : IDisposable
{
    uint framebuffer, color, depth;
    int width, height, samples;
    bool warned;

    /// <summary>Samples per pixel asked for: 0 (off), 2 or 4.</summary>
    public int Requested { get; set; }

    /// <summary>Samples per pixel of the last frame begun; 0 when it went straight to the window.</summary>
    public int Active { get; private set; }

    /// <summary>The framebuffer the frame draws into: the multisampled one, or 0 for the window.</summary>
    public uint Framebuffer => Active > 0 ? framebuffer : 0;

    /// <summary>Runs after BeginDrawing: points drawing at the multisampled buffer when one is asked for and can be made.</summary>
    public void Begin(int targetWidth, int targetHeight)
    {
        Active = 0;
        if (Requested <= 0 || !Ensure(Requested, targetWidth, targetHeight)) return;
        Rlgl.DrawRenderBatchActive();
        GlCalls.BindFramebuffer(GlCalls.Framebuffer, framebuffer);
        Active = samples;
    }

    /// <summary>Copies the multisampled frame into the window; runs before anything reads the window back.</summary>
    public void Resolve()
    {
        if (Active == 0) return;
        Rlgl.DrawRenderBatchActive();
        GlCalls.BindFramebuffer(GlCalls.ReadFramebuffer, framebuffer);
        GlCalls.BindFramebuffer(GlCalls.DrawFramebuffer, 0);
        GlCalls.BlitColor(width, height);
        GlCalls.BindFramebuffer(GlCalls.Framebuffer, 0);
    }

    bool Ensure(int asked, int targetWidth, int targetHeight)
    {
        if (framebuffer != 0 && asked == samples && targetWidth == width && targetHeight == height) return true;
        Release();
        if (targetWidth <= 0 || targetHeight <= 0 || !GlCalls.Available) return Refuse("antialiasing unavailable, drawing without", asked);
        samples = Math.Min(asked, Math.Max(GlCalls.Integer(GlCalls.MaxSamples), 1));
        (width, height) = (targetWidth, targetHeight);
        framebuffer = GlCalls.GenFramebuffer();
        GlCalls.BindFramebuffer(GlCalls.Framebuffer, framebuffer);
        color = Storage(GlCalls.Rgba8, GlCalls.ColorAttachment0);
        depth = Storage(GlCalls.DepthComponent24, GlCalls.DepthAttachment);
        var complete = GlCalls.CheckFramebufferStatus() == GlCalls.FramebufferComplete;
        GlCalls.BindFramebuffer(GlCalls.Framebuffer, 0);
        if (complete) return true;
        Release();
        return Refuse("antialiasing framebuffer incomplete, drawing without", asked);
    }

    uint Storage(uint format, uint attachment)
    {
        var id = GlCalls.GenRenderbuffer();
        GlCalls.BindRenderbuffer(id);
        GlCalls.RenderbufferStorageMultisample(samples, format, width, height);
        GlCalls.FramebufferRenderbuffer(attachment, id);
        GlCalls.BindRenderbuffer(0);
        return id;
    }

    /// <summary>Says once why the frame goes without, and stops asking until the request changes.</summary>
    bool Refuse(string reason, int asked)
    {
        if (!warned) Log.Warn(reason, asked);
        warned = true;
        Requested = 0;
        return false;
    }

    void Release()
    {
        if (framebuffer == 0) return;
        GlCalls.DeleteFramebuffer(framebuffer);
        GlCalls.DeleteRenderbuffer(color);
        GlCalls.DeleteRenderbuffer(depth);
        framebuffer = color = depth = 0;
    }

    public void Dispose() => Release();
}
