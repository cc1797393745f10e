/*
 * Asks for a star rating and thanks the user. Open resets the question, RateSelect_OnClick records
 * a choice and swaps in the active rate button, and Rate_OnClick moves on to the thanks panel. The
 * popup stays up until Close_OnClick, which also runs the stage's ad step.
 */
namespace Hideout.Game;

/// <summary>One to five stars, asked once: answering and closing both store the answer.</summary>
public sealed class UIRatePopup : Component
{
    public const string StoreUrlSetting = "storeUrl";

    internal readonly List<GameObject> rates = new();
    internal GameObject? btn_Rate;
    internal GameObject? btn_Rate_Dis;
    internal GameObject? rate;
    internal GameObject? thanks;
    internal int rateCount;

    public int RateCount => rateCount;

    /// <summary>Runs each time the popup is shown: back to the question with no star chosen.</summary>
    public void Open()
    {
        foreach (var star in rates) star.SetActive(false);
        UIFactory.Show(btn_Rate, false);
        UIFactory.Show(btn_Rate_Dis, true);
        UIFactory.Show(thanks, false);
        UIFactory.Show(rate, true);
        rateCount = 0;
    }

    public void RateSelect_OnClick(int rate)
    {
        // The rating counts from 1 and the list from 0: a rating of 3 lights indices 0, 1 and 2.
        for (var i = 0; i < rates.Count; i++) rates[i].SetActive(i < rate);
        rateCount = rate;
        UIFactory.Show(btn_Rate, true);
        UIFactory.Show(btn_Rate_Dis, false);
    }

    public void Rate_OnClick()
    {
        // Stores that the question was answered, not the number of stars.
        UserDataManager.instance!.SaveRate(1);
        // Four or five stars open the store page if one is set; three or fewer go straight to the
        // thanks.
        if (rateCount >= 4)
        {
            var store = GameSettings.Of(world).Get(StoreUrlSetting);
            if (store.Length > 0) AppInfo.OpenURL(store);
        }
        UIFactory.Show(rate, false);
        UIFactory.PopIn(thanks);
    }

    public void Close_OnClick()
    {
        UserDataManager.instance!.SaveRate(1);
        StageManager.instance!.CurrentStage?.ShowInterAd();
        gameObject.SetActive(false);
    }
}
