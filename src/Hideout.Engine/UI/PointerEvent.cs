using System.Numerics;

namespace Hideout.Engine;

/// <summary>A pointer event in canvas units: where it is, how far it moved this frame and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 position, Vector2 delta, Vector2 pressPosition);
