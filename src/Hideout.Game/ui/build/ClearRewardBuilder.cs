/*
 * Builds the clear-reward panel and hands it to the UI manager through ui.m_uiClearRewardInfo. The
 * UIClearRewardInfo component on the panel receives the prize pictures, the step fills and the two
 * buttons, and its own methods answer the taps. The panel, the fills and both buttons start
 * inactive, so nothing shows until they are switched on.
 */
namespace Hideout.Game;

/// <summary>The clear-reward panel above the clear screen's banner: the prize, four step segments and the video offer.</summary>
internal static class ClearRewardBuilder
{
    const float PrizeSize = 230f;
    const float SegmentGap = 14f;
    static readonly Vector2 PanelSize = new(UILayout.CardWidth, 290f);
    static readonly Vector2 CaptionSize = new(560f, 70f);
    static readonly Vector2 SegmentSize = new(118f, 46f);
    static readonly Vector2 TakeSize = new(300f, 100f);
    static readonly Vector2 SkipSize = new(260f, 90f);
    static readonly LayoutPadding PanelPadding = new(30f, 30f, 30f, 30f);

    public static void Build(UIManager ui, Transform root)
    {
        MetaClips.Register();
        // ClearScreenBuilder has to run first for the panel to land in its RewardSlot; while
        // ui.m_clear is null the panel goes straight under the root.
        var parent = ui.m_clear != null ? ResultLayout.SlotOf(ui.m_clear, "RewardSlot") : root;
        var panel = UIFactory.Box("ClearRewardInfo", parent, UIPalette.Card, UILayout.CardRadius);
        var row = panel.AddComponent<StackLayout>();
        row.axis = LayoutAxis.Horizontal;
        row.spacing = UILayout.ResultGap;
        row.padding = PanelPadding;
        row.childAlignment = LayoutAlign.Center;
        // The width stays at PanelSize.X, while the height starts at 290 and grows with the
        // content, as at a large text size.
        panel.Sized(SizeMode.Fixed, SizeMode.Content, PanelSize).Bounded(PanelSize, new Vector2(PanelSize.X, float.PositiveInfinity));
        panel.raycastTarget = true;
        panel.AddComponent<UIAnimation>();
        var info = panel.AddComponent<UIClearRewardInfo>();

        var prizes = UIFactory.Node("Prize", panel.transform).Fixed(new Vector2(PrizeSize));
        info.m_Ani = prizes.AddComponent<UIAnimation>();
        info.m_Ch = MetaWidgets.Prize(prizes, "Character", Vector2.Zero, PrizeSize, false, out info.image_Ch, out info.image_ChBg);
        // Character and hammer share one node, position and size, so the single animation on that
        // node moves whichever is showing.
        info.m_Hammer = MetaWidgets.Prize(prizes, "Hammer", Vector2.Zero, PrizeSize, true, out info.image_Hammer, out info.image_HammerBg);

        var side = Containers.Column("Side", panel.transform, UILayout.ResultGap * 0.5f, align: LayoutAlign.Center)
            .Sized(SizeMode.Share, SizeMode.Content, CaptionSize);
        UIFactory.Label("Caption", side.transform, "reward.newitem", 50f, UIPalette.Ink).Sized(SizeMode.Fixed, SizeMode.Content, CaptionSize);
        var steps = Containers.Row("Steps", side.transform, SegmentGap).Fit();
        // Four segments of 118 with three gaps of 14 make 514, which fits the caption's width of
        // 560. The faint slot stays visible as the empty state, and m_Steps holds the fills from
        // left to right, so index 0 is the first step.
        for (var i = 0; i < 4; i++)
        {
            var slot = UIFactory.Box("Slot" + i, steps.transform, UIPalette.SlotEmpty.WithAlpha(0.15f), 18f).Fixed(SegmentSize);
            var filled = UIFactory.Box("Step", slot.transform, UIPalette.Primary, 18f);
            filled.rectTransform.Stretch(4f);
            filled.AddComponent<UIAnimation>();
            filled.gameObject.SetActive(false);
            info.m_Steps.Add(filled.gameObject);
        }

        var choice = ResultLayout.Beside("Choice", side.transform, UILayout.ResultGap);
        var take = UIFactory.RoundButton("GetAds", choice, "common.getit", UIPalette.Video, TakeSize, info.GetAds_OnClick, 48f);
        Icons.Video(UIFactory.IconSlot(take, 60f));
        ResultLayout.Sized(take, TakeSize);
        take.AddComponent<UIPulse>();
        info.btn_Ads = take.gameObject;
        var skip = ResultLayout.Sized(UIFactory.RoundButton("NoThanks", choice, "common.nothanks", UIPalette.Neutral, SkipSize, info.NoThanks_OnClick, 38f), SkipSize);
        info.btn_NoThanks = skip.gameObject;
        take.gameObject.SetActive(false);
        skip.gameObject.SetActive(false);

        panel.gameObject.SetActive(false);
        ui.m_uiClearRewardInfo = info;
    }
}
