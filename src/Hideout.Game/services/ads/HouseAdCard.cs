namespace Hideout.Game;

/// <summary>One promotion card of the house-ad network: the text keys of its headline and its line, and the card's colour.</summary>
public sealed record HouseAdCard(string Title, string Line, Vector4 Color)
{
    /// <summary>The game's own modes and characters, shown in turn.</summary>
    public static readonly IReadOnlyList<HouseAdCard> All =
    [
        new("ad.card.seeker", "ad.card.seeker.line", new(0.96f, 0.42f, 0.25f, 1f)),
        new("ad.card.hide", "ad.card.hide.line", new(0.22f, 0.63f, 0.89f, 1f)),
        new("ad.card.event", "ad.card.event.line", new(0.98f, 0.76f, 0.18f, 1f)),
        new("ad.card.characters", "ad.card.characters.line", new(0.55f, 0.36f, 0.86f, 1f)),
        new("ad.card.keybox", "ad.card.keybox.line", new(0.30f, 0.75f, 0.42f, 1f)),
    ];
}
