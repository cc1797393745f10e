namespace Hideout.Game;

/// <summary>What an animation-end hook does.</summary>
public enum AniEndEventType { None = 0, Remove = 1, Ani = 2 }
