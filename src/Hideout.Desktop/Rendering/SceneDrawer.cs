/*
 * Renders one view of a scene into the current target in a fixed order of passes. Draw has Collect
 * fill the batches and lists, Begin set the viewport and projection and SetLighting feed the lit
 * shader; then the passes run and End gives the viewport back to the whole target. The passes
 * share GL state, so one that changes culling or depth sets it back before the next. Opaque meshes
 * go first and lay down the depth that later passes are tested against. The lists stay filled
 * until the next Draw, which CopyDrawList relies on.
 */
using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using EngineMesh = Hideout.Engine.Mesh;
using RlColor = Raylib_cs.Color;
using Transform = Hideout.Engine.Transform;

namespace Hideout.Desktop;

/// <summary>
/// Draws a world's 3D scene: opaque meshes instanced by mesh and colour, outlines, blob shadows,
/// occluded highlights, then translucent meshes far to near with depth writes off.
/// </summary>
public sealed partial class SceneDrawer : IDisposable
{
    /// <summary>
    /// Measured in calls to Collect and reached in steps of 60, the spacing of the sweeps in
    /// DropIdleBatches.
    /// </summary>
    const int BatchIdleFramesBeforeDrop = 600;

    readonly GpuMeshCache meshes = new();
    readonly InstancedShader lit = new(ShaderSource.LitVertex, ShaderSource.LitFragment);
    readonly InstancedShader flat = new(ShaderSource.FlatVertex, ShaderSource.FlatFragment);
    readonly Dictionary<BatchKey, MeshBatch> batches = new();
    readonly List<DrawItem> transparent = new(64);
    readonly List<DrawItem> highlighted = new(16);
    readonly List<DrawItem> outlined = new(64);
    /// <summary>
    /// Reused by DrawSingle so that a lone mesh needs no new array; its content holds only until
    /// the next call.
    /// </summary>
    readonly Matrix4x4[] single = new Matrix4x4[1];
    readonly ShadowPainter shadows = new();
    readonly int lightDirectionLoc, lightColorLoc, skyLoc, groundLoc, fogColorLoc, fogParamsLoc, viewLoc;

    /// <summary>
    /// Needs an open window, as the shadow painter loads a texture while the fields are set up. The
    /// names must match the uniforms in the lit shader's two stages; looking them up once here
    /// spares a search by name in every SetLighting.
    /// </summary>
    public SceneDrawer()
    {
        lightDirectionLoc = lit.Location("lightDirection");
        lightColorLoc = lit.Location("lightColor");
        skyLoc = lit.Location("skyColor");
        groundLoc = lit.Location("groundColor");
        fogColorLoc = lit.Location("fogColor");
        fogParamsLoc = lit.Location("fogParams");
        viewLoc = lit.Location("viewPosition");
    }

    /// <summary>While set, only the renderers and shadows it accepts are drawn: those that reach into the part of the window being drawn again.</summary>
    internal Predicate<Component>? Only { get; set; }

    /// <summary>
    /// These three cover the last call to Draw, which zeroes them first, so a frame drawn in
    /// several boxes reports its last box. Shadows are not counted.
    /// </summary>
    public int DrawCallsLastFrame { get; private set; }
    public int InstancesLastFrame { get; private set; }
    public int TrianglesLastFrame { get; private set; }

    /// <summary>Draws every listed renderer, or only those under <paramref name="onlyUnder"/>, into the current target.</summary>
    public void Draw(RenderScene scene, in ViewSetup view, ScreenRect viewport, int targetWidth, int targetHeight, Transform? onlyUnder = null)
    {
        DrawCallsLastFrame = InstancesLastFrame = TrianglesLastFrame = 0;
        Collect(scene, view, onlyUnder);
        Begin(view, viewport);
        SetLighting(scene.settings, view);
        DrawOpaque();
        DrawOutlines();
        // The shadow painter flushes its quads before it returns, so they reach GL while culling
        // is still off.
        Rlgl.DisableBackfaceCulling();
        shadows.Draw(scene.shadows, onlyUnder, Only);
        Rlgl.EnableBackfaceCulling();
        DrawHighlighted();
        DrawTransparent();
        End(targetWidth, targetHeight);
    }

    /// <summary>The view as a raylib camera, which takes its aspect from the target.</summary>
    internal static Camera3D CameraOf(in ViewSetup view) => new()
    {
        Position = RaylibSpace.ToRaylib(view.position),
        Target = RaylibSpace.ToRaylib(view.position + view.forward),
        Up = RaylibSpace.ToRaylib(view.up),
        FovY = view.fieldOfView,
        Projection = CameraProjection.Perspective,
    };

    void Begin(in ViewSetup view, ScreenRect viewport)
    {
        var camera = CameraOf(view);
        // Sends off what is still queued; otherwise it would be drawn later, inside the new
        // viewport.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport((int)viewport.x, (int)viewport.y, (int)viewport.width, (int)viewport.height);
        Raylib.BeginMode3D(camera);
        // raylib takes the aspect from the whole target; the letterboxed view has its own.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // The field of view is kept in degrees and wanted here in radians. EndMode3D brings back
        // the projection that BeginMode3D saved, so this one lasts for the 3D passes alone.
        Rlgl.MultMatrixf(Raymath.MatrixPerspective(view.fieldOfView * Mathf.Deg2Rad, view.aspect, view.near, view.far));
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    /// <summary>
    /// EndMode3D comes first because it flushes the queue, which still belongs in the view's own
    /// viewport.
    /// </summary>
    static void End(int targetWidth, int targetHeight)
    {
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    /// <summary>
    /// The shader works in raylib's space, so the light direction and the eye are flipped like the
    /// meshes. The light direction must not be zero, as it is normalised here. Fog needs the
    /// consent of both scene and view: the third fog value is a 0 or 1 that the shader multiplies
    /// by. With a start of 10 and an end of 30, a vertex 20 away gets half fog.
    /// </summary>
    void SetLighting(RenderSettings s, in ViewSetup view)
    {
        lit.Set(lightDirectionLoc, RaylibSpace.ToRaylib(Vector3.Normalize(s.lightDirection)));
        lit.Set(lightColorLoc, new Vector3(s.lightColor.r, s.lightColor.g, s.lightColor.b) * s.lightIntensity);
        lit.Set(skyLoc, new Vector3(s.ambientSky.r, s.ambientSky.g, s.ambientSky.b));
        lit.Set(groundLoc, new Vector3(s.ambientGround.r, s.ambientGround.g, s.ambientGround.b));
        lit.Set(fogColorLoc, new Vector3(s.fogColor.r, s.fogColor.g, s.fogColor.b));
        lit.Set(fogParamsLoc, new Vector3(s.fogStart, s.fogEnd, s.fog && view.fog ? 1f : 0f));
        lit.Set(viewLoc, RaylibSpace.ToRaylib(view.position));
    }

    /// <summary>
    /// One instanced draw serves a whole batch. Batches left empty by this call stay in the
    /// dictionary until swept, so they are skipped here.
    /// </summary>
    void DrawOpaque()
    {
        foreach (var pair in batches)
        {
            var batch = pair.Value;
            if (batch.Count == 0) continue;
            lit.Draw(meshes.Get(pair.Key.mesh), Unpack(pair.Key.rgba), batch.Transforms, batch.Buffer);
            Count(pair.Key.mesh, batch.Count);
        }
    }

    /// <summary>
    /// Culling front faces leaves only the far side of the inflated shell, which shows as a rim
    /// where it sticks out past the mesh. Back-face culling is then restored for the passes that
    /// follow.
    /// </summary>
    void DrawOutlines()
    {
        if (outlined.Count == 0) return;
        Rlgl.SetCullFace(0);
        foreach (var item in outlined) DrawSingle(flat, item.mesh, item.color, item.transform);
        Rlgl.SetCullFace(1);
    }

    /// <summary>Hidden parts show in the highlight colour: drawn through everything, then drawn normally on top.</summary>
    void DrawHighlighted()
    {
        if (highlighted.Count == 0) return;
        // This pass ignores depth and leaves it untouched, so the second is tested against the
        // scene's own: where something nearer stands, it fails and the highlight colour remains.
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        foreach (var item in highlighted) DrawSingle(flat, item.mesh, item.highlight, item.transform);
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        // A second loop, so that no object's highlight is painted over another that was already
        // drawn normally.
        foreach (var item in highlighted) DrawSingle(lit, item.mesh, item.color, item.transform);
    }

    void DrawTransparent()
    {
        if (transparent.Count == 0) return;
        // Blending needs the farthest first: squared distances 4 and 25 are drawn as 25, then 4.
        // The order of equal distances is not fixed, as List.Sort is unstable.
        transparent.Sort(static (a, b) => b.distance.CompareTo(a.distance));
        Rlgl.DisableDepthMask();
        foreach (var item in transparent) DrawSingle(lit, item.mesh, item.color, item.transform);
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Draws one mesh through the same instanced path as a batch, as an array of one transform with
    /// no buffer of its own.
    /// </summary>
    void DrawSingle(InstancedShader shader, EngineMesh mesh, RlColor color, in Matrix4x4 transform)
    {
        single[0] = transform;
        shader.Draw(meshes.Get(mesh), color, single, null);
        Count(mesh, 1);
    }

    /// <summary>
    /// A 12-triangle mesh drawn 50 times adds 1 draw call, 50 instances and 600 triangles.
    /// Highlighted items pass through here twice, once for each of their draws.
    /// </summary>
    void Count(EngineMesh mesh, int instances)
    {
        DrawCallsLastFrame++;
        InstancesLastFrame += instances;
        TrianglesLastFrame += mesh.triangleCount * instances;
    }

    /// <summary>Each mesh draw of the last frame, one entry an instance, for drawing the same list another way.</summary>
    internal void CopyDrawList(List<(Raylib_cs.Mesh mesh, RlColor color, Matrix4x4 transform)> list)
    {
        // Reads what the last Draw left in the batches and lists, in the order of its passes, with
        // translucent items already sorted far to near. Blob shadows are not meshes and do not
        // appear.
        list.Clear();
        foreach (var pair in batches)
            foreach (var transform in pair.Value.Transforms) list.Add((meshes.Get(pair.Key.mesh), Unpack(pair.Key.rgba), transform));
        foreach (var item in outlined) list.Add((meshes.Get(item.mesh), item.color, item.transform));
        foreach (var item in highlighted)
        {
            list.Add((meshes.Get(item.mesh), item.highlight, item.transform));
            list.Add((meshes.Get(item.mesh), item.color, item.transform));
        }
        foreach (var item in transparent) list.Add((meshes.Get(item.mesh), item.color, item.transform));
    }

    /// <summary>
    /// Reverses Pack: each cast keeps the lowest byte, so 0x11223344 shifted by 16 is 0x1122 and
    /// gives green 0x22.
    /// </summary>
    static RlColor Unpack(uint rgba) => new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    /// <summary>
    /// Batches dropped by the idle sweep have already left the dictionary, so they are not disposed
    /// a second time here.
    /// </summary>
    public void Dispose()
    {
        foreach (var batch in batches.Values) batch.Dispose();
        meshes.Dispose();
        lit.Dispose();
        flat.Dispose();
        shadows.Dispose();
    }
}
