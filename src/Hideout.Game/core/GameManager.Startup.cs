namespace Hideout.Game;

public sealed partial class GameManager
{
    /// <summary>Runs when the last manager has loaded: services, banner, volume, the daily record, then the first stage.</summary>
    public void InitLoadGame()
    {
        Analytics.Initialize(() => { });
        PromoBannerAds.instance!.ShowBanner(true);
        ApplyGlobalVolume(UserDataManager.instance!.Sound == 1 ? 1f : 0f);
        // Read now rather than when the calendar first opens, so a damaged daily record is restored
        // from the backup and written back with the rest of the save.
        if (DailyArena.instance is { } daily) _ = daily.Records;
        StartCoroutine(LoadingGame());
    }

    IEnumerator<Wait> LoadingGame()
    {
        yield return Wait.Seconds(2f);
        AdMediationManager.instance!.InitializeAds();
        // Reading instance creates the debug key component; the value itself is not needed.
        if (isDebugMode) _ = InputManager.instance;
        cameraFollow = GameObject.FindWithTag(MainScene.MainCameraTag)?.GetComponent<CameraFollow>();

        var stages = StageManager.instance!;
        var user = UserDataManager.instance!;
        // The test below looks one stage ahead: with PlayStage 4, if stage 5 is an event stage,
        // CurrentStageNo becomes 5 before NextStage runs.
        stages.CurrentStageNo = user.PlayStage;
        // A fresh start never opens on an event stage.
        if (stages.IsEventStage(user.PlayStage + 1)) stages.CurrentStageNo += 1;
        key = user.Key;
        stages.NextStage();

        yield return Wait.Seconds(1f);
        UIManager.instance!.GameLoadingComplete();
        isGameLoadComplete = true;
    }

    static void ApplyGlobalVolume(float volume)
    {
        AudioListener.volume = volume;
        Log.Info("global volume", volume);
    }
}
