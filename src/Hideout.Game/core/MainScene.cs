/*
 * Build makes the world current, starts the warm-up and reads the settings, then creates the
 * managers, UI and camera inside one build scope. References between them are wired by hand as
 * they are made, so an object must exist before the tuning or builder call that takes it. Once the
 * scene runs, LoadingManager's Start begins the load chain, which ends in
 * GameManager.InitLoadGame.
 */
namespace Hideout.Game;

/// <summary>
/// The main scene, built in code like a scene file: the manager objects, the camera and the
/// turntable, with every scene value set before their created hooks run.
/// </summary>
public static class MainScene
{
    /// <summary>
    /// GameManager finds the camera by this tag after loading; without a match its cameraFollow
    /// stays null.
    /// </summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Builds the scene into the world; the load chain starts in the world's first frame.</summary>
    public static void Build(World world)
    {
        // Must come first: the singletons look up their slot through World.Current.
        world.MakeCurrent();
        LoadChainWarmUp.Begin();
        // The result is dropped on purpose: the call reads the settings files now and keeps them
        // in the world's services, where later calls find them.
        GameSettings.Of(world);

        using (world.Scene.BeginBuild())
        {
            var gameManager = Manager<GameManager>();
            gameManager.rotation = new GameObject("StageRotation");
            var turntable = gameManager.rotation.AddComponent<StageRotation>();
            SetTuning(gameManager);

            Manager<CSVReader>();
            Manager<TableManager>();
            Manager<UserDataManager>();

            var stageManager = Manager<StageManager>();
            stageManager.tr_Stage = new GameObject("Stage", stageManager.transform).transform;
            AiTuning.Apply(stageManager);

            var ui = Manager<UIManager>();
            UISceneBuilder.Build(ui);
            PauseMenuBuilder.Build(Manager<PauseKeys>(), ui);
            CuesBuilder.Build(ui);
            GuideBuilder.Build(Manager<FirstPlayGuide>(), ui);

            var clock = Manager<TimeManager>();
            // Waits until here because it needs both the stage manager and the clock.
            StageTuning.Apply(stageManager, clock);
            Manager<EffectManager>();
            Manager<SoundManager>();
            Manager<AdMediationManager>();
            PromoBannerView.Build(Manager<PromoBannerAds>());
            Manager<NotificationManager>().notificationDatas = Reminders.Default();
            Manager<ReplayRecorder>();
            Manager<AiView>();

            var camera = new GameObject("Main Camera") { tag = MainCameraTag };
            camera.AddComponent<Camera>();
            // Takes the turntable made at the top of the scope, so the camera comes after it.
            CameraTuning.Apply(camera.AddComponent<CameraFollow>(), turntable);
            camera.AddComponent<ResultViewClearance>();

            GameContent.Install(world);
            ScreenFocus.Declare(world, ui);

            // Added last so every manager has registered before the load chain asks for it.
            Manager<LoadingManager>();
        }
    }

    /// <summary>
    /// Gives each manager its own object, named after its type. A duplicate singleton destroys its
    /// whole object, which would take any manager sharing it along.
    /// </summary>
    static T Manager<T>() where T : Component, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// Copies the Tuning values into the manager's fields inside the build scope, so they are in
    /// place when its created hook runs.
    /// </summary>
    static void SetTuning(GameManager gm)
    {
        gm.getGoldValue = Tuning.GetGoldValue;
        gm.getGoldBarValue = Tuning.GetGoldBarValue;
        gm.getGoldEventValue = Tuning.GetGoldEventValue;
        gm.perfectClearGoldValue = Tuning.PerfectClearGoldValue;
        gm.hideCount = Tuning.HideCount;
        gm.searchPlayerNearProb = Tuning.SearchPlayerNearProb;
        gm.searchPlayerNearProbB = Tuning.SearchPlayerNearProbB;
        gm.occludedColor = Tuning.OccludedColor;
        gm.isCameraRotation = Tuning.IsCameraRotation;
        gm.isRandomSelectCloseBtnShow = Tuning.IsRandomSelectCloseBtnShow;
        gm.isDebugMode = Tuning.IsDebugMode;
        gm.isBTypeTest = Tuning.IsBTypeTest;
        gm.isSearchPlayer = Tuning.IsSearchPlayer;
        gm.isCPICamera = Tuning.IsCPICamera;
        gm.isCPITPSCamera = Tuning.IsCPITPSCamera;
        gm.isManualHideShow = Tuning.IsManualHideShow;
        gm.isPlayerMoveOff = Tuning.IsPlayerMoveOff;
        gm.isTestCh = Tuning.IsTestCh;
        gm.playerType = Tuning.DebugPlayerType;
    }
}
