using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Hideout.Game;

public static partial class CommonFunc
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Adds a new <typeparamref name="T"/> to <paramref name="destination"/> (always a new one) holding
    /// the source's values: every instance field of the component's own types, then every writable
    /// property but <c>name</c>. The engine's bookkeeping (which object a component sits on, its life
    /// stage) belongs to the new component and is not copied.
    /// </summary>
    public static T CopyComponent<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.All)] T>(T source, GameObject destination)
        where T : Component, new()
    {
        var copy = destination.AddComponent<T>();
        for (var type = typeof(T); type != null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(Instance))
                field.SetValue(copy, field.GetValue(source));
        foreach (var property in typeof(T).GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (property is { CanWrite: true, CanRead: true } && property.Name != nameof(EngineObject.name) && property.GetIndexParameters().Length == 0)
                property.SetValue(copy, property.GetValue(source));
        return copy;
    }
}
