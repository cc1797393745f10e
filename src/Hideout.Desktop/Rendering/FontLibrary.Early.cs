using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Hideout.Desktop;

public sealed partial class FontLibrary
{
    // The outline most labels carry, a sixteenth of their size: those textures are baked early too.
    const float CommonOutline = 1f / 16f;

    readonly Task<(Font, Image)>?[] early = new Task<(Font, Image)>?[Sizes.Length];
    readonly Task<UiFontPixels>?[] earlyStyles = new Task<UiFontPixels>?[Sizes.Length];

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
            var raster = Task.Run(() => Load(size, codes));
            early[i] = raster;
            var radius = RadiusFor(i, CommonOutline);
            earlyStyles[i] = raster.ContinueWith(done => UiFont.Bake(done.Result.Item1, done.Result.Item2, radius), CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        }
    }

    /// <summary>The outlined texture's pixels baked early for a size, when they have the radius asked for; waited for if still under way.</summary>
    UiFontPixels? TakeEarlyStyle(int index, int radius)
    {
        if (earlyStyles[index] is not { } task) return null;
        earlyStyles[index] = null;
        var baked = task.GetAwaiter().GetResult();
        return baked.Radius == radius ? baked : null;
    }

    /// <summary>Waits for early bakes still reading an atlas, so it can be freed; what they made is dropped.</summary>
    void DropEarlyStyles()
    {
        for (var i = 0; i < earlyStyles.Length; i++)
        {
            if (earlyStyles[i] is { } task) ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
            earlyStyles[i] = null;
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
            // An early bake may still be reading the atlas: it is freed once that is done too.
            if (early[i] is { } raster)
                Task.WhenAll(raster, earlyStyles[i] ?? Task.CompletedTask).ContinueWith(_ =>
                {
                    if (raster.IsCompletedSuccessfully) Free(raster.Result);
                }, CancellationToken.None,
                    TaskContinuationOptions.None, TaskScheduler.Default);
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
