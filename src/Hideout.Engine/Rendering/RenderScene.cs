namespace Hideout.Engine;

/// <summary>What a world has to draw: enabled renderers, cameras, shadows and outlines, plus the light and fog.</summary>
public sealed class RenderScene
{
    public readonly List<Renderer> renderers = new(512);
    public readonly List<Camera> cameras = new(4);
    public readonly List<BlobShadow> shadows = new(64);
    public readonly List<Outline> outlines = new(16);
    public readonly RenderSettings settings = new();

    public static RenderScene Of(World world) => world.Services.GetOrAdd(static () => new RenderScene());

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? mainCamera
    {
        get
        {
            Camera? fallback = null;
            foreach (var camera in cameras)
            {
                if (camera.CompareTag("MainCamera")) return camera;
                fallback ??= camera;
            }
            return fallback;
        }
    }
}
