namespace Hideout.Engine;

/// <summary>Draws one mesh at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;
}
