/*
 * Lays out one row stretched over its parent and registers its changing parts with the managers
 * that update them. The order of creation is the order on screen: gold, keys, an empty spacer,
 * then settings. The gold text goes to the text manager, while the coin, the key lights and the
 * box go to the UI manager.
 */
namespace Hideout.Game;

/// <summary>The bar across the top, over every screen: gold counter, key slots with the box mark, and the settings button.</summary>
internal static class TopBarBuilder
{
    /// <summary>The gold amount's box is taller than its plate: the line's leading may pass the plate's edges, the digits stay on it.</summary>
    const float AmountBoxHeight = 150f;

    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var bar = Containers.Row("TopBar", root, UILayout.TopBarGap, LayoutPadding.All(UILayout.TopBarSide), LayoutAlign.Start);
        bar.rectTransform.Stretch();

        var gold = UIFactory.Box("Gold", bar.transform, UIPalette.HudPlate, UILayout.GoldPlateHeight * 0.5f)
            .Fixed(new Vector2(UILayout.GoldPlateWidth, UILayout.GoldPlateHeight));
        // The small left padding sets the coin close to the plate's rounded end, while the number
        // keeps a wider margin on the right.
        var goldRow = Containers.Row("Row", gold.transform, UILayout.TopBarGap, new LayoutPadding(2f, UILayout.TopBarSide, 0f, 0f));
        goldRow.rectTransform.Stretch();
        var coin = UIFactory.Node("Coin", goldRow.transform).Fixed(new Vector2(UILayout.GoldCoinSize));
        Icons.Coin(coin);
        // Takes the width the coin leaves. With right alignment the last digit stays put and a
        // longer amount extends to the left.
        var amount = UIFactory.Number("Amount", goldRow.transform, "0", 56f).Grow(1f, new Vector2(0f, AmountBoxHeight));
        amount.alignment = TextAnchor.MiddleRight;
        var rolling = amount.AddComponent<RollingNumber>();
        rolling.m_numberText = amount;
        text.m_gold = amount;
        text.m_goldRolling = rolling;
        ui.m_trGold = coin;

        BuildKeys(ui, bar.transform);
        // Takes up the free width, which pushes the settings button to the far end of the bar.
        UIFactory.Node("Space", bar.transform).Grow(1f, Vector2.Zero);

        var size = new Vector2(UILayout.SmallButton * 0.9f);
        var settings = UIFactory.RoundButton("Setting", bar.transform, "", UIPalette.Blue, size, ui.Setting_OnClick).Fixed(size);
        var gear = UIFactory.Node("Gear", settings.transform.Find("Face")!);
        gear.Stretch(20f);
        Icons.Gear(gear);
    }

    /// <summary>Three key slots on a plate, and the box they open hanging off its end.</summary>
    static void BuildKeys(UIManager ui, Transform bar)
    {
        // Three slots, the two gaps between them and a margin at each end; the counts must match
        // the loop below.
        var width = 3f * UILayout.KeySlotSize + 2f * UILayout.KeySlotGap + 2f * UILayout.TopBarSide;
        var keys = UIFactory.Box("Keys", bar, UIPalette.HudPlate, UILayout.GoldPlateHeight * 0.5f).Fixed(new Vector2(width, UILayout.GoldPlateHeight));
        var slots = Containers.Row("Slots", keys.transform, UILayout.KeySlotGap, default, LayoutAlign.Center, LayoutAlign.Center);
        slots.rectTransform.Stretch();
        for (var i = 0; i < 3; i++)
        {
            var slot = UIFactory.Node("Slot" + i, slots.transform).Fixed(new Vector2(UILayout.KeySlotSize));
            Icons.Key(slot, UIPalette.SlotEmpty);
            var on = UIFactory.Node("On", slot);
            on.Stretch();
            Icons.Key(on, UIPalette.Key);
            // The lit key covers the empty one drawn on the slot, so hiding it shows the slot as
            // empty. Index 0 is the leftmost slot.
            ui.m_onKeys.Add(on.gameObject);
        }
        var box = UIFactory.Node("UnLockBox", keys.transform);
        // Anchored to the middle of the plate's right edge, with its centre 0.55 of its size
        // further out. Half the box reaches back, so a box of 100 would start 5 past the edge. As
        // a child of the plate and not of the bar's row, it gets no room of its own in the bar.
        box.At(new Vector2(1f, 0.5f), new Vector2(UILayout.KeyBoxSize * 0.55f, 0f), new Vector2(UILayout.KeyBoxSize));
        Icons.Box(box);
        box.AddComponent<UIAnimation>();
        box.AddComponent<UIPulse>();
        ui.m_unLockBox = box.gameObject;
    }
}
