namespace Hideout.Game;

/// <summary>The kinds of things a user can own or be given.</summary>
public enum ItemType { None = 0, Gold = 1, Ch = 2, Hammer = 3, Key = 4 }
