namespace Hideout.Game;

/// <summary>
/// A single-instance component that outlives the scene it came with. The world has one scene
/// that is never swapped, so surviving a scene change needs no mark here.
/// </summary>
public abstract class Immortal<T> : SingletonComponent where T : Immortal<T>, new()
{
    static SingletonSlot<T> Slot => SingletonSlot<T>.Of(World.Current);

    public static T? instance => Slot.Resolve(static found => found.Init(), "Immortal");

    public static bool IsInstance() => Slot.instance != null;

    protected override void Awake() => Init();

    public void Init()
    {
        if (!Slot.TryRegister((T)this, this))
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
