namespace Hideout.Game;

/// <summary>One promotion card of the house-ad network: a headline, a line of text and the card's colour.</summary>
public sealed record HouseAdCard(string Title, string Line, Vector4 Color)
{
    /// <summary>The game's own modes and characters, shown in turn.</summary>
    public static readonly IReadOnlyList<HouseAdCard> All =
    [
        new("Be the Seeker", "Grab the hammer and find every hider before the clock runs out!", new(0.96f, 0.42f, 0.25f, 1f)),
        new("Hide in Plain Sight", "Turn into a barrel, a crate or a plant and stay still.", new(0.22f, 0.63f, 0.89f, 1f)),
        new("Event Stages", "Gold for every catch and a bonus roulette at the end.", new(0.98f, 0.76f, 0.18f, 1f)),
        new("New Characters", "Unlock new hiders and hammers in the inventory.", new(0.55f, 0.36f, 0.86f, 1f)),
        new("Key Boxes", "Collect three keys and open a box full of prizes.", new(0.30f, 0.75f, 0.42f, 1f)),
    ];
}
