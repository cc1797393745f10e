using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

/// <summary>A compiled instanced shader with its own material; draws a mesh at many transforms in one colour.</summary>
public sealed unsafe class InstancedShader : IDisposable
{
    Material material;

    public InstancedShader(string vertexSource, string fragmentSource)
    {
        Shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("Mesh shader did not compile; see the raylib log above.");
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
    }

    public Shader Shader { get; }

    public int Location(string uniform) => Raylib.GetShaderLocation(Shader, uniform);

    public void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>Transforms must already be in raylib form (see <see cref="RaylibSpace.ToRaylib(in Matrix4x4)"/>).</summary>
    public void Draw(Mesh mesh, RlColor color, Span<Matrix4x4> transforms)
    {
        if (transforms.Length == 0) return;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        fixed (Matrix4x4* first = transforms) Raylib.DrawMeshInstanced(mesh, material, first, transforms.Length);
    }

    public void Dispose()
    {
        // The material's maps are ours; the shader is unloaded on its own.
        Raylib.MemFree(material.Maps);
        Raylib.UnloadShader(Shader);
    }
}
