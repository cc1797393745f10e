namespace Hideout.Game;

/// <summary>
/// The class-wide state of one singleton type, kept per world so that parallel test worlds
/// never see each other's managers; shared by both single-instance component bases.
/// </summary>
internal sealed class SingletonSlot<T> where T : Component, new()
{
    public T? instance;
    public bool canCreate = true;

    public static SingletonSlot<T> Of(World world) => world.Services.GetOrAdd(static () => new SingletonSlot<T>());

    /// <summary>The registered instance, else one found in the scene (then initialised), else one made on demand.</summary>
    public T? Resolve(Action<T> initFound, string baseName)
    {
        if (instance != null) return instance;
        instance = EngineObject.FindObjectOfType<T>();
        if (instance != null)
        {
            initFound(instance);
            return instance;
        }
        if (canCreate) instance = new GameObject(typeof(T).FullName!).AddComponent<T>();
        if (instance == null) Log.Error($"{baseName} Instance Init ERROR -", typeof(T).Name);
        return instance;
    }

    /// <summary>Registers the candidate when the slot is empty; false when another object holds it and the candidate must go.</summary>
    public bool TryRegister(T candidate, SingletonComponent registered)
    {
        if (instance == null)
        {
            registered.CacheRegistration();
            instance = candidate;
            return true;
        }
        return ReferenceEquals(instance, candidate);
    }
}
