namespace Hideout.Game;

/// <summary>What every single-instance component copies about itself when it registers.</summary>
public abstract class SingletonComponent : Component
{
    protected int InstanceID;
    protected Transform? cachedTransform;
    protected GameObject? cachedGameObject;

    internal void CacheRegistration()
    {
        cachedTransform = transform;
        cachedGameObject = gameObject;
        InstanceID = GetInstanceID();
    }
}
