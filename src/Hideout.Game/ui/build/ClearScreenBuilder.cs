namespace Hideout.Game;

/// <summary>The clear screen: a dropping banner, the gold lines, the video gold offer, Next and Replay.</summary>
internal static class ClearScreenBuilder
{
    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var panel = UIFactory.Panel("Clear", root);
        UIFactory.Dim(panel.transform, 0.55f);
        panel.AddComponent<UIAnimation>();
        ui.m_clear = panel;

        ui.m_clearVictory = ResultBanner(panel.transform, "ClearVictory", "clear.victory", UIPalette.Primary);
        ui.m_clearPerfect = ResultBanner(panel.transform, "ClearPerfect", "clear.perfect", UIPalette.Gold);

        var card = UIFactory.Box("Card", panel.transform, UIPalette.HudPlate, UILayout.CardRadius);
        card.rectTransform.At(new Vector2(0.5f), new Vector2(0f, -40f), new Vector2(UILayout.CardWidth, 420f));
        card.raycastTarget = true;
        card.AddComponent<UIAnimation>();
        text.m_clearGold = GoldLine(card.transform, "ClearGold", "clear.reward", 110f, out ui.m_clearGoldIcon, out _);
        text.m_clearPerfectGold = GoldLine(card.transform, "ClearPerfectGold", "clear.perfectbonus", 10f, out ui.m_clearPerfectGoldIcon, out var perfectLine);
        ui.m_clearPerfectGold = perfectLine;

        var more = UIFactory.RoundButton("ClearRewadGoldBtn", card.transform, "", UIPalette.Video, new Vector2(640f, 130f), ui.ClearAddGoldReward_OnClick);
        ((RectTransform)more.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(640f, 130f));
        Icons.Video(UIFactory.IconSlot(more, 76f));
        var doubled = UIFactory.Number("Amount", more.transform.Find("Face")!, "+200", 62f);
        doubled.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(60f, 0f), new Vector2(-140f, 0f));
        more.AddComponent<UIPulse>();
        text.m_clearAdsDoubleGold = doubled;
        ui.m_clearRewadGoldBtn = more.gameObject;

        var gate = panel.AddComponent<ClearScreenGate>();
        ui.m_clearNextTypeA = UIFactory.Node("NextTypeA", panel.transform).gameObject;
        var typeB = UIFactory.Node("NextTypeB", panel.transform);
        typeB.Stretch();
        ui.m_clearNextTypeB = typeB.gameObject;
        var next = UIFactory.RoundButton("Next", typeB, "common.next", UIPalette.Primary, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), ui.ClearNext_OnClick, 72f);
        ((RectTransform)next.transform).At(new Vector2(0.5f, 0.5f), new Vector2(0f, UILayout.ResultButtonsY), new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight));
        var replay = ReplayButton(ui, panel.transform);
        gate.buttons.Add(next);
        gate.buttons.Add(replay);
        gate.buttons.Add(more);
        gate.Watch(ui);
        ui.mainButtons.Add(next);
    }

    static Text GoldLine(Transform card, string name, string caption, float y, out GameObject? icon, out GameObject line)
    {
        var row = UIFactory.Node(name, card);
        row.At(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(760f, 90f));
        UIFactory.Label("Caption", row, caption, 46f, UIPalette.White, 3f, TextAnchor.MiddleLeft).rectTransform.Stretch();
        var coin = UIFactory.Node("Coin", row);
        coin.At(new Vector2(1f, 0.5f), new Vector2(-300f, 0f), new Vector2(72f));
        Icons.Coin(coin);
        icon = coin.gameObject;
        var amount = UIFactory.Number("Amount", row, "0", 66f);
        amount.alignment = TextAnchor.MiddleRight;
        amount.rectTransform.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(250f, 0f));
        line = row.gameObject;
        return amount;
    }

    internal static GameObject ResultBanner(Transform panel, string name, string title, Color color)
    {
        var ribbon = UIFactory.Box(name, panel, UIPalette.Shade(color, 0.25f), 70f);
        ribbon.rectTransform.At(new Vector2(0.5f), new Vector2(0f, UILayout.BannerY), new Vector2(860f, 200f));
        var face = UIFactory.Box("Face", ribbon.transform, color, 70f);
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 12f), new Vector2(0f, -12f));
        UIFactory.Label("Title", face.transform, title, 120f, UIPalette.White, 8f).rectTransform.Stretch();
        for (var i = -1; i <= 1; i += 2)
        {
            var star = UIFactory.Node("Star", ribbon.transform);
            star.At(new Vector2(0.5f, 1f), new Vector2(i * 330f, 30f), new Vector2(110f));
            Icons.Star(star, UIPalette.Star);
        }
        ribbon.AddComponent<UIAnimation>();
        return ribbon.gameObject;
    }

    internal static Button ReplayButton(UIManager ui, Transform panel)
    {
        var replay = UIFactory.RoundButton("Replay", panel, "clear.replay", UIPalette.Neutral, new Vector2(400f, 110f), ui.Replay_OnClick, 50f);
        ((RectTransform)replay.transform).At(new Vector2(0.5f, 0.5f), new Vector2(0f, UILayout.ResultButtonsY - 170f), new Vector2(400f, 110f));
        return replay;
    }
}
