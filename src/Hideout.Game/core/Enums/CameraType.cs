namespace Hideout.Game;

/// <summary>The camera rig's mode.</summary>
public enum CameraType { None = 0, Start = 1, Hide = 2, Move = 3, EndClear = 4, EndFail = 5, CPICamera = 6 }
