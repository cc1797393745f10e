namespace Hideout.Engine;

/// <summary>A trigger and another collider found overlapping in one physics step.</summary>
internal readonly record struct TriggerPair(Collider trigger, Collider other, long key)
{
    public static long KeyOf(Collider a, Collider b) =>
        a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;
}
