namespace Hideout.Game;

/// <summary>The hider guide's tip on screen: none, pick a spot, how the gauge works, or praise after a refill.</summary>
public enum HiderTip { None, PickSpot, Gauge, HideAgain }
