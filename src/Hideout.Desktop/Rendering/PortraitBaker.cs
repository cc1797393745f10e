/*
 * Turns queued portrait requests into sprite pixels. BakeWaiting takes requests from the world's
 * PortraitStudio until the queue or the time budget runs out, and Bake handles one: it places a
 * temporary copy of the model, frames it with Bounds, draws it through the shared SceneDrawer and
 * reads the picture back. It switches render targets itself, so the renderer calls it before the
 * window's frame begins.
 */
using System.Diagnostics;
using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Renders waiting portrait requests into textures and copies the pixels into their sprites, a few
/// each frame: baking them all at once would stall the first frame behind the loading screen.
/// </summary>
internal sealed unsafe class PortraitBaker
{
    /// <summary>
    /// Checked only before a bake starts, so one begun at 5.9 ms still runs to its end.
    /// </summary>
    const double FrameBudgetMilliseconds = 6.0;
    static readonly Vector3 StudioSpot = new(0f, -500f, 0f);
    readonly SceneDrawer drawer;
    readonly Dictionary<int, RenderTexture2D> targets = new();

    public PortraitBaker(SceneDrawer drawer) => this.drawer = drawer;

    public void BakeWaiting(World world, RenderScene scene)
    {
        var studio = PortraitStudio.Of(world);
        if (studio.waitingCount == 0) return;
        var started = Stopwatch.GetTimestamp();
        // The time test comes first, so a spent budget leaves the next request in the queue for a
        // later frame.
        while (Stopwatch.GetElapsedTime(started).TotalMilliseconds < FrameBudgetMilliseconds && studio.TryTake(out var request))
            Bake(world, scene, request, Target(request.size));
        // One target per picture size, for this frame's batch only.
        foreach (var target in targets.Values) Raylib.UnloadRenderTexture(target);
        targets.Clear();
    }

    RenderTexture2D Target(int size)
    {
        if (!targets.TryGetValue(size, out var target)) targets[size] = target = Raylib.LoadRenderTexture(size, size);
        return target;
    }

    void Bake(World world, RenderScene scene, PortraitRequest request, RenderTexture2D target)
    {
        GameObject model;
        try
        {
            model = request.model.Instantiate(null);
        }
        catch (Exception e)
        {
            // A model that cannot be instantiated costs only its own portrait: its sprite is left
            // untouched and the loop goes on.
            world.Log.Write(LogLevel.Error, "portrait model failed", e.Message);
            return;
        }
        model.transform.SetPositionAndRotation(StudioSpot, Quat.Euler(0f, request.yaw, 0f));
        var (centre, radius) = Bounds(model);
        var forward = Vector3.Normalize(new Vector3(0f, -0.25f, 1f));
        // A sphere of this radius just touches the edges of the 30 degree view, whose half angle
        // is 15: radius 1.5 gives 1.5 / 0.259, about 5.8 units.
        var distance = radius / MathF.Sin(15f * Mathf.Deg2Rad);
        var view = new ViewSetup(centre - forward * distance, Quat.LookRotation(forward), 30f, 0.1f, distance + radius * 4f, 1f, fog: false);

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        var size = request.size;
        drawer.Draw(scene, view, new ScreenRect(0f, 0f, size, size), size, size, model.transform);
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        // OpenGL returns the rows of a render texture bottom first.
        Raylib.ImageFlipVertical(&image);
        Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new byte[size * size * 4];
        // The image's pixels are native memory that UnloadImage frees, so they are copied out
        // before it.
        new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
        Raylib.UnloadImage(image);
        request.sprite.SetPixels(size, size, pixels);
        EngineObject.DestroyImmediate(model);
    }

    static (Vector3 centre, float radius) Bounds(GameObject model)
    {
        // The box starts inside out, so the first corner replaces both ends; with no mesh found,
        // min stays above max and the fallback radius of 1 applies.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.mesh is null) continue;
            Encapsulate(r.mesh, r.transform.localToWorldMatrix, ref min, ref max);
        }
        foreach (var s in model.GetComponentsInChildren<SkinnedMeshRenderer>())
            foreach (var part in s.Parts)
            {
                Encapsulate(part.mesh, part.offset * part.bone.localToWorldMatrix, ref min, ref max);
            }
        if (min.X > max.X) return (model.transform.position, 1f);
        // Half the diagonal gives a sphere around the whole box; the floor of 0.2 keeps the camera
        // from closing in on tiny models.
        return ((min + max) * 0.5f, MathF.Max(0.2f, (max - min).Length() * 0.5f));
    }

    /// <summary>Grows the box by all eight corners of a mesh's bounds: two corners alone miss a turned mesh.</summary>
    static void Encapsulate(Hideout.Engine.Mesh mesh, in Matrix4x4 m, ref Vector3 min, ref Vector3 max)
    {
        var lo = mesh.boundsMin;
        var hi = mesh.boundsMax;
        for (var i = 0; i < 8; i++)
        {
            // Each bit of i picks the low or high end of one axis: i = 5 takes high X, low Y, high
            // Z.
            var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
            var p = Vector3.Transform(corner, m);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
    }
}
