namespace Hideout.Game;

/// <summary>A fixed-size ring of one character's poses: writing overwrites the oldest and never allocates.</summary>
internal sealed class PoseTrack(int capacity)
{
    readonly PoseSample[] ring = new PoseSample[capacity];
    int next;
    int count;

    public int Count => count;

    public void Clear()
    {
        next = 0;
        count = 0;
    }

    public void Write(in PoseSample sample)
    {
        ring[next] = sample;
        next = (next + 1) % ring.Length;
        if (count < ring.Length) count++;
    }

    /// <summary>The pose written <paramref name="age"/> writes ago (0 is the newest).</summary>
    public ref readonly PoseSample Back(int age) => ref ring[(next - 1 - age + 2 * ring.Length) % ring.Length];

    /// <summary>Copies, oldest first, the poses no older than <paramref name="since"/> into <paramref name="into"/>; returns how many.</summary>
    public int CopySince(float since, PoseSample[] into)
    {
        var take = 0;
        while (take < count && take < into.Length && Back(take).time >= since) take++;
        for (var i = 0; i < take; i++) into[i] = Back(take - 1 - i);
        return take;
    }
}
