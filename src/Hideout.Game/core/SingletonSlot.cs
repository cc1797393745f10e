namespace Hideout.Game;

/// <summary>
/// The class-wide state of one singleton type, kept per world so that parallel test worlds
/// never see each other's managers.
/// </summary>
internal sealed class SingletonSlot<T> where T : class
{
    public T? instance;
    public bool canCreate = true;

    public static SingletonSlot<T> Of(World world) => world.Services.GetOrAdd(static () => new SingletonSlot<T>());
}
