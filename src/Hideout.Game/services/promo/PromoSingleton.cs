namespace Hideout.Game;

/// <summary>
/// The promotion module's own single-instance base: like the managers' base, without a load step,
/// and with the class-wide <see cref="CheckInstance"/>.
/// </summary>
public abstract class PromoSingleton<T> : SingletonComponent where T : PromoSingleton<T>, new()
{
    static SingletonSlot<T> Slot => SingletonSlot<T>.Of(World.Current);

    public static T? instance => Slot.Resolve(static found => found.Init(), "PromoSingleton");

    public static bool IsInstance() => Slot.instance != null;

    public static bool CheckInstance() => IsInstance();

    protected override void Awake() => Init();

    /// <summary>Registers this component; a duplicate removes its own object at once.</summary>
    public virtual void Init()
    {
        if (!Slot.TryRegister((T)this, this)) DestroyImmediate(gameObject);
    }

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
