namespace Hideout.Game;

/// <summary>What the house-ad network has on screen.</summary>
public enum HouseAdKind { None, Interstitial, Rewarded }
