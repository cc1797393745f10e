namespace Hideout.Game;

/// <summary>One primitive of a model: its shape, colour literal, local position, size and turn (degrees).</summary>
public readonly record struct Part(Shape shape, string color, Vector3 position, Vector3 size, Vector3 euler = default);
