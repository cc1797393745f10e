using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Hideout.Desktop;

public sealed partial class FontLibrary
{
    readonly Task<(Font, Image)>?[] early = new Task<(Font, Image)>?[Sizes.Length];

    /// <summary>
    /// Starts rasterising every size for the characters known so far on worker threads, so the window's
    /// opening overlaps the work and the first frame, and those after it, find the glyphs ready; only the
    /// textures are made on the window thread, before a frame draws. Rasterising touches no GL state.
    /// </summary>
    public void StartEarly()
    {
        Refresh();
        var codes = codepointArray;
        for (var i = 0; i < Sizes.Length; i++)
        {
            var size = Sizes[i];
            early[i] = Task.Run(() => Load(size, codes));
        }
    }

    /// <summary>The glyphs rasterised early for a size, waited for if still under way; null when none were started.</summary>
    (Font, Image)? TakeEarly(int index)
    {
        if (early[index] is not { } task) return null;
        early[index] = null;
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Early glyphs for characters that have since changed are freed as they finish, without waiting for them.</summary>
    void DropEarly()
    {
        for (var i = 0; i < early.Length; i++)
        {
            early[i]?.ContinueWith(static done => Free(done.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
            early[i] = null;
        }
    }

    /// <summary>Frees glyphs and an atlas that never reached the GPU: memory only, safe on any thread.</summary>
    static unsafe void Free((Font font, Image image) baked)
    {
        if (baked.font.Glyphs != null) Raylib.UnloadFontData(baked.font.Glyphs, baked.font.GlyphCount);
        if (baked.font.Recs != null) Raylib.MemFree(baked.font.Recs);
        if (baked.image.Data != null) Raylib.UnloadImage(baked.image);
    }
}
