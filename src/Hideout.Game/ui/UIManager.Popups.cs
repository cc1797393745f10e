namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>The stage's clear follow-up on the first clear of stage 1: the rating question.</summary>
    public void OpenRatePopup()
    {
        if (m_uiRatePopup == null)
        {
            StageManager.instance!.CurrentStage?.ShowInterAd();
            return;
        }
        UIFactory.PopIn(m_uiRatePopup.gameObject);
        m_uiRatePopup.Open();
    }

    /// <summary>Reached only through <c>Stage.ShowSeekerExtraTime</c>; the seeker's time-up uses the fail screen's own offer.</summary>
    public void OpenSeekerExtraTimePopup(bool isFail, int playerCount, int catchCount)
    {
        if (m_uiSeekerExtraTimePopup == null) return;
        UIFactory.PopIn(m_uiSeekerExtraTimePopup.gameObject);
        m_uiSeekerExtraTimePopup.SetInfo(isFail, playerCount, catchCount);
    }
}
