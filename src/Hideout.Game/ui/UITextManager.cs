/*
 * Writes the HUD's gold, time, hide count and stage number, and the clear screen's gold amounts.
 * Gold, extra time and stage come from the managers' singletons at the moment of the call, so
 * those must be up to date first; play time and hide count are passed in. A text field that is
 * null is skipped.
 */
using System.Globalization;

namespace Hideout.Game;

/// <summary>Formats every HUD number in the game's own format, whatever the system's culture.</summary>
public sealed class UITextManager : Component
{
    internal Text? m_gold;
    internal RollingNumber? m_goldRolling;
    internal Text? m_hideCount;
    internal Text? m_stagePlayTime;
    internal Text? m_stageExtraPlayTime;
    internal Text? m_stagePlayNo;
    internal Text? m_clearGold;
    internal Text? m_clearPerfectGold;
    internal Text? m_clearAdsDoubleGold;

    static NumberFormatInfo Numbers => GameNumbers.Format;

    public void Initialize()
    {
        RefreshGold();
        SetExtraTime();
    }

    public void RefreshGold()
    {
        if (m_gold != null) m_gold.text = GameNumbers.Grouped(UserDataManager.instance!.Gold);
    }

    public void SetExtraTime()
    {
        m_stageExtraPlayTime?.Localize("hud.extratime", TimeManager.instance!.ExtraTime);
    }

    public void AddGold(int getGold)
    {
        SoundManager.instance!.Play(SoundType.Rolling);
        StartCoroutine(RollGold(getGold));
    }

    IEnumerator<Wait> RollGold(int getGold)
    {
        var user = UserDataManager.instance!;
        // Read before AddGoldDrop, so the roll starts from the balance before the gain: 500 gold
        // and a gain of 30 roll from 500 to 530.
        var current = user.Gold;
        // Credited before the yield, so a coroutine stopped while it waits loses the animation and
        // not the gold.
        user.AddGoldDrop(getGold);
        yield return Wait.NextFrame;
        m_goldRolling?.PlayToTime(current, current + getGold);
        RefreshGold();
    }

    public void SetClearGoldValue(bool isPerfect)
    {
        var gm = GameManager.instance!;
        if (m_clearGold != null) m_clearGold.text = GameNumbers.Grouped(gm.ClearGoldValue);
        if (m_clearPerfectGold != null) m_clearPerfectGold.text = GameNumbers.Grouped(gm.PerfectClearGoldValue);
        // The offer multiplies the perfect bonus only when it was earned: with 100 for the clear,
        // 50 for perfect and a factor of 2 it shows +300, or +200 without perfect.
        var total = gm.ClearGoldValue + (isPerfect ? gm.PerfectClearGoldValue : 0);
        if (m_clearAdsDoubleGold != null) m_clearAdsDoubleGold.text = "+" + GameNumbers.Grouped(total * gm.GoldDoubleValue);
    }

    public void SetHideCount(bool enable, int count)
    {
        if (m_hideCount == null) return;
        // Switches the parent, so what stands beside the number goes with it; a text without a
        // parent switches itself.
        var parent = m_hideCount.transform.parent?.gameObject ?? m_hideCount.gameObject;
        parent.SetActive(enable);
        if (!enable) return;
        m_hideCount.text = Math.Max(count, 0).ToString(Numbers);
        if (!Settings.ReducedMotion.IsOn) m_hideCount.GetComponent<UIAnimation>()?.Play(UIClips.PopIn);
    }

    /// <summary>Runs every frame of play, so the text is formatted in place and replaced only when what it shows changes.</summary>
    public void SetPlayTime(bool enable, float time)
    {
        if (!enable || m_stagePlayTime == null) return;
        Span<char> shown = stackalloc char[PlayTimeChars];
        shown = shown[..FormatPlayTime(time, shown)];
        if (!shown.SequenceEqual(m_stagePlayTime.text)) m_stagePlayTime.text = new string(shown);
    }

    /// <summary>One decimal under 10 s, whole seconds from 10 s, "0" when the time is up.</summary>
    public static string PlayTimeText(float time)
    {
        Span<char> text = stackalloc char[PlayTimeChars];
        return new string(text[..FormatPlayTime(time, text)]);
    }

    // Room for any float in whole units with group separators.
    const int PlayTimeChars = 64;

    static int FormatPlayTime(float time, Span<char> into)
    {
        int length;
        // Zero and negative times take the integer path, since the one-decimal format would give
        // "0.0". Above that, 9.5 shows one decimal and 12.4 shows 12.
        if (time <= 0f) 0.TryFormat(into, out length, default, Numbers);
        else time.TryFormat(into, out length, time < 10f ? "f1" : "N0", Numbers);
        return length;
    }

    public void SetStageNo()
    {
        m_stagePlayNo?.Localize("stage.label", ShownStageNo());
    }

    /// <summary>The stage number as the user sees it: event stages are not counted.</summary>
    public static int ShownStageNo()
    {
        var stages = StageManager.instance!;
        var no = stages.CurrentStageNo;
        // Counts event stages strictly below the current one: at stage 12 with events 5, 10 and
        // 15, two are below and the user sees 10.
        var events = 0;
        foreach (var eventNo in stages.m_eventStageNoList)
            if (eventNo < no) events++;
        return no - events;
    }
}
