using System.Collections.Concurrent;

namespace Hideout.Game;

/// <summary>
/// Shared materials by colour literal: every prop of one colour uses one material, so the backend
/// batches them. A renderer that needs its own copy takes <c>renderer.material</c>, which copies.
/// </summary>
public static class Paint
{
    static readonly ConcurrentDictionary<string, Material> Opaque = new(StringComparer.OrdinalIgnoreCase);
    static readonly ConcurrentDictionary<string, Material> Clear = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>An opaque material of a "#RRGGBB" colour.</summary>
    public static Material Of(string hex) => Opaque.GetOrAdd(hex, static h => new Material(h, Color.Hex(h)));

    /// <summary>A blended material of a "#RRGGBBAA" colour.</summary>
    public static Material SeeThrough(string hex) =>
        Clear.GetOrAdd(hex, static h => new Material(h, Color.Hex(h), ShaderKind.Transparent));
}
