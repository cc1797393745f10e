namespace Hideout.Game;

/// <summary>
/// Base of every manager: one instance per world, reached through <see cref="instance"/>, found in
/// the scene or made on demand; a duplicate removes its own object the moment it is created.
/// </summary>
public abstract class ComponentSingleton<T> : SingletonComponent where T : ComponentSingleton<T>, new()
{
    static SingletonSlot<T> Slot => SingletonSlot<T>.Of(World.Current);

    public static T? instance => Slot.Resolve(static found => found.Init(), "ComponentSingleton");

    public static bool IsInstance() => Slot.instance != null;

    protected override void Awake() => Init();

    /// <summary>Registers this component; runs from the created hook, so overrides must call the base.</summary>
    public virtual void Init()
    {
        if (!Slot.TryRegister((T)this, this)) DestroyImmediate(gameObject);
    }

    /// <summary>Runs in the load chain after the tables are in; calls <paramref name="action"/> once when ready.</summary>
    public virtual void Load(Action action) => action();

    protected override void OnDestroy()
    {
        var slot = Slot;
        if (ReferenceEquals(slot.instance, this)) slot.instance = null;
    }

    protected sealed override void OnApplicationQuit()
    {
        var slot = Slot;
        slot.canCreate = false;
        slot.instance = null;
    }
}
