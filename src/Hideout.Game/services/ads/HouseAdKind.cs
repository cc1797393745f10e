namespace Hideout.Game;

/// <summary>What the house-ad network has on screen; a promotion is the card a click on the banner opens.</summary>
public enum HouseAdKind { None, Interstitial, Rewarded, Promotion }
