/*
 * Turns the user's choice into one call on the current stage: a granted video buys extra time, and
 * declining runs StageFail or StageClear by the flag SetInfo stored.
 */
namespace Hideout.Game;

/// <summary>A seeker out of time may buy more for a video; declining ends the stage as failed or cleared.</summary>
public sealed class UISeekerExtraTimePopup : Component
{
    internal GameObject? failNoti;
    internal GameObject? perfectNoti;
    internal Text? text_Count;
    internal bool isStageFail;
    readonly VideoOffer video = new();

    public void SetInfo(bool isFail, int playerCount, int catchCount)
    {
        isStageFail = isFail;
        video.Withdraw();
        UIFactory.Show(failNoti, isFail);
        UIFactory.Show(perfectNoti, !isFail);
        // Shows the players not yet caught: 10 players with 3 caught gives 7/10.
        if (text_Count != null) text_Count.text = string.Format(GameNumbers.Format, "{0}/{1}", playerCount - catchCount, playerCount);
    }

    public void ExtraTime_OnClick()
    {
        video.Request(AdsType.RvExtraTimePopup, 0, gameObject, result =>
        {
            if (result != 1) return;
            StageManager.instance!.CurrentStage?.SetExtraTimePopup();
            gameObject.SetActive(false);
        });
    }

    public void NoThanks_OnClick()
    {
        // A refused withdrawal leaves the popup open, so a video already earned can still pay out.
        if (!video.Withdraw()) return;
        var stage = StageManager.instance!.CurrentStage;
        if (isStageFail) stage?.StageFail();
        else stage?.StageClear();
        gameObject.SetActive(false);
    }
}
