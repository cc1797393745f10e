using System.Collections.Concurrent;

namespace Hideout.Engine;

/// <summary>
/// Carries work finished on other threads (HTTP, file I/O) back to the world's main thread,
/// where it runs at the start of the next frame. It is also the synchronisation context of a
/// frame, so an await inside game code resumes on the main thread.
/// </summary>
public sealed class MainThreadDispatcher : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();

    public void Post(Action action) => queue.Enqueue((static s => ((Action)s!)(), action));

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Blocking calls into the main thread would deadlock the frame.");

    public int Pending => queue.Count;

    /// <summary>Runs what is queued now; work queued while draining waits for the next frame.</summary>
    internal void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.callback(item.state);
            }
            catch (Exception e)
            {
                Log.Error("main-thread work failed", e);
            }
        }
    }
}
