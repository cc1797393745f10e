/*
 * Runs the four meta-game popup builders in turn with the same ui and root, and offers a button
 * helper for cards.
 */
namespace Hideout.Game;

/// <summary>The meta-game popups (clear reward, key box, roulette, inventory) and the shared Continue button.</summary>
internal static class StandInPopupsBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        ClearRewardBuilder.Build(ui, root);
        KeyBoxBuilder.Build(ui, root);
        RouletteBuilder.Build(ui, root);
        InventoryBuilder.Build(ui, root);
    }

    internal static Button Continue(RectTransform card, string label, Action onClick)
    {
        var size = new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight);
        // RoundButton centres the button in its parent, so the placement below must come after it
        // to bring it near the card's bottom edge.
        var button = UIFactory.RoundButton("Continue", card, label, UIPalette.Primary, size, onClick);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 140f), size);
        return button;
    }
}
