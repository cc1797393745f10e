namespace Hideout.Game;

/// <summary>The error popup's kind.</summary>
public enum ErrorType { Gold = 0, Ads = 1, Internet = 2 }
