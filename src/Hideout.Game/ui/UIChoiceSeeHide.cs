namespace Hideout.Game;

/// <summary>The lobby's upgrade panel: the next level of movement speed and of seeking time, for gold or a video.</summary>
public sealed partial class UIChoiceSeeHide : Component
{
    internal GameObject? btn_SpeedUpGold;
    internal GameObject? btn_SpeedUpAds;
    internal GameObject? btn_SpeedUpMax;
    internal GameObject? btn_TimeUpGold;
    internal GameObject? btn_TimedUpAds;
    internal GameObject? btn_TimedUpMax;
    internal Text? text_SpeedUpLevel;
    internal Text? text_TimeUpLevel;
    internal Text? text_SpeedUpPrice;
    internal Text? text_TimeUpPrice;
    internal GameObject? price_SpeedUp;
    internal GameObject? price_TimeUp;
    internal GameObject? effect_SpeedUp;
    internal GameObject? effect_TimeUp;
    internal bool isClick;
    readonly VideoOffer video = new();

    public bool IsClick => isClick;
    /// <summary>The upgrade videos, bound to the lobby: leaving it withdraws one still loading.</summary>
    internal VideoOffer Video => video;

    /// <summary>The widgets of one upgrade, so speed and seek time share one code path.</summary>
    readonly record struct Row(UpgradeType type, GameObject? gold, GameObject? ads, GameObject? max, Text? level, Text? price,
        GameObject? pricePlate, GameObject? effect, AdsType adsType, string eventName);

    Row Speed => new(UpgradeType.Speed, btn_SpeedUpGold, btn_SpeedUpAds, btn_SpeedUpMax, text_SpeedUpLevel, text_SpeedUpPrice, price_SpeedUp,
        effect_SpeedUp, AdsType.RvUpgadeSpeedUp, "UpgadeSpeedUp");

    Row SeekTime => new(UpgradeType.SeekTime, btn_TimeUpGold, btn_TimedUpAds, btn_TimedUpMax, text_TimeUpLevel, text_TimeUpPrice, price_TimeUp,
        effect_TimeUp, AdsType.RvUpgadeSeekTimeUp, "UpgadeSeekTimeUp");

    public void Init()
    {
        foreach (var button in new[] { btn_SpeedUpGold, btn_SpeedUpAds, btn_SpeedUpMax, btn_TimeUpGold, btn_TimedUpAds, btn_TimedUpMax })
            UIFactory.Show(button, false);
    }

    /// <summary>Runs each time the lobby opens: level, price and the one button that fits the user's gold.</summary>
    public void SetUpgradeInfo()
    {
        Init();
        LayOut(Speed);
        LayOut(SeekTime);
        isClick = false;
    }

    static void LayOut(Row row)
    {
        var next = TableManager.instance!.GetNextUpgradeInfo(row.type);
        // A card at its last level shows its maxed state only: no level, no price.
        UIFactory.Show(row.level, next != null);
        UIFactory.Show(row.pricePlate, next != null);
        if (next == null)
        {
            UIFactory.Show(row.max, true);
            return;
        }
        if (row.level != null) row.level.text = string.Format(GameNumbers.Format, "({0})", next.level - 1);
        if (row.price != null) row.price.text = GameNumbers.Grouped(next.price);
        if (next.priceType != (int)PriceType.Gold) return;
        var affordable = UserDataManager.instance!.Gold >= next.price;
        UIFactory.Show(row.gold, affordable);
        UIFactory.Show(row.ads, !affordable);
    }

    public void SpeedUpgrade_OnClick() => Upgrade(Speed);
    public void TimeUpgrade_OnClick() => Upgrade(SeekTime);

    /// <summary>
    /// <see cref="isClick"/> guards a gold purchase; a video purchase waits on <see cref="Video"/>, so a tap on the
    /// other card withdraws a video still loading. A click that buys nothing (short of gold, a video not granted)
    /// lays the panel out again.
    /// </summary>
    void Upgrade(Row row)
    {
        if (isClick || row.max is { activeSelf: true }) return;
        if (row.gold != null && row.gold.activeSelf) BuyWithGold(row);
        else if (row.ads != null && row.ads.activeSelf)
            video.Request(row.adsType, (int)row.type, gameObject, result =>
            {
                if (result == 1)
                {
                    UserDataManager.instance!.SaveUpgrade(row.type);
                    StartCoroutine(UpgradeEffect(row.effect));
                }
                SetUpgradeInfo();
            });
    }

    void BuyWithGold(Row row)
    {
        isClick = true;
        var user = UserDataManager.instance!;
        var next = TableManager.instance!.GetNextUpgradeInfo(row.type);
        if (next == null || user.Gold < next.price)
        {
            UIManager.instance!.SetErrorPopup(ErrorType.Gold);
            SetUpgradeInfo();
            return;
        }
        user.UseGold(next.price);
        user.SaveUpgrade(row.type);
        StartCoroutine(UpgradeEffect(row.effect));
        var level = row.type == UpgradeType.Speed ? user.SpeedLevel : user.TimeLevel;
        Analytics.LogEvent(row.eventName, new Dictionary<string, object> { ["Level"] = level });
        SetUpgradeInfo();
    }

    IEnumerator<Wait> UpgradeEffect(GameObject? flash)
    {
        var user = StageManager.instance!.CurrentStage?.Player;
        if (user != null) EffectManager.instance!.CreateEffect(user.transform, EffectType.UpgradeSpeed, user.transform.position, false, true, 0f);
        UIFactory.Show(flash, false);
        yield return Wait.EndOfFrame;
        UIFactory.PopIn(flash);
        yield return Wait.Seconds(1f);
        UIFactory.Show(flash, false);
    }

    protected override void OnEnable()
    {
        UIFactory.Show(effect_SpeedUp, false);
        UIFactory.Show(effect_TimeUp, false);
    }
}
