namespace Hideout.Engine;

/// <summary>Handle of a running routine; it belongs to the component that started it.</summary>
public sealed class Routine : IWaitable
{
    internal readonly Component owner;
    internal IEnumerator<Wait>? body;
    internal Wait.Kind waitKind;
    internal double resumeAt;
    internal int waitFrame;
    internal Func<bool>? condition;
    internal IWaitable? other;
    internal bool yieldedInEndPhase;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        this.owner = owner;
        this.body = body;
    }

    public bool IsRunning => body is not null;
    public bool IsDone => body is null;

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop()
    {
        if (body is null) return;
        var finished = body;
        body = null;
        condition = null;
        other = null;
        finished.Dispose();
    }
}
