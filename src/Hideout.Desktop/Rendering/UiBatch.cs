using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// The UI's own vertex batch, so the draws it sends can be counted: before each flush it tallies the
/// batch's runs (vertices that share a texture and a primitive), each of which is one GL draw.
/// </summary>
internal sealed unsafe class UiBatch : IDisposable
{
    // Room for every quad of a text-heavy screen, so the batch never flushes itself uncounted.
    const int Quads = 16384;

    readonly RenderBatch* batch;
    int draws;

    public UiBatch()
    {
        batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(1, Quads);
    }

    /// <summary>GL draws the UI took last frame.</summary>
    public int DrawsLastFrame { get; private set; }

    /// <summary>Sends what the frame batched so far and makes this batch the one drawing goes into.</summary>
    public void Begin()
    {
        draws = 0;
        Rlgl.SetRenderBatchActive(batch);
    }

    /// <summary>Runs before anything that flushes the batch (a scissor change, an explicit flush).</summary>
    public void Tally()
    {
        for (var i = 0; i < batch->DrawCounter; i++)
            if (batch->Draws[i].VertexCount > 0) draws++;
    }

    /// <summary>Sends the UI and gives drawing back to raylib's own batch.</summary>
    public void End()
    {
        Tally();
        Rlgl.SetRenderBatchActive(null);
        DrawsLastFrame = draws;
    }

    public void Dispose()
    {
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
    }
}
