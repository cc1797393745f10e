namespace Hideout.Game;

/// <summary>Pieces of the popup cards that size to their content: a coin amount that grows with its number, the video offer and its refusal.</summary>
internal static class PopupWidgets
{
    /// <summary>A coin and an outlined amount beside it, as wide and tall as the amount needs at the text size; returns the amount.</summary>
    public static Text CoinAmount(Transform parent, string name, float height, string text)
    {
        var row = Containers.Row(name, parent, height * 0.15f).Fit();
        var coin = UIFactory.Node("Coin", row.transform).Fixed(new Vector2(height));
        Icons.Coin(coin);
        var amount = UIFactory.Number("Amount", row.transform, text, height * 0.85f).Fit();
        amount.alignment = TextAnchor.MiddleLeft;
        return amount;
    }

    /// <summary>The pulsing video button that pays for an offer.</summary>
    public static Button Offer(Transform buttons, string label, Action onClick)
    {
        var button = UIFactory.RoundButton("Offer", buttons, label, UIPalette.Video, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), onClick);
        Icons.Video(UIFactory.IconSlot(button, 80f));
        button.AddComponent<UIPulse>();
        return UIFactory.Growing(button);
    }

    public static Button NoThanks(Transform buttons, Action onClick) =>
        UIFactory.Growing(UIFactory.RoundButton("NoThanks", buttons, "common.nothanks", UIPalette.Neutral, UILayout.NoThanksSize, onClick, UILayout.NoThanksFont));
}
