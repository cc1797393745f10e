namespace Hideout.Engine;

/// <summary>A picture to render of a model: the sprite to fill, the model's builder, the backdrop and the square size in pixels.</summary>
public sealed record PortraitRequest(Sprite sprite, Prefab model, Color background, float yaw, int size = PortraitRequest.DefaultSize)
{
    public const int DefaultSize = 256;
}
