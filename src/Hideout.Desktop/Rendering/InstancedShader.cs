using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

/// <summary>A compiled instanced shader; draws a mesh at many transforms in one colour.</summary>
public sealed unsafe class InstancedShader : IDisposable
{
    public InstancedShader(string vertexSource, string fragmentSource)
    {
        Shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("Mesh shader did not compile; see the raylib log above.");
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
    }

    public Shader Shader { get; }

    int TransformLocation => Shader.Locs[(int)ShaderLocationIndex.MatrixModel];

    public int Location(string uniform) => Raylib.GetShaderLocation(Shader, uniform);

    public void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Draws a mesh at the transforms (raylib form, see <see cref="RaylibSpace.ToRaylib(in Matrix4x4)"/>)
    /// from the batch's own buffer, as raylib's instanced draw does but without making a buffer each
    /// call; a single transform goes as a constant attribute, with no buffer at all.
    /// </summary>
    internal void Draw(Mesh mesh, RlColor color, ReadOnlySpan<Matrix4x4> transforms, InstanceBuffer? buffer)
    {
        if (transforms.Length == 0) return;
        Rlgl.EnableShader(Shader.Id);
        var rgba = new Vector4(color.R, color.G, color.B, color.A) / 255f;
        Rlgl.SetUniform(Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse], &rgba, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniformMatrix(Shader.Locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        Rlgl.EnableVertexArray(mesh.VaoId);
        var location = (uint)TransformLocation;
        if (transforms.Length == 1) SetConstant(location, transforms[0]);
        else Point(location, transforms, buffer!);
        var count = mesh.Indices != null ? mesh.TriangleCount * 3 : mesh.VertexCount;
        if (mesh.Indices != null && transforms.Length == 1) Rlgl.DrawVertexArrayElements(0, count, null);
        else if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, count, null, transforms.Length);
        else if (transforms.Length == 1) Rlgl.DrawVertexArray(0, count);
        else Rlgl.DrawVertexArrayInstanced(0, count, transforms.Length);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    static void Point(uint location, ReadOnlySpan<Matrix4x4> transforms, InstanceBuffer buffer)
    {
        buffer.Upload(transforms);
        Rlgl.EnableVertexBuffer(buffer.Id);
        for (var i = 0u; i < 4; i++)
        {
            Rlgl.EnableVertexAttribute(location + i);
            Rlgl.SetVertexAttribute(location + i, 4, RlglFloat, false, sizeof(Matrix4x4), (int)i * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(location + i, 1);
        }
        Rlgl.DisableVertexBuffer();
    }

    /// <summary>One transform needs no buffer: with the attribute off, the shader reads the value given here for every vertex.</summary>
    static void SetConstant(uint location, in Matrix4x4 transform)
    {
        var column = Matrix4x4.Transpose(transform);
        var values = (float*)&column;
        for (var i = 0; i < 4; i++)
        {
            Rlgl.DisableVertexAttribute(location + (uint)i);
            Rlgl.SetVertexAttributeDefault((int)location + i, values + i * 4, (int)ShaderAttributeDataType.Vec4, 4);
        }
    }

    const int RlglFloat = 0x1406;

    public void Dispose()
    {
        Raylib.UnloadShader(Shader);
    }
}
