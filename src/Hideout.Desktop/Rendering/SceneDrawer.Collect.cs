/*
 * Turns the scene's renderer list into the batches and item lists that the drawing steps read.
 * Collect runs at the start of Draw: it empties what the last call gathered, filters the renderers
 * and hands their meshes, or the bone-held parts of skinned ones, to Add, which picks a list or an
 * instanced batch. Matrices are stored in raylib's space, while positions and the eye stay in the
 * engine's. Batches outlive the call, so a sweep on every 60th call drops those long empty.
 */
using System.Numerics;
using Hideout.Engine;
using EngineMesh = Hideout.Engine.Mesh;

namespace Hideout.Desktop;

public sealed partial class SceneDrawer
{
    /// <summary>
    /// Counts calls to Collect, not window frames: a frame redrawn in three boxes adds three.
    /// </summary>
    int frame;

    /// <summary>Sorts this frame's renderers into batches and lists; allocates nothing once the batches exist.</summary>
    void Collect(RenderScene scene, in ViewSetup view, Transform? onlyUnder)
    {
        foreach (var batch in batches.Values) batch.Clear();
        transparent.Clear();
        highlighted.Clear();
        outlined.Clear();

        var renderers = scene.renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var material = r.sharedMaterial;
            if (material is null || !r.isActiveAndEnabled) continue;
            if (onlyUnder is not null && !r.transform.IsChildOf(onlyUnder)) continue;
            if (Only is { } only && !only(r)) continue;
            if (r is MeshRenderer mr && mr.mesh is not null) Add(mr.mesh, r.transform.localToWorldMatrix, material, r.outline, view.position);
            else if (r is SkinnedMeshRenderer skinned)
            {
                var parts = skinned.Parts;
                for (var p = 0; p < parts.Count; p++)
                {
                    var part = parts[p];
                    // A skinned renderer is drawn as rigid parts, one bone each, so a missing or
                    // inactive bone hides its own part and leaves the others.
                    if (part.bone is null || !part.bone.gameObject.activeInHierarchy) continue;
                    Add(part.mesh, part.offset * part.bone.localToWorldMatrix, material, r.outline, view.position);
                }
            }
        }
        // Has to follow the adds: straight after the clearing above, every batch would look idle.
        if (++frame % 60 == 0) DropIdleBatches();
    }

    void Add(EngineMesh mesh, in Matrix4x4 world, Material material, Outline? outline, Vector3 eye)
    {
        var transform = RaylibSpace.ToRaylib(world);
        var color = RaylibSpace.ToRl(material.color);
        var position = world.Translation;
        // The shell comes on top of the mesh's own entry, whichever shader the switch below finds.
        if (outline is not null && outline.isActiveAndEnabled)
            outlined.Add(new DrawItem(mesh, RaylibSpace.ToRl(outline.outlineColor), default, RaylibSpace.ToRaylib(Inflate(mesh, world, outline.outlineWidth)), position, 0f));
        switch (material.shader)
        {
            case ShaderKind.Transparent:
                // The squared distance to the object's origin sorts like the true one and spares a
                // square root.
                transparent.Add(new DrawItem(mesh, color, default, transform, position, Vector3.DistanceSquared(eye, position)));
                break;
            case ShaderKind.OccludedHighlight:
                var highlight = material.HasProperty(Material.OccludedHighlightColorProperty)
                    ? material.GetColor(Material.OccludedHighlightColorProperty) : Hideout.Engine.Color.white;
                highlighted.Add(new DrawItem(mesh, color, RaylibSpace.ToRl(highlight), transform, position, 0f));
                break;
            default:
                // Colours are compared after rounding to bytes, so two materials of nearly the
                // same colour can share a batch.
                var key = new BatchKey(mesh, Pack(color));
                if (!batches.TryGetValue(key, out var batch))
                {
                    batch = new MeshBatch();
                    batches[key] = batch;
                }
                batch.Add(transform);
                break;
        }
    }

    /// <summary>
    /// The outline shell: the mesh scaled about its centre so each face moves out by the width in
    /// world units, whatever the object's scale. Suits the convex, centred generated meshes.
    /// </summary>
    static Matrix4x4 Inflate(EngineMesh mesh, in Matrix4x4 world, float width)
    {
        // With a half extent of 0.5, a scale of 2 and a width of 0.1, the world extent is 1 and
        // the factor 1.1, so the face moves out from 1 to 1.1. The scale is read from the lengths
        // of the matrix's rows.
        var extents = (mesh.boundsMax - mesh.boundsMin) * 0.5f;
        var scale = new Vector3(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length());
        var factor = new Vector3(Grow(extents.X * scale.X, width), Grow(extents.Y * scale.Y, width), Grow(extents.Z * scale.Z, width));
        var centre = mesh.boundsCenter;
        return Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(factor) * Matrix4x4.CreateTranslation(centre) * world;
    }

    /// <summary>
    /// A flat axis keeps its size, since dividing by an extent near zero would blow the factor up.
    /// </summary>
    static float Grow(float worldExtent, float width) => worldExtent < 1e-4f ? 1f : 1f + width / worldExtent;

    static uint Pack(Raylib_cs.Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);

    void DropIdleBatches()
    {
        foreach (var pair in batches)
        {
            var batch = pair.Value;
            // An empty batch gains 60 a sweep and goes at its tenth empty sweep in a row; one
            // found filled starts again from 0.
            batch.IdleFrames = batch.Count == 0 ? batch.IdleFrames + 60 : 0;
            if (batch.IdleFrames < BatchIdleFramesBeforeDrop) continue;
            batch.Dispose();
            batches.Remove(pair.Key);
        }
    }
}
