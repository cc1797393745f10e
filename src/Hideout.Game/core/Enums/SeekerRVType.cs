namespace Hideout.Game;

/// <summary>The offer a seeker gets before play in exchange for a rewarded video.</summary>
public enum SeekerRVType { None = 0, SpeedUp = 1, Character = 2, Hammer = 3 }
