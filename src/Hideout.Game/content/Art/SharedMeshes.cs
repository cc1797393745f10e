namespace Hideout.Game;

/// <summary>
/// One low-poly mesh per <see cref="Shape"/>, made once for the whole process: meshes are plain data,
/// and sharing them lets the backend draw every copy of a shape in one instanced call.
/// </summary>
public static class SharedMeshes
{
    static readonly Lazy<Mesh>[] Meshes =
    [
        new(() => MeshFactory.Box(Vector3.One)),
        new(() => MeshFactory.RoundedBox(Vector3.One, 0.14f, 1)),
        new(() => MeshFactory.Sphere(0.5f, 12, 7)),
        new(() => MeshFactory.Cylinder(0.5f, 1f, 12)),
        new(() => MeshFactory.Cone(0.5f, 1f, 12)),
        new(() => MeshFactory.Capsule(0.5f, 2f, 12, 3)),
        new(() => MeshFactory.Torus(0.35f, 0.15f, 14, 6)),
        new(() => MeshFactory.Plane(1f, 1f)),
        new(() => MeshFactory.Extrude(Outlines.Star(), 0.3f)),
        new(() => MeshFactory.Extrude(Outlines.Heart(), 0.3f)),
        new(() => MeshFactory.Sphere(0.5f, 8, 5)),
        new(() => MeshFactory.Capsule(0.5f, 2f, 8, 2)),
        new(() => MeshFactory.Plane(1f, 1f, 16)),
    ];

    public static Mesh Of(Shape shape) => Meshes[(int)shape].Value;
}
