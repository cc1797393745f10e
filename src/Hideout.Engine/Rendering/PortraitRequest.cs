namespace Hideout.Engine;

/// <summary>A picture to render of a model: the sprite to fill, the model's builder and the backdrop.</summary>
public sealed record PortraitRequest(Sprite sprite, Prefab model, Color background, float yaw);
