using System.Numerics;

namespace Hideout.Desktop;

/// <summary>Where a view looks from, in engine space, and how it projects.</summary>
public readonly record struct ViewSetup(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, float aspect, bool fog)
{
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
}
