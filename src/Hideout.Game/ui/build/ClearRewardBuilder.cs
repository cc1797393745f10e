/*
 * Builds the panel in code and hands its parts to a UIClearRewardInfo component, which is stored
 * on the UIManager at the end. It hangs the panel under the clear screen when m_clear is already
 * set and under the root otherwise, so the clear screen has to be built first. The panel, its two
 * buttons and the step fills all start hidden, to be shown by later code.
 */
namespace Hideout.Game;

/// <summary>The clear-reward panel above the clear screen's banner: the prize, four step segments and the video offer.</summary>
internal static class ClearRewardBuilder
{
    const float PanelY = 690f;
    const float SegmentWidth = 118f;

    public static void Build(UIManager ui, Transform root)
    {
        MetaClips.Register();
        var parent = ui.m_clear != null ? ui.m_clear.transform : root;
        var panel = UIFactory.Box("ClearRewardInfo", parent, UIPalette.Card, UILayout.CardRadius);
        panel.rectTransform.At(new Vector2(0.5f), new Vector2(0f, PanelY), new Vector2(UILayout.CardWidth, 290f));
        panel.raycastTarget = true;
        panel.AddComponent<UIAnimation>();
        var info = panel.AddComponent<UIClearRewardInfo>();

        var prizes = UIFactory.Node("Prize", panel.transform);
        prizes.At(new Vector2(0f, 0.5f), new Vector2(150f, 0f), new Vector2(240f));
        // A second animation on the prize node alone, so the prize can move without the whole
        // panel.
        info.m_Ani = prizes.AddComponent<UIAnimation>();
        // Character and hammer share one position and size, so showing both at once would overlap
        // them.
        info.m_Ch = MetaWidgets.Prize(prizes, "Character", Vector2.Zero, 230f, false, out info.image_Ch, out info.image_ChBg);
        info.m_Hammer = MetaWidgets.Prize(prizes, "Hammer", Vector2.Zero, 230f, true, out info.image_Hammer, out info.image_HammerBg);

        UIFactory.Label("Caption", panel.transform, "reward.newitem", 50f, UIPalette.Ink).rectTransform
            .At(new Vector2(0.5f, 1f), new Vector2(130f, -50f), new Vector2(560f, 70f));
        for (var i = 0; i < 4; i++)
        {
            var slot = UIFactory.Box("Slot" + i, panel.transform, UIPalette.SlotEmpty.WithAlpha(0.15f), 18f);
            // Centres the four slots on x 130, the caption's x as well. The pitch is 118 + 14 =
            // 132, which puts them at -68, 64, 196 and 328.
            slot.rectTransform.At(new Vector2(0.5f), new Vector2(130f + (i - 1.5f) * (SegmentWidth + 14f), 40f), new Vector2(SegmentWidth, 46f));
            var filled = UIFactory.Box("Step", slot.transform, UIPalette.Primary, 18f);
            filled.rectTransform.Stretch(4f);
            filled.AddComponent<UIAnimation>();
            filled.gameObject.SetActive(false);
            // Added from left to right, so the list index is the step's place in the row.
            info.m_Steps.Add(filled.gameObject);
        }

        var size = new Vector2(300f, 100f);
        var take = UIFactory.RoundButton("GetAds", panel.transform, "common.getit", UIPalette.Video, size, info.GetAds_OnClick, 48f);
        ((RectTransform)take.transform).At(new Vector2(0.5f, 0f), new Vector2(-30f, 70f), size);
        Icons.Video(UIFactory.IconSlot(take, 60f));
        take.AddComponent<UIPulse>();
        info.btn_Ads = take.gameObject;
        var skip = UIFactory.RoundButton("NoThanks", panel.transform, "common.nothanks", UIPalette.Neutral, new Vector2(260f, 90f), info.NoThanks_OnClick, 38f);
        ((RectTransform)skip.transform).At(new Vector2(0.5f, 0f), new Vector2(290f, 70f), new Vector2(260f, 90f));
        info.btn_NoThanks = skip.gameObject;
        take.gameObject.SetActive(false);
        skip.gameObject.SetActive(false);

        panel.gameObject.SetActive(false);
        ui.m_uiClearRewardInfo = info;
    }
}
