/*
 * Builds the clear screen once, inactive parts and all references included, and spreads the
 * results over two owners: UIManager gets the objects it switches, and UITextManager gets the
 * texts that SetClearGoldValue writes. The column takes the reward slot, then the banner, then the
 * gold card, with the buttons in a container of their own. ResultBanner and ReplayButton also
 * serve the failure screens.
 */
namespace Hideout.Game;

/// <summary>The clear screen: a dropping banner, the gold lines, the video gold offer, Next and Replay.</summary>
internal static class ClearScreenBuilder
{
    const float GoldCaptionFont = 46f;
    const float GoldAmountFont = 66f;
    const float CoinSize = 72f;
    const float StarSize = 110f;
    /// <summary>
    /// Measured to the star's centre: taking off half its size, 55, puts the top of a star centred
    /// there at BannerStarRise above the ribbon.
    /// </summary>
    const float StarLift = UILayout.BannerStarRise - StarSize * 0.5f;
    const float GoldAmountWidth = 250f;
    static readonly Vector2 GoldLineSize = new(760f, 90f);
    static readonly Vector2 MoreGoldSize = new(640f, 130f);
    static readonly LayoutPadding CardPadding = new(70f, 70f, 40f, 40f);

    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var panel = UIFactory.Panel("Clear", root);
        UIFactory.Dim(panel.transform, 0.55f);
        panel.AddComponent<UIAnimation>();
        // ClearRewardBuilder reads this field to find the RewardSlot below, so this builder must
        // run before that one.
        ui.m_clear = panel;

        var (column, buttons) = ResultLayout.Frame(panel.transform);
        // The clear reward's panel comes above the banner once its builder fills this slot.
        Containers.Column("RewardSlot", column, align: LayoutAlign.Center).Fit();
        // The victory and perfect banners are handed to the same banner slot, so the column keeps
        // one place for the two of them.
        ui.m_clearVictory = ResultBanner(panel.transform, "ClearVictory", "clear.victory", UIPalette.Primary);
        ui.m_clearPerfect = ResultBanner(panel.transform, "ClearPerfect", "clear.perfect", UIPalette.Gold);
        ResultLayout.BannerSlot(panel.transform, column, ui.m_clearVictory, ui.m_clearPerfect);
        var info = ResultLayout.Info(column);

        var card = UIFactory.Box("Card", info, UIPalette.HudPlate, UILayout.CardRadius);
        card.raycastTarget = true;
        var lines = card.AddComponent<StackLayout>();
        lines.spacing = UILayout.ResultGap;
        lines.padding = CardPadding;
        lines.childAlignment = LayoutAlign.Center;
        card.Sized(SizeMode.Fixed, SizeMode.Content, new Vector2(UILayout.CardWidth, 0f));
        text.m_clearGold = GoldLine(card.transform, "ClearGold", "clear.reward", out ui.m_clearGoldIcon, out _);
        // The whole row is kept as well as its amount, so the bonus line can be hidden with its
        // caption and coin; the plain clear line needs no such handle and discards it.
        text.m_clearPerfectGold = GoldLine(card.transform, "ClearPerfectGold", "clear.perfectbonus", out ui.m_clearPerfectGoldIcon, out var perfectLine);
        ui.m_clearPerfectGold = perfectLine;

        // The button has an empty label because its face shows an amount instead.
        // SetClearGoldValue replaces the "+200" set here, and the amount is passed to
        // ResultLayout.Sized along with the button.
        var more = UIFactory.RoundButton("ClearRewadGoldBtn", card.transform, "", UIPalette.Video, MoreGoldSize, ui.ClearAddGoldReward_OnClick);
        Icons.Video(UIFactory.IconSlot(more, 76f));
        var doubled = UIFactory.Number("Amount", more.transform.Find("Face")!, "+200", 62f);
        doubled.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(60f, 0f), new Vector2(-140f, 0f));
        ResultLayout.Sized(more, MoreGoldSize, doubled);
        more.AddComponent<UIPulse>();
        text.m_clearAdsDoubleGold = doubled;
        ui.m_clearRewadGoldBtn = more.gameObject;

        var gate = panel.AddComponent<ClearScreenGate>();
        // NextTypeA is an empty node; the Next button lives in NextTypeB. Hiding NextTypeB
        // therefore removes Next and leaves Replay, which stands directly in the buttons
        // container.
        ui.m_clearNextTypeA = UIFactory.Node("NextTypeA", panel.transform).gameObject;
        var typeB = Containers.Column("NextTypeB", buttons, align: LayoutAlign.Center).Fit();
        ui.m_clearNextTypeB = typeB.gameObject;
        var next = UIFactory.RoundButton("Next", typeB.transform, "common.next", UIPalette.Primary, UILayout.ResultButtonSize, ui.ClearNext_OnClick, 72f);
        ResultLayout.Sized(next, UILayout.ResultButtonSize);
        var replay = ReplayButton(ui, buttons);
        // The gate knows just the buttons listed here, the video offer among them, so a button
        // added to this screen has to be added to the list to be covered.
        gate.buttons.Add(next);
        gate.buttons.Add(replay);
        gate.buttons.Add(more);
        gate.Watch(ui);
        // Next is the one button registered as a main button here, so neither Replay nor the video
        // offer is pressed in its place.
        ui.mainButtons.Add(next);
    }

    static Text GoldLine(Transform card, string name, string caption, out GameObject? icon, out GameObject line)
    {
        var row = Containers.Row(name, card, UILayout.ResultGap * 0.5f).Sized(SizeMode.Fixed, SizeMode.Content, GoldLineSize);
        UIFactory.Label("Caption", row.transform, caption, GoldCaptionFont, UIPalette.White, 3f, TextAnchor.MiddleLeft)
            .Sized(SizeMode.Share, SizeMode.Content, GoldLineSize);
        var coin = UIFactory.Node("Coin", row.transform).Fixed(new Vector2(CoinSize));
        Icons.Coin(coin);
        icon = coin.gameObject;
        var amount = UIFactory.Number("Amount", row.transform, "0", GoldAmountFont);
        amount.alignment = TextAnchor.MiddleRight;
        amount.Fit(new Vector2(GoldAmountWidth, GoldLineSize.Y)).Bounded(new Vector2(GoldAmountWidth, GoldLineSize.Y), new Vector2(float.PositiveInfinity));
        line = row.gameObject;
        return amount;
    }

    /// <summary>A ribbon with a title and two stars at its designed size, centred in its parent; result screens lay it into their banner slot.</summary>
    internal static GameObject ResultBanner(Transform panel, string name, string title, Color color)
    {
        var ribbon = UIFactory.Box(name, panel, UIPalette.Shade(color, 0.25f), 70f);
        ribbon.rectTransform.At(new Vector2(0.5f), Vector2.Zero, UILayout.BannerSize);
        var face = UIFactory.Box("Face", ribbon.transform, color, 70f);
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(0f, -12f));
        UIFactory.Label("Title", face.transform, title, UILayout.BannerTitleFont, UIPalette.White, 8f).rectTransform.Stretch();
        // The step of 2 gives just -1 and 1, so the stars stand 330 to the left and to the right
        // of the middle.
        for (var i = -1; i <= 1; i += 2)
        {
            var star = UIFactory.Node("Star", ribbon.transform);
            star.At(new Vector2(0.5f, 1f), new Vector2(i * 330f, StarLift), new Vector2(StarSize));
            Icons.Star(star, UIPalette.Star);
        }
        ribbon.AddComponent<UIAnimation>();
        return ribbon.gameObject;
    }

    /// <summary>
    /// Leaves registration in ui.mainButtons to the caller: the caught screen adds the button,
    /// while the clear and time-up screens do not.
    /// </summary>
    internal static Button ReplayButton(UIManager ui, Transform buttons)
    {
        var replay = UIFactory.RoundButton("Replay", buttons, "clear.replay", UIPalette.Neutral, UILayout.ReplayButtonSize, ui.Replay_OnClick, 50f);
        return ResultLayout.Sized(replay, UILayout.ReplayButtonSize);
    }
}
