namespace Hideout.Game;

/// <summary>How an inventory item is paid for.</summary>
public enum PriceType { None = 0, Gold = 1, Ads = 2 }
