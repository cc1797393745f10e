namespace Hideout.Game;

/// <summary>A prop a hider may become on a theme's stages, and whether choosing it needs a rewarded video.</summary>
public readonly record struct HideChoice(string kind, bool isUseAds);
