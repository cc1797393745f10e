namespace Hideout.Game;

/// <summary>A hammer of the hammer table (matched by name): its picture name and parts, the handle along +Y from the hand.</summary>
public sealed record HammerLook(string name, string image, string pictureColor, Part[] parts);
