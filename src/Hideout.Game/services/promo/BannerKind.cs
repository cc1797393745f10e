namespace Hideout.Game;

/// <summary>How a banner file is shown, read from its name.</summary>
public enum BannerKind { None, Picture, Video }
