namespace Hideout.Game;

/// <summary>A prop on the replay map: centre and size on the floor, facing in degrees clockwise from +Z.</summary>
public readonly record struct PropFootprint(Vector2 Center, Vector2 Size, float Heading);
