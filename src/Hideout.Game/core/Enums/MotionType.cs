namespace Hideout.Game;

/// <summary>The animation state a character is put in.</summary>
public enum MotionType { None = 0, Idle = 1, Move = 2, MoveBack = 3, Dance1 = 4, Dance2 = 5, Dance3 = 6, Catch = 7, Die = 8, Fail = 9, Count = 10, IdleStand = 11 }
