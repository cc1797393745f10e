namespace Hideout.Engine;

/// <summary>
/// Pictures of 3D models for the "Image/..." paths. Registering serves a placeholder at once; the
/// window backend renders every waiting model once at start-up and fills the sprite in place.
/// Headless worlds keep the placeholders.
/// </summary>
public sealed class PortraitStudio
{
    readonly Queue<PortraitRequest> waiting = new();

    public static PortraitStudio Of(World world) => world.Services.GetOrAdd(static () => new PortraitStudio());

    /// <summary>Registers a portrait under an asset path and returns its sprite (a placeholder until rendered at <paramref name="size"/> pixels square).</summary>
    public Sprite Register(World world, string path, Prefab model, Color background, float yaw = 200f, int size = PortraitRequest.DefaultSize)
    {
        var sprite = Sprite.Placeholder(path, background);
        world.Assets.Register(path, sprite);
        waiting.Enqueue(new PortraitRequest(sprite, model, background, yaw, size));
        return sprite;
    }

    public int waitingCount => waiting.Count;

    public bool TryTake(out PortraitRequest request) => waiting.TryDequeue(out request!);
}
