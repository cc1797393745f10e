namespace Hideout.Game;

/// <summary>
/// The clear-reward panel on the clear screen: four step segments fill two at a time over successive
/// clears; when full the row's prize is revealed and can be taken for a video or left for the inventory.
/// The clear screen's buttons wait (<c>isClickClearUI</c>) until the panel lets them go, on every path.
/// </summary>
public sealed partial class UIClearRewardInfo : Component
{
    internal UIAnimation? m_Ani;
    internal float sliderDuringTime = 1f;
    internal GameObject? m_Ch;
    internal GameObject? m_Hammer;
    internal Image? image_Ch;
    internal Image? image_ChBg;
    internal Image? image_Hammer;
    internal Image? image_HammerBg;
    internal readonly List<GameObject> m_Steps = new();
    internal GameObject? btn_Ads;
    internal GameObject? btn_NoThanks;
    internal TableRewardInfo? rewardInfo;
    internal int step;

    readonly VideoOffer video = new();
    bool awaitingChoice;

    public int Step => step;
    public TableRewardInfo? RewardInfo => rewardInfo;
    public bool IsPrizeOffered => btn_Ads != null && btn_Ads.activeInHierarchy;
    /// <summary>A prize was unlocked on this clear and the user has not yet taken or declined it.</summary>
    public bool IsAwaitingChoice => awaitingChoice && gameObject.activeInHierarchy;

    static UIManager UI => UIManager.instance!;

    public void SetInfo()
    {
        UIFactory.Show(m_Ch, false);
        UIFactory.Show(m_Hammer, false);
        foreach (var segment in m_Steps) segment.SetActive(false);
        UIFactory.Show(btn_Ads, false);
        UIFactory.Show(btn_NoThanks, false);
        video.Withdraw();
        awaitingChoice = false;
        var user = UserDataManager.instance!;
        var index = user.GetRewardIndex();
        rewardInfo = TableManager.instance!.GetRewardInfo(index);
        step = Math.Min(user.RewardCurrentStep + 2, 4);
        if (rewardInfo == null)
        {
            Close();
            Log.Error("SetRewardInfo RewardInfo is null !!!! RewardStepIndex : ", index);
            return;
        }
        if (step <= 3)
        {
            UI.IsClickClearUI = true;
            user.SetRewardStep(step);
            gameObject.SetActive(false);
            Log.Debug("SetRewardInfo step < 4 !!! ", step);
            return;
        }
        SetFill(1f);
        StartCoroutine(SetImageSlider());
        if (rewardInfo.itemType == (int)ItemType.Ch) ShowPrize(image_Ch, image_ChBg, m_Ch, AssetPaths.UnknownCharacterImage);
        else if (rewardInfo.itemType == (int)ItemType.Hammer) ShowPrize(image_Hammer, image_HammerBg, m_Hammer, AssetPaths.UnknownHammerImage);
        StartCoroutine(SetReward());
        if (step == rewardInfo.getStep)
        {
            var itemType = (ItemType)rewardInfo.itemType;
            user.SaveInvenNoti(itemType, rewardInfo.id);
            user.AddMaxStep(itemType, rewardInfo.id);
            user.RemoveRewardStep();
            awaitingChoice = true;
            return;
        }
        UI.IsClickClearUI = true;
        user.SetRewardStep(step);
    }

    void ShowPrize(Image? image, Image? background, GameObject? group, string picture)
    {
        MetaWidgets.SetPicture(image, world.Assets.Load<Sprite>(picture));
        UIFactory.Show(background, true);
        UIFactory.Show(group, true);
    }

    IEnumerator<Wait> SetReward()
    {
        for (var i = 0; i < step - 1 && i < m_Steps.Count; i++) m_Steps[i].SetActive(true);
        if (step - 1 < m_Steps.Count)
        {
            var newest = m_Steps[step - 1];
            newest.SetActive(true);
            newest.GetComponent<UIAnimation>()?.Play(MetaClips.StepFill);
        }
        if (step == rewardInfo!.getStep)
        {
            m_Ani?.Play(MetaClips.NewCharacterGet);
            StartCoroutine(RevealAt(MetaClips.RevealFrame));
        }
        else UI.IsClickClearUI = true;
        yield return Wait.NextFrame;
    }

    /// <summary>Stands in for the reveal clip's animation event at its event frame.</summary>
    IEnumerator<Wait> RevealAt(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        EndEvent(0);
    }

    /// <summary>The prize images fill from the previous step to this one over <see cref="sliderDuringTime"/>.</summary>
    IEnumerator<Wait> SetImageSlider()
    {
        var fill = (step - 1) * 0.25f;
        var target = step * 0.25f;
        var remaining = sliderDuringTime;
        while (remaining >= 0f)
        {
            var dt = Time.deltaTime;
            fill = GetMovedValue(fill, target, remaining > 0f ? 0.25f * (dt / remaining) : 0.25f);
            SetFill(fill);
            remaining -= dt;
            yield return Wait.NextFrame;
        }
        SetFill(target);
    }

    void SetFill(float amount)
    {
        if (image_Ch != null) image_Ch.fillAmount = amount;
        if (image_Hammer != null) image_Hammer.fillAmount = amount;
    }

    public static float GetMovedValue(float _start, float _end, float _distance) => RollingNumber.GetMovedValue(_start, _end, _distance);

    public static float Abs(float _value) => RollingNumber.Abs(_value);
}
