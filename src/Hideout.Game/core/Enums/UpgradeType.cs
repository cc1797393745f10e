namespace Hideout.Game;

/// <summary>The two upgrades.</summary>
public enum UpgradeType { None = 0, Speed = 1, SeekTime = 2 }
