using System.Numerics;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>
/// What of the 3D changed since the frame before: each renderer and shadow is summed up by what it
/// draws (matrices, colour, outline) and remembered with its screen box; one that changed, came or
/// went marks its old and new box. A new view or light changes every pixel, so the whole frame draws.
/// </summary>
internal sealed class SceneChanges
{
    readonly Dictionary<Component, (int sum, Vector2 min, Vector2 max, int frame)> seen = new(256);
    readonly List<Component> gone = new(16);
    int frame, viewSum;
    bool valid, taken;

    (Vector2 min, Vector2 max) drawing;

    /// <summary>Set to each box drawn again in turn; <see cref="Reaches"/> then tells what reaches into it.</summary>
    public void DrawingInside(Vector2 min, Vector2 max) => drawing = (min, max);

    /// <summary>True when a renderer or shadow drawn last frame may cover pixels of the box being drawn again; unknown ones may.</summary>
    public bool Reaches(Component item) =>
        !seen.TryGetValue(item, out var entry)
        || (entry.min.X <= drawing.max.X && drawing.min.X <= entry.max.X && entry.min.Y <= drawing.max.Y && drawing.min.Y <= entry.max.Y);

    /// <summary>Makes the next frame draw whole, as after anything drawn some other way.</summary>
    public void Forget() => valid = taken = false;

    /// <summary>
    /// Adds the boxes of what changed to <paramref name="region"/> and says whether they are all that
    /// changed. While the view moves nothing is followed (every pixel changes anyway); on the first
    /// frame it holds still everything is taken in again, and from the next the boxes tell.
    /// </summary>
    public SceneChange Find(RenderScene scene, in ViewSetup view, ScreenRect viewport, Vector2 window, Color sky, DirtyRegion region)
    {
        var newView = HashCode.Combine(view, viewport, window, sky, Lighting(scene.settings));
        var settled = valid && newView == viewSum;
        (viewSum, valid) = (newView, true);
        if (!settled)
        {
            taken = false;
            return SceneChange.Moving;
        }
        if (!taken) seen.Clear();
        frame++;
        var projection = new ScreenProjection(view, viewport, window.Y);
        var renderers = scene.renderers;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is { isActiveAndEnabled: true, sharedMaterial: { } material } r) Track(r, Sum(r, material), projection, region);
        var shadows = scene.shadows;
        for (var i = 0; i < shadows.Count; i++)
            if (shadows[i] is { isActiveAndEnabled: true } s) Track(s, Sum(s), projection, region);
        foreach (var pair in seen)
        {
            if (pair.Value.frame == frame) continue;
            region.Add(pair.Value.min, pair.Value.max);
            gone.Add(pair.Key);
        }
        foreach (var key in gone) seen.Remove(key);
        gone.Clear();
        var result = taken ? SceneChange.Boxes : SceneChange.TakenIn;
        taken = true;
        return result;
    }

    void Track(Component item, int sum, in ScreenProjection projection, DirtyRegion region)
    {
        var known = seen.TryGetValue(item, out var last);
        if (known && last.sum == sum)
        {
            seen[item] = last with { frame = frame };
            return;
        }
        if (known) region.Add(last.min, last.max);
        var (min, max) = Box(item, projection);
        region.Add(min, max);
        seen[item] = (sum, min, max, frame);
    }

    static int Lighting(RenderSettings s) =>
        HashCode.Combine(s.lightDirection, s.lightColor, s.lightIntensity, s.ambientSky, s.ambientGround, s.fog, s.fogColor, HashCode.Combine(s.fogStart, s.fogEnd));

    static int Sum(Renderer r, Material material)
    {
        var hash = new HashCode();
        hash.Add(material.color);
        hash.Add(material.shader);
        if (r.outline is { isActiveAndEnabled: true } outline) hash.Add(HashCode.Combine(outline.outlineColor, outline.outlineWidth));
        if (r is MeshRenderer mr)
        {
            hash.Add(mr.mesh);
            hash.Add(r.transform.localToWorldMatrix);
        }
        else if (r is SkinnedMeshRenderer skinned)
            foreach (var part in skinned.Parts)
                if (part.bone is not null && part.bone.gameObject.activeInHierarchy) hash.Add(part.offset * part.bone.localToWorldMatrix);
        return hash.ToHashCode();
    }

    static int Sum(BlobShadow s) => HashCode.Combine(s.transform.position, s.radius, s.opacity, s.groundHeight, s.fadeHeight);

    static (Vector2 min, Vector2 max) Box(Component item, in ScreenProjection projection)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        void Take(in ScreenProjection p, (Vector3 min, Vector3 max) world)
        {
            var box = p.Box(world.min, world.max);
            min = Vector2.Min(min, box.min);
            max = Vector2.Max(max, box.max);
        }
        switch (item)
        {
            case BlobShadow s:
                var at = s.transform.position;
                Take(projection, (new Vector3(at.X - s.radius, s.groundHeight, at.Z - s.radius), new Vector3(at.X + s.radius, s.groundHeight + 0.05f, at.Z + s.radius)));
                break;
            case MeshRenderer { mesh: { } mesh } mr:
                Take(projection, ScreenProjection.WorldBox(mesh.boundsMin, mesh.boundsMax, mr.transform.localToWorldMatrix, Grow(mr)));
                break;
            case SkinnedMeshRenderer skinned:
                foreach (var part in skinned.Parts)
                    if (part.bone is not null && part.bone.gameObject.activeInHierarchy)
                        Take(projection, ScreenProjection.WorldBox(part.mesh.boundsMin, part.mesh.boundsMax, part.offset * part.bone.localToWorldMatrix, Grow(skinned)));
                break;
        }
        return (min, max);
    }

    static float Grow(Renderer r) => r.outline is { isActiveAndEnabled: true } outline ? outline.outlineWidth : 0f;
}
