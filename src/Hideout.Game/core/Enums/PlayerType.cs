namespace Hideout.Game;

/// <summary>The role of a character on a stage.</summary>
public enum PlayerType { None = 0, Seek = 1, Hide = 2 }
