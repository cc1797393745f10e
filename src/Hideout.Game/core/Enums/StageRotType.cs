namespace Hideout.Game;

/// <summary>The state of the stage turntable.</summary>
public enum StageRotType { None = 0, Start = 1, RotEnd = 2, End = 3 }
