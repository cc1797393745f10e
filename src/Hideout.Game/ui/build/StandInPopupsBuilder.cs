namespace Hideout.Game;

/// <summary>Plain cards for the key box, roulette, clear reward and inventory until their own screens are built.</summary>
internal static class StandInPopupsBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        ClearRewardBuilder.Build(ui, root);

        KeyBoxBuilder.Build(ui, root);

        RouletteBuilder.Build(ui, root);

        var inventoryCard = UISceneBuilder.Popup("InventoryPopup", root, "INVENTORY", UIPalette.Purple, UILayout.PopupHeight, out var inventoryPanel);
        var inventory = inventoryPanel.AddComponent<UIInventoryPopup>();
        inventory.title = UIFactory.Label("Tab", UISceneBuilder.Body(inventoryCard), "Characters", 64f, UIPalette.Ink).InCard(new Vector2(0f, 150f), new Vector2(800f, 100f));
        UIFactory.Label("Soon", UISceneBuilder.Body(inventoryCard), "Coming soon", 48f, UIPalette.InkSoft).InCard(new Vector2(0f, 30f), new Vector2(800f, 80f));
        ui.mainButtons.Add(Continue(inventoryCard, "CLOSE", inventory.Close_OnClick));
        ui.m_uiInventoryPopup = inventory;
    }

    internal static Button Continue(RectTransform card, string label, Action onClick)
    {
        var size = new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight);
        var button = UIFactory.RoundButton("Continue", card, label, UIPalette.Primary, size, onClick);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 140f), size);
        return button;
    }
}
