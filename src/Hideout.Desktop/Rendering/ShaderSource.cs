namespace Hideout.Desktop;

/// <summary>GLSL 330 sources. Both vertex stages read per-instance transforms, so every mesh draw goes through one path.</summary>
internal static class ShaderSource
{
    /// <summary>
    /// Only places the vertices: the flat colour of outlines and highlights needs no light. The fixed
    /// locations matter: left to the linker, the matrix lands on the slots raylib keeps for its own
    /// attributes (texture coordinates, normal, colour) and is fed their defaults.
    /// </summary>
    public const string FlatVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 6) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }
        """;

    // Wrapped diffuse keeps the shadow side readable; hemisphere ambient and a faint rim give the
    // toy-like look; distance fog blends far things into the sky colour.
    // All of it is worked out per vertex: low-poly facets carry one normal per face, so every fragment
    // of a face would compute nearly the same values, and under a software rasteriser the fragment
    // stage is most of the frame. Rim and fog change across a face, which is why the wide ground is a
    // grid rather than one quad; the fog amount is clamped per fragment so a face that crosses the fog
    // start blends in where it should. The normal matrix is the cofactor matrix (the inverse transpose
    // up to scale), signed by the determinant because our Z flip mirrors every transform.
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        uniform vec3 fogParams;
        uniform vec3 viewPosition;
        out vec4 shade;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            vec3 x = instanceTransform[0].xyz, y = instanceTransform[1].xyz, z = instanceTransform[2].xyz;
            vec3 n = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * vertexNormal) * sign(dot(x, cross(y, z)));
            float wrapped = clamp(dot(n, -lightDirection) * 0.6 + 0.4, 0.0, 1.0);
            vec3 ambient = mix(groundColor, skyColor, n.y * 0.5 + 0.5);
            vec3 toEye = viewPosition - world.xyz;
            float distance = length(toEye);
            float edge = 1.0 - clamp(dot(n, toEye) / distance, 0.0, 1.0);
            float rim = edge * edge * edge * 0.18;
            float fog = fogParams.z * (distance - fogParams.x) / max(fogParams.y - fogParams.x, 0.001);
            gl_Position = mvp * world;
            shade = vec4(colDiffuse.rgb * (ambient * 0.62 + lightColor * wrapped * wrapped * 0.75) + skyColor * rim, fog);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec4 shade;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main() { finalColor = vec4(mix(shade.rgb, fogColor, clamp(shade.a, 0.0, 1.0)), colDiffuse.a); }
        """;

    public const string FlatFragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;
}
