namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>The stage's own video buttons: extra time in play, more time, revive, more gold; one request at a time.</summary>
    readonly VideoOffer stageVideo = new();

    /// <summary>A video for one of the stage's buttons, bound to <paramref name="screen"/>: once it goes, the answer changes nothing.</summary>
    void RequestVideo(AdsType adsType, GameObject? screen, Action<int> answer) => stageVideo.Request(adsType, (int)adsType, screen ?? gameObject, answer);

    /// <summary>
    /// The user leaves the lobby: an upgrade video still loading is withdrawn, and one watched to its reward
    /// pays first (false: the lobby stays for now).
    /// </summary>
    bool LeaveLobby()
    {
        if (m_uiChoiceSeeHide != null && !m_uiChoiceSeeHide.Video.Withdraw()) return false;
        HideLobby();
        return true;
    }
}
