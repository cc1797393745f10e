using System.Numerics;

namespace Hideout.Engine;

/// <summary>What a UI clip moves: position, scale and fade.</summary>
public readonly record struct UIPose(Vector2 position, Vector2 scale, float alpha);
