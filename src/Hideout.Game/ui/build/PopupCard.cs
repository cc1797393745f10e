namespace Hideout.Game;

/// <summary>A card that sizes to its content: the card itself, the column its body's widgets go in and the column of its buttons.</summary>
internal sealed record PopupCard(RectTransform Card, Transform Body, Transform Buttons);
