/*
 * Finds by reflection whether a component type replaces Update or LateUpdate, and remembers the
 * answer per type; Component.Attach reads it so that the scene ticks only components with a hook
 * of their own.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Hideout.Engine;

/// <summary>Which per-frame hooks a component type overrides, found once per type.</summary>
internal static class TickHooks
{
    const DynamicallyAccessedMemberTypes Methods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    static readonly ConcurrentDictionary<Type, (bool update, bool lateUpdate)> Known = new();

    public static (bool update, bool lateUpdate) Of([DynamicallyAccessedMembers(Methods)] Type type)
    {
        if (!Known.TryGetValue(type, out var hooks))
            hooks = Known[type] = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
        return hooks;
    }

    static bool Overrides([DynamicallyAccessedMembers(Methods)] Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // GetMethod gives the most derived version, so an override in a base class between
        // Component and this type counts as well.
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
