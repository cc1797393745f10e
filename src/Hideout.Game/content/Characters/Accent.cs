namespace Hideout.Game;

/// <summary>A coloured piece riding on one bone of a character: eyes, hats, ears, tails, shoes.</summary>
public readonly record struct Accent(Bone bone, Part part);
