using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// The bonus roulette after an event stage: one free spin multiplies the stage's gold by the sector it
/// lands on, and one video spin lands higher (or on the same top sector). Each spin adds the extra gold.
/// </summary>
public sealed partial class UIRoulettePopup : Component
{
    internal GameObject? rotateBoard;
    internal Text? text_EventGold;
    internal RollingNumber? text_EventGoldRolling;
    internal readonly List<int> multiValues = new();
    internal readonly List<float> multiProb = new();
    internal float fTime = 3f;
    internal int rotationNum = 3;
    internal Ease EaseType = Ease.OutCubic;
    internal GameObject? btn_Ads;
    internal GameObject? btn_Next;
    internal UIAnimation? goldAni;
    internal float angle;
    /// <summary>
    /// Zero-based index into multiValues for the latest spin. GetIndex counts from 1, hence the
    /// subtraction after each draw.
    /// </summary>
    internal int completeIndex = 1;
    /// <summary>
    /// Set by the tap on the video button and kept after a rewarded video, so Complete does not
    /// offer the button again. Any other result clears it.
    /// </summary>
    internal bool isRotate;
    internal int prevCompleteIndex = -1;

    readonly VideoOffer video = new();

    public int CompleteIndex => completeIndex;
    public int PrevCompleteIndex => prevCompleteIndex;
    public float Angle => angle;

    static int EventGold => StageManager.instance!.CurrentStage?.GetEventGoldValue ?? 0;

    public void Init()
    {
        angle = 0f;
        completeIndex = 1;
        prevCompleteIndex = -1;
        isRotate = false;
        video.Withdraw();
        if (rotateBoard != null) rotateBoard.transform.localRotation = Quaternion.Identity;
        UIFactory.Show(btn_Ads, false);
        UIFactory.Show(btn_Next, false);
        SetGoldText(EventGold);
    }

    public void StartRotate() => StartCoroutine(OnStartRotate());

    IEnumerator<Wait> OnStartRotate()
    {
        yield return Wait.Seconds(0.3f);
        StartCoroutine(StartPick());
    }

    IEnumerator<Wait> StartPick()
    {
        yield return Wait.EndOfFrame;
        if (prevCompleteIndex == -1)
        {
            SoundManager.instance!.Play(SoundType.Spin);
            var index = GetIndex() - 1;
            if (index < 0) index = 1;
            completeIndex = prevCompleteIndex = index;
            RotateRoulette(index);
            // Uses the same fTime as the wheel's tween, so the payout comes as the wheel stops.
            // Change both together.
            StartCoroutine(CompletePick(fTime));
        }
        else StartCoroutine(AdsRotateRoulette());
    }

    /// <summary>
    /// The video spin: a sector with a higher multiplier than the free spin's. With none higher (the free
    /// spin hit the top, whatever its value) it lands on the free spin's sector again.
    /// </summary>
    IEnumerator<Wait> AdsRotateRoulette()
    {
        yield return Wait.NextFrame;
        var free = multiValues[prevCompleteIndex];
        var index = prevCompleteIndex;
        if (HasHigherThan(free))
        {
            // Redraws, one draw a frame, until a higher sector comes up, which keeps the relative
            // weights of the higher sectors. With multipliers 2, 3 and 5 and a free spin on 3,
            // only 5 is accepted. HasHigherThan must hold first, or the loop would not end.
            while (true)
            {
                index = GetIndex() - 1;
                if (index >= 0 && multiValues[index] > free) break;
                yield return Wait.NextFrame;
            }
        }
        completeIndex = index;
        SoundManager.instance!.Play(SoundType.Spin);
        RotateRoulette(index);
        StartCoroutine(CompletePick(fTime));
    }

    /// <summary>True when a sector that can be drawn carries a higher multiplier than <paramref name="value"/>.</summary>
    bool HasHigherThan(int value)
    {
        // A zero weight or a missing one rules a sector out, because the redraw loop could wait
        // forever for it.
        for (var i = 0; i < multiValues.Count; i++)
            if (multiValues[i] > value && i < multiProb.Count && multiProb[i] > 0f) return true;
        return false;
    }

    IEnumerator<Wait> CompletePick(float time)
    {
        yield return Wait.Seconds(time);
        Complete();
    }

    void Complete()
    {
        if (!isRotate) UIFactory.PopIn(btn_Ads);
        UIFactory.PopIn(btn_Next);
        var g = EventGold;
        // With 200 gold and a multiplier of 3 the label rolls from 200 to 600 and 400 is added. A
        // multiplier of 1, or no current stage, adds nothing.
        var total = g * multiValues[completeIndex];
        if (g < total)
        {
            SoundManager.instance!.Play(SoundType.Rolling);
            goldAni?.Play(MetaClips.GoldRefresh);
            if (text_EventGoldRolling != null) text_EventGoldRolling.PlayToTime(g, total);
            else SetGoldText(total);
        }
        var extra = total - g;
        if (extra > 0) UIManager.instance!.uiTextManager?.AddGold(extra);
    }

    /// <summary>NEXT stays while the video loads, however long its retries take; only the spin it pays for hides it.</summary>
    public void StartRotate_OnClick()
    {
        if (isRotate) return;
        isRotate = true;
        video.Request(AdsType.RvRoulette, 0, gameObject, result =>
        {
            if (result != 1)
            {
                isRotate = false;
                return;
            }
            UIFactory.Show(btn_Ads, false);
            UIFactory.Show(btn_Next, false);
            SetGoldText(EventGold);
            if (rotateBoard != null) rotateBoard.transform.localRotation = Quaternion.Identity;
            StartCoroutine(StartPick());
        });
    }

    public void Next_OnClick()
    {
        if (!video.Withdraw()) return;
        StageManager.instance!.NextStage();
        gameObject.SetActive(false);
    }

    void SetGoldText(int gold)
    {
        if (text_EventGold != null) text_EventGold.text = string.Format(CultureInfo.InvariantCulture, "{0}", gold);
    }
}
