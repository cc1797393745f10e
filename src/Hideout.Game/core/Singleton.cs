namespace Hideout.Game;

/// <summary>A plain object made once, on first use, safely from any thread.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static readonly object _syncobj = new();
    static volatile T? m_instance;

    public static T instance
    {
        get
        {
            if (m_instance is null)
            {
                lock (_syncobj)
                {
                    // A second caller may have made it while this one waited for the lock.
                    m_instance ??= new T();
                }
            }
            return m_instance;
        }
    }
}
