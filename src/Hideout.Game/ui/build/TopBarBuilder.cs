/*
 * Builds the top bar and splits its references between two owners: UITextManager gets the gold
 * number and its rolling counter, UIManager the coin, the lit keys and the box mark. The gold and
 * key plates are anchored to the bar's left edge and the settings button to its right, so they
 * keep to their sides as the width changes.
 */
namespace Hideout.Game;

/// <summary>The bar across the top, over every screen: gold counter, key slots with the box mark, and the settings button.</summary>
internal static class TopBarBuilder
{
    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var bar = UIFactory.Node("TopBar", root);
        // Stretches across the parent with 30 free on each side, hanging 30 below its top edge.
        bar.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(-60f, 100f));

        var gold = UIFactory.Box("Gold", bar, UIPalette.HudPlate, UILayout.GoldPlateHeight * 0.5f);
        gold.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero,
            new Vector2(UILayout.GoldPlateWidth, UILayout.GoldPlateHeight));
        var coin = UIFactory.Node("Coin", gold.transform);
        coin.At(new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(84f));
        Icons.Coin(coin);
        var amount = UIFactory.Number("Amount", gold.transform, "0", 56f);
        amount.alignment = TextAnchor.MiddleRight;
        // The insets are uneven, 85 on the left and 25 on the right, to leave room for the coin,
        // which ends at 86.
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(-110f, 0f));
        var rolling = amount.AddComponent<RollingNumber>();
        rolling.m_numberText = amount;
        text.m_gold = amount;
        text.m_goldRolling = rolling;
        ui.m_trGold = coin;

        var keys = UIFactory.Box("Keys", bar, UIPalette.HudPlate, UILayout.GoldPlateHeight * 0.5f);
        // Three slots plus 15 of padding at each end; the slot positions below start from the same
        // 15, so change both together.
        var keysWidth = UILayout.KeySlotGap * 3 + 30f;
        keys.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(UILayout.GoldPlateWidth + 24f, 0f),
            new Vector2(keysWidth, UILayout.GoldPlateHeight));
        for (var i = 0; i < 3; i++)
        {
            var slot = UIFactory.Node("Slot" + i, keys.transform);
            slot.At(new Vector2(0f, 0.5f), new Vector2(15f + UILayout.KeySlotGap * (i + 0.5f), 0f), new Vector2(UILayout.KeySlotSize));
            Icons.Key(slot, UIPalette.SlotEmpty);
            // Lies over the grey key that stays in the slot, so switching it off shows an empty
            // slot. m_onKeys runs from left to right.
            var on = UIFactory.Node("On", slot);
            on.Stretch();
            Icons.Key(on, UIPalette.Key);
            ui.m_onKeys.Add(on.gameObject);
        }
        var box = UIFactory.Node("UnLockBox", keys.transform);
        // Centred 40 beyond the plate's right edge, so at 70 wide it starts 5 clear of the plate.
        box.At(new Vector2(1f, 0.5f), new Vector2(40f, 0f), new Vector2(70f));
        Icons.Box(box);
        box.AddComponent<UIAnimation>();
        box.AddComponent<UIPulse>();
        ui.m_unLockBox = box.gameObject;

        var settings = UIFactory.RoundButton("Setting", bar, "", UIPalette.Blue, new Vector2(UILayout.SmallButton * 0.9f), ui.Setting_OnClick);
        ((RectTransform)settings.transform).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(UILayout.SmallButton * 0.9f));
        var gear = UIFactory.Node("Gear", settings.transform.Find("Face")!);
        gear.Stretch(20f);
        Icons.Gear(gear);
    }
}
