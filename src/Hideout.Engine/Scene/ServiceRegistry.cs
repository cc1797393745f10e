namespace Hideout.Engine;

/// <summary>A world's outside services by type (ad network, analytics sinks, HTTP), so tests can swap in doubles.</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = new();

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Get<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Closes every service that holds something open, when its world ends.</summary>
    internal void DisposeAll()
    {
        foreach (var service in services.Values)
            if (service is IDisposable disposable) disposable.Dispose();
    }

    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create();
        services[typeof(T)] = made;
        return made;
    }

    /// <summary>
    /// As <see cref="GetOrAdd{T}(Func{T})"/>, with what the service is made from passed in, so a static
    /// lambda serves: a lambda that captures allocates on every call, and these lookups run every frame.
    /// </summary>
    public T GetOrAdd<T, TFrom>(TFrom from, Func<TFrom, T> create) where T : class
    {
        if (services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create(from);
        services[typeof(T)] = made;
        return made;
    }
}
