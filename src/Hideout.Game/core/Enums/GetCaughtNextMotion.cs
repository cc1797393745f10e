namespace Hideout.Game;

/// <summary>What a caught hider does next.</summary>
public enum GetCaughtNextMotion { None = 0, Going = 1, Runaway = 2, Stop = 3 }
