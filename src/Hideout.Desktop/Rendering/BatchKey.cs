using EngineMesh = Hideout.Engine.Mesh;

namespace Hideout.Desktop;

/// <summary>Meshes batch together when they share the mesh object and the exact colour.</summary>
internal readonly record struct BatchKey(EngineMesh mesh, uint rgba);
