namespace Hideout.Game;

/// <summary>
/// A single-instance component that outlives the scene it came with. The world has one scene
/// that is never swapped, so surviving a scene change needs no mark here.
/// </summary>
public abstract class Immortal<T> : Component where T : Immortal<T>, new()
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
            if (slot.instance == null) Log.Error("Immortal Instance Init ERROR -", typeof(T).Name);
            return slot.instance;
        }
    }

    public static bool IsInstance() => Slot.instance != null;

    protected override void Awake() => Init();

    public void Init()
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
            return;
        }
        OnInit();
    }

    /// <summary>Runs after every Init of the registered instance (a duplicate never gets here).</summary>
    protected virtual void OnInit() { }

    protected sealed override void OnApplicationQuit() => Slot.canCreate = false;
}
