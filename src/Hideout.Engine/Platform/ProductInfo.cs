using System.Reflection;

namespace Hideout.Engine;

/// <summary>The product's name and version, set once in the build and stamped on every assembly.</summary>
public static class ProductInfo
{
    static readonly Assembly Stamped = typeof(ProductInfo).Assembly;

    public static string Name { get; } = Stamped.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = Stamped.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The name and version as a person reads them, "Hideout 1.0.0".</summary>
    public static string NameAndVersion => $"{Name} {Version}";
}
