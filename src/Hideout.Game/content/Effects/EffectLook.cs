namespace Hideout.Game;

/// <summary>An effect type's look: motion style, timing, the piece shape and colours, how many pieces, its size and stay.</summary>
public sealed record EffectLook(EffectType type, BurstStyle style, float period, float speed, Shape shape, string[] colors, int count, float pieceSize, float height, float duration);
