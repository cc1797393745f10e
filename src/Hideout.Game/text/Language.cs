namespace Hideout.Game;

/// <summary>The languages the game's texts come in; the numbers are what the prefs store.</summary>
public enum Language
{
    English = 0,
    Korean = 1,
    Chinese = 2,
    Japanese = 3,
}
