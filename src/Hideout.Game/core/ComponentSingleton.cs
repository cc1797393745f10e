namespace Hideout.Game;

/// <summary>
/// Base of every manager: one instance per world, reached through <see cref="instance"/>, found in
/// the scene or made on demand; a duplicate removes its own object the moment it is created.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    protected int InstanceID;
    protected Transform? cachedTransform;
    protected GameObject? cachedGameObject;

    static SingletonSlot<T> Slot => SingletonSlot<T>.Of(World.Current);

    public static T? instance
    {
        get
        {
            var slot = Slot;
            if (slot.instance != null) return slot.instance;
            slot.instance = FindObjectOfType<T>();
            if (slot.instance != null)
            {
                slot.instance.Init();
                return slot.instance;
            }
            if (slot.canCreate) slot.instance = new GameObject(typeof(T).FullName!).AddComponent<T>();
            if (slot.instance == null) Log.Error("ComponentSingleton Instance Init ERROR -", typeof(T).Name);
            return slot.instance;
        }
    }

    public static bool IsInstance() => Slot.instance != null;

    protected override void Awake() => Init();

    /// <summary>Registers this component; runs from the created hook, so overrides must call the base.</summary>
    public virtual void Init()
    {
        var slot = Slot;
        if (slot.instance == null)
        {
            cachedTransform = transform;
            cachedGameObject = gameObject;
            InstanceID = GetInstanceID();
            slot.instance = (T)this;
        }
        else if (!ReferenceEquals(slot.instance, this))
        {
            DestroyImmediate(gameObject);
        }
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
