/*
 * Holds function pointers to OpenGL and thin wrappers that call through them. Available fills the
 * pointers on first use by way of Load, which reads them from raylib's native library. Apart from
 * Renderer, the wrappers do not check the pointers, so Available must have returned true first.
 * OpenGL also needs them called on the thread that owns the window's context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// The few OpenGL calls raylib does not wrap (multisampled framebuffers, the driver's name), taken from
/// the entry points raylib's own loader filled in when the window opened, so they act on its context.
/// </summary>
internal static unsafe class GlCalls
{
    /// <summary>
    /// These values are fixed by OpenGL and passed to the driver unchanged.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0, DepthAttachment = 0x8D00, Rgba8 = 0x8058, DepthComponent24 = 0x81A6;
    public const uint ColorBufferBit = 0x4000, Nearest = 0x2600, FramebufferComplete = 0x8CD5, RendererName = 0x1F01, MaxSamples = 0x8D57;

    /// <summary>
    /// Set only when the whole set was found. After a failed attempt it stays false, so the next
    /// read of Available searches again.
    /// </summary>
    static bool loaded;
    /// <summary>
    /// Each signature must match the OpenGL call exactly, since the casts in Load are unchecked and
    /// a wrong parameter list would corrupt the call. All stay null until Load runs.
    /// </summary>
    static delegate* unmanaged<int, uint*, void> genFramebuffers, deleteFramebuffers, genRenderbuffers, deleteRenderbuffers;
    static delegate* unmanaged<uint, uint, void> bindFramebuffer, bindRenderbuffer;
    static delegate* unmanaged<uint, int, uint, int, int, void> renderbufferStorageMultisample;
    static delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    static delegate* unmanaged<uint, uint> checkFramebufferStatus;
    static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    static delegate* unmanaged<uint, byte*> getString;
    static delegate* unmanaged<uint, int*, void> getIntegerv;

    /// <summary>True once every entry point was found; call after the window opened.</summary>
    public static bool Available => loaded || Load();

    static bool Load()
    {
        // Passing the bindings' assembly makes the name resolve as it does for raylib's own
        // imports, giving the copy already in the process, whose variables were filled when the
        // window opened.
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return false;
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glDeleteFramebuffers");
        genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glGenRenderbuffers");
        deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glDeleteRenderbuffers");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBindFramebuffer");
        bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBindRenderbuffer");
        renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Entry(library, "glRenderbufferStorageMultisample");
        framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Entry(library, "glFramebufferRenderbuffer");
        checkFramebufferStatus = (delegate* unmanaged<uint, uint>)Entry(library, "glCheckFramebufferStatus");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Entry(library, "glBlitFramebuffer");
        getString = (delegate* unmanaged<uint, byte*>)Entry(library, "glGetString");
        getIntegerv = (delegate* unmanaged<uint, int*, void>)Entry(library, "glGetIntegerv");
        // One missing entry point fails the whole set, so callers need a single check and never
        // meet a half-usable group.
        loaded = genFramebuffers != null && deleteFramebuffers != null && genRenderbuffers != null && deleteRenderbuffers != null
            && bindFramebuffer != null && bindRenderbuffer != null && renderbufferStorageMultisample != null && framebufferRenderbuffer != null
            && checkFramebufferStatus != null && blitFramebuffer != null && getString != null && getIntegerv != null;
        return loaded;
    }

    /// <summary>raylib's loader keeps each entry point in an exported variable named after the call.</summary>
    static void* Entry(IntPtr library, string name) =>
        NativeLibrary.TryGetExport(library, "glad_" + name, out var slot) ? *(void**)slot : null;

    /// <summary>The driver's name, or empty where the entry points could not be found.</summary>
    public static string Renderer() => Available ? Marshal.PtrToStringUTF8((IntPtr)getString(RendererName)) ?? "" : "";

    /// <summary>
    /// The driver writes straight into one local int, so pass only names that yield a single value,
    /// such as MaxSamples.
    /// </summary>
    public static int Integer(uint name)
    {
        int value;
        getIntegerv(name, &value);
        return value;
    }

    /// <summary>
    /// OpenGL creates and deletes names in arrays; these four wrappers pass a count of 1 and the
    /// address of a local or parameter, which sits on the stack and needs no pinning.
    /// </summary>
    public static uint GenFramebuffer() { uint id; genFramebuffers(1, &id); return id; }
    public static uint GenRenderbuffer() { uint id; genRenderbuffers(1, &id); return id; }
    public static void DeleteFramebuffer(uint id) => deleteFramebuffers(1, &id);
    public static void DeleteRenderbuffer(uint id) => deleteRenderbuffers(1, &id);
    public static void BindFramebuffer(uint target, uint id) => bindFramebuffer(target, id);
    public static void BindRenderbuffer(uint id) => bindRenderbuffer(Renderbuffer, id);
    /// <summary>
    /// Allocates storage for whichever renderbuffer is bound, so BindRenderbuffer has to come
    /// first.
    /// </summary>
    public static void RenderbufferStorageMultisample(int samples, uint format, int width, int height) =>
        renderbufferStorageMultisample(Renderbuffer, samples, format, width, height);
    /// <summary>
    /// Acts on the framebuffer bound to the Framebuffer target, as does the status check below,
    /// whose result is to be compared with FramebufferComplete.
    /// </summary>
    public static void FramebufferRenderbuffer(uint attachment, uint renderbuffer) =>
        framebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, renderbuffer);
    public static uint CheckFramebufferStatus() => checkFramebufferStatus(Framebuffer);
    /// <summary>
    /// Copies from the framebuffer bound as ReadFramebuffer to the one bound as DrawFramebuffer, so
    /// bind both beforehand. Source and destination rectangles are identical, which OpenGL requires
    /// when the source is multisampled and the copy resolves it. Depth is not copied.
    /// </summary>
    public static void BlitColor(int width, int height) =>
        blitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
}
