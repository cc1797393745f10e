using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Base of everything that lives in a world. A destroyed object compares equal to null,
/// so game code can test <c>target == null</c> after a stage has been torn down.
/// </summary>
public abstract class EngineObject
{
    static int lastInstanceId;
    readonly int instanceId = Interlocked.Increment(ref lastInstanceId);

    public string name = "";

    internal bool isDestroyed;

    /// <summary>A number unique to this object for the life of the process.</summary>
    public int GetInstanceID() => instanceId;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = a is null || a.isDestroyed;
        var bNull = b is null || b.isDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && isDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.isDestroyed;

    public override string ToString() => name;

    /// <summary>Destroys a game object or a component at the end of the frame in which the delay runs out.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.isDestroyed) return;
        World.Current.Scene.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys at once; prefer <see cref="Destroy"/> during a frame.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.isDestroyed) return;
        World.Current.Scene.DestroyNow(obj);
    }

    public static GameObject Instantiate(Prefab prefab, Transform? parent = null) => prefab.Instantiate(parent);

    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        prefab.Instantiate(position, rotation, parent);

    public static T Instantiate<T>(Prefab prefab, Transform? parent = null) where T : Component =>
        prefab.Instantiate(parent).GetComponent<T>() ?? throw new InvalidOperationException($"Prefab {prefab.path} has no {typeof(T).Name}");

    /// <summary>First component of the type on an object that is active in the hierarchy.</summary>
    public static T? FindObjectOfType<T>() where T : class => World.Current.Scene.FindObjectOfType<T>();

    public static List<T> FindObjectsOfType<T>() where T : class => World.Current.Scene.FindObjectsOfType<T>();
}
