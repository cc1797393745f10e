/*
 * Builds one of the lobby's upgrade cards in a single call, for speed or for time as the given
 * type says. The card is a column that lays out a header row, a price plate and three buttons,
 * with a flash stretched over them outside the layout. The finished parts are then stored in the
 * matching fields of the choice object, which also supplies the click handler. All three buttons
 * are left active here, so showing just one of them is done later through those fields.
 */
namespace Hideout.Game;

/// <summary>One upgrade card of the lobby: icon, name, level and price, and its gold, video and max buttons stacked in one spot.</summary>
internal static class UpgradeCardBuilder
{
    /// <summary>
    /// Also sets the gap between icon and names, half of it the gap between coin and amount, and it
    /// feeds the button width and label room below.
    /// </summary>
    const float Padding = 16f;
    const float IconSize = 110f;
    const float CoinSize = 56f;
    const float ButtonHeight = 100f;
    const float VideoIcon = 64f;
    /// <summary>The card's texts stand on tight lines, so the card keeps its designed height at the normal text size.</summary>
    const float LineSpacing = 1f;

    public static void Build(UIChoiceSeeHide choice, Transform cards, UpgradeType type)
    {
        // Any type other than Speed builds the time card.
        var speed = type == UpgradeType.Speed;
        // As tall as its content, at least the designed height, so a large text size grows the card.
        var card = UIFactory.Box(speed ? "SpeedUp" : "TimeUp", cards, UIPalette.HudPlate, 48f);
        card.raycastTarget = true;
        var body = card.AddComponent<StackLayout>();
        (body.padding, body.childAlignment, body.justify) = (LayoutPadding.All(Padding), LayoutAlign.Stretch, LayoutAlign.Center);
        card.Sized(SizeMode.Fixed, SizeMode.Content, new Vector2(UILayout.UpgradeCardWidth, UILayout.UpgradeCardHeight))
            .Bounded(new Vector2(0f, UILayout.UpgradeCardHeight), new Vector2(float.PositiveInfinity));

        var header = Containers.Row("Header", card.transform, Padding, default, LayoutAlign.Center).Fit();
        var icon = UIFactory.Box("IconBack", header.transform, speed ? UIPalette.Blue : UIPalette.Purple, 40f).Fixed(new Vector2(IconSize));
        var slot = UIFactory.Node("Icon", icon.transform);
        slot.Stretch(16f);
        if (speed) Icons.Speed(slot, UIPalette.White);
        else Icons.Clock(slot);
        var names = Containers.Column("Names", header.transform, 0f, default, LayoutAlign.Stretch).Grow();
        // The names share what the icon leaves: 420 - 2 × 16 - 110 - 16 = 262 units.
        names.Sized(SizeMode.Share, SizeMode.Content, Vector2.Zero);
        var title = UIFactory.Label("Title", names.transform, speed ? "upgrade.speed" : "upgrade.time", 54f, UIPalette.White, 4f, TextAnchor.MiddleLeft)
            .Sized(SizeMode.Share, SizeMode.Content, Vector2.Zero);
        var level = UIFactory.Label("Level", names.transform, "(1)", 44f, UIPalette.Gold, 3f, TextAnchor.MiddleLeft)
            .Sized(SizeMode.Share, SizeMode.Content, Vector2.Zero);

        var pricePlate = Containers.Row("Price", card.transform, Padding * 0.5f, default, LayoutAlign.Center, LayoutAlign.Center).Fit();
        var coin = UIFactory.Node("Coin", pricePlate.transform).Fixed(new Vector2(CoinSize));
        Icons.Coin(coin);
        var price = UIFactory.Number("Amount", pricePlate.transform, "300", 52f).Fit();
        title.lineSpacing = level.lineSpacing = price.lineSpacing = LineSpacing;

        // 420 - 3 × 16 = 372 units wide, 16 less than the room between the card's paddings.
        var buttonSize = new Vector2(UILayout.UpgradeCardWidth - 3f * Padding, ButtonHeight);
        // All three buttons call this one handler, which isn't told which of them was pressed.
        Action click = speed ? choice.SpeedUpgrade_OnClick : choice.TimeUpgrade_OnClick;
        var gold = UIFactory.RoundButton("Gold", card.transform, "upgrade.upgrade", UIPalette.Primary, buttonSize, click, 50f);
        var ads = UIFactory.RoundButton("Ads", card.transform, "common.free", UIPalette.Video, buttonSize, click, 50f);
        // Needs the label already made: IconSlot moves its left edge to 94 units, just past the
        // icon's end at 28 + 64 = 92.
        Icons.Video(UIFactory.IconSlot(ads, VideoIcon));
        var max = UIFactory.RoundButton("Max", card.transform, "upgrade.max", UIPalette.Neutral, buttonSize, click, 50f);
        foreach (var button in new[] { gold, ads, max })
            LabelRoom.On(button.Sized(SizeMode.Fixed, SizeMode.Content, buttonSize), buttonSize with { X = 0f }, VideoIcon + 2f * Padding);

        var flash = UIFactory.Box("Effect", card.transform, UIPalette.Gold.WithAlpha(0.45f), 48f);
        flash.rectTransform.Stretch(-10f);
        // Without ignoreLayout the flash would take a place in the column instead of covering the
        // card.
        flash.Sized(SizeMode.Fixed, SizeMode.Fixed, Vector2.Zero).GetComponent<LayoutElement>()!.ignoreLayout = true;
        flash.AddComponent<UIAnimation>();

        // Both branches fill the same seven parts, so a part added to one belongs in the other
        // too.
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
