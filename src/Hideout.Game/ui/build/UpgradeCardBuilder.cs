/*
 * Assembles a lobby card for either the speed or the time upgrade and wires it to the choice
 * component. Build creates the card first, then its icon, texts, price plate, three buttons and
 * flash as children, and finally stores the widgets in the fields for that upgrade. The type is
 * reduced to one speed flag, so any value other than Speed produces the time card.
 */
namespace Hideout.Game;

/// <summary>One upgrade card of the lobby: icon, name, level and price, and its gold, video and max buttons stacked in one spot.</summary>
internal static class UpgradeCardBuilder
{
    public static void Build(UIChoiceSeeHide choice, Transform lobby, UpgradeType type, float x)
    {
        var speed = type == UpgradeType.Speed;
        var size = new Vector2(UILayout.UpgradeCardWidth, UILayout.UpgradeCardHeight);
        var card = UIFactory.Box(speed ? "SpeedUp" : "TimeUp", lobby, UIPalette.HudPlate, 48f);
        // Adding half the height, 470 + 165 = 635, puts the bottom edge at UpgradeCardY when the
        // pivot is the card's centre.
        card.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(x, UILayout.UpgradeCardY + size.Y * 0.5f), size);
        card.raycastTarget = true;

        var icon = UIFactory.Box("IconBack", card.transform, speed ? UIPalette.Blue : UIPalette.Purple, 40f);
        icon.rectTransform.At(new Vector2(0f, 1f), new Vector2(80f, -75f), new Vector2(110f));
        var slot = UIFactory.Node("Icon", icon.transform);
        slot.Stretch(16f);
        if (speed) Icons.Speed(slot, UIPalette.White);
        else Icons.Clock(slot);

        var title = UIFactory.Label("Title", card.transform, speed ? "upgrade.speed" : "upgrade.time", 54f, UIPalette.White, 4f, TextAnchor.MiddleLeft);
        // The anchors span the card's top edge, so -160 is taken off its width: 420 - 160 = 260,
        // starting 150 in and ending 10 short of the right edge.
        title.rectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), new Vector2(150f, -20f), new Vector2(-160f, 70f));
        var level = UIFactory.Label("Level", card.transform, "(1)", 44f, UIPalette.Gold, 3f, TextAnchor.MiddleLeft);
        level.rectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), new Vector2(150f, -82f), new Vector2(-160f, 56f));

        var pricePlate = UIFactory.Node("Price", card.transform);
        pricePlate.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -5f), new Vector2(300f, 70f));
        var coin = UIFactory.Node("Coin", pricePlate);
        coin.At(new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(56f));
        Icons.Coin(coin);
        var price = UIFactory.Number("Amount", pricePlate, "300", 52f);
        // Stretched over the plate but 80 narrower and shifted 35 right, which keeps the digits
        // clear of the coin on the left.
        price.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(35f, 0f), new Vector2(-80f, 0f));

        var buttonSize = new Vector2(size.X - 50f, 110f);
        // The three buttons share this handler, so the click itself does not say which of them was
        // pressed.
        Action click = speed ? choice.SpeedUpgrade_OnClick : choice.TimeUpgrade_OnClick;
        var gold = UIFactory.RoundButton("Gold", card.transform, "upgrade.upgrade", UIPalette.Primary, buttonSize, click, 50f);
        var ads = UIFactory.RoundButton("Ads", card.transform, "common.free", UIPalette.Video, buttonSize, click, 50f);
        Icons.Video(UIFactory.IconSlot(ads, 64f));
        var max = UIFactory.RoundButton("Max", card.transform, "upgrade.max", UIPalette.Neutral, buttonSize, click, 50f);
        // The buttons overlap exactly, 25 units above the card's bottom edge (80 minus half of
        // 110). None is hidden here.
        foreach (var button in new[] { gold, ads, max })
            ((RectTransform)button.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 80f), buttonSize);

        // Added last so that it draws over the card's other children; the negative inset lets it
        // reach 10 units past each edge.
        var flash = UIFactory.Box("Effect", card.transform, UIPalette.Gold.WithAlpha(0.45f), 48f);
        flash.rectTransform.Stretch(-10f);
        flash.AddComponent<UIAnimation>();

        // Tuple assignment pairs by position, so keep both sides in the same order. The time
        // fields mix TimeUp and TimedUp in their names.
        if (speed)
        {
            (choice.btn_SpeedUpGold, choice.btn_SpeedUpAds, choice.btn_SpeedUpMax) = (gold.gameObject, ads.gameObject, max.gameObject);
            (choice.text_SpeedUpLevel, choice.text_SpeedUpPrice, choice.price_SpeedUp, choice.effect_SpeedUp) = (level, price, pricePlate.gameObject, flash.gameObject);
        }
        else
        {
            (choice.btn_TimeUpGold, choice.btn_TimedUpAds, choice.btn_TimedUpMax) = (gold.gameObject, ads.gameObject, max.gameObject);
            (choice.text_TimeUpLevel, choice.text_TimeUpPrice, choice.price_TimeUp, choice.effect_TimeUp) = (level, price, pricePlate.gameObject, flash.gameObject);
        }
    }
}
