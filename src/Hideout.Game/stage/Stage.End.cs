namespace Hideout.Game;

public sealed partial class Stage
{
    /// <summary>Ends the stage as a clear; does nothing once the stage has ended.</summary>
    public void StageClear()
    {
        if (isStagePlayEnd) return;
        var stageNo = StageManager.instance!.CurrentStageNo;
        EventMusic(false);
        // A daily go writes no progress: it places no key, and keys held from normal play wait for a normal clear.
        if (DailyArena.Playing is null)
        {
            var save = UserDataManager.instance!;
            if (getKey) save.SaveGetKeyStage(stageNo);
            save.SaveKey(GameManager.instance!.Key);
        }

        isStagePlayEnd = true;
        isStageClear = true;
        EndRoster();
        RemoveItems();
        GameManager.instance!.CameraFollow?.SetType(CameraType.EndClear);
        var ui = UIManager.instance!;
        ui.SetSeekerCameraMode(false);
        ui.SetItemOff();

        var clearEvent = playerType == PlayerType.Hide ? "StageClearHide" : isEventStage ? "StageClearSeekEvent" : "StageClearSeek";
        LevelEvents.Send(clearEvent, "StageNo", stageNo);
        LevelEvents.Level("level_complete", stageNo);
        StartCoroutine(ClearFollowUp(stageNo));
    }

    /// <summary>Ends the stage as a failure; does nothing once the stage has ended.</summary>
    public void StageFail()
    {
        if (isStagePlayEnd) return;
        isStagePlayEnd = true;
        isStageClear = false;
        EventMusic(false);
        RemoveItems();
        EndRoster();
        var ui = UIManager.instance!;
        if (player != null && player.PlayerType == PlayerType.Seek) ui.StageFailSeek();
        ui.SetSeekerCameraMode(false);
        GameManager.instance!.CameraFollow?.SetType(CameraType.EndFail);
        ui.SetItemOff();
        SendFailEvents();
    }

    void EndRoster()
    {
        for (var i = 0; i < players.Count; i++)
            if (players[i] != null) players[i].StageEnd();
    }

    void RemoveItems()
    {
        if (speedUpItem != null) Destroy(speedUpItem);
        if (hammerItem != null) Destroy(hammerItem);
        if (keyItem != null) Destroy(keyItem);
        m_itemGroup?.SetActive(false);
    }

    IEnumerator<Wait> ClearFollowUp(int stageNo)
    {
        yield return Wait.Seconds(1f);
        var save = UserDataManager.instance!;
        if (save.Rate != 0 || save.StageAllClear != 0 || stageNo != 1) ShowInterAd();
        else UIManager.instance!.OpenRatePopup();
    }

    /// <summary>The interstitial after a clear, then the box check whatever its answer.</summary>
    public void ShowInterAd()
    {
        StopHideSounds();
        AdMediationManager.instance!.ShowInterAd(AdsType.InterClear, OnInterClearAnswer);
    }

    void OnInterClearAnswer(int result)
    {
        Log.Info("StageClear InterClear ShowInterAd result : ", result);
        // The answer may come after the stage was replaced.
        if (this == null) return;
        StartCoroutine(BoxCheck());
    }

    IEnumerator<Wait> BoxCheck()
    {
        var perfect = catchCount == 0;
        StopHideSounds();
        yield return Wait.Seconds(0.5f);
        UIManager.instance!.CheckBoxOpen(perfect);
    }

    static void StopHideSounds()
    {
        var sounds = SoundManager.instance!;
        sounds.ReleaseSound(SoundType.HideAlarm);
        sounds.ReleaseSound(SoundType.HideObject);
    }
}
