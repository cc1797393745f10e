/*
 * Holds the shared state that the class's other methods and outside code work on.
 * MainScene.SetTuning fills most tuning fields while the scene is being built, before the load
 * chain starts. LoadingGame later fills key, cameraFollow and isGameLoadComplete, so these hold
 * their defaults until then. Outside code goes through the properties, and those with a setter
 * mark the values that may change during play.
 */
namespace Hideout.Game;

/// <summary>
/// Finishes the start-up and holds the global tuning values and scene references other code reads.
/// Scene values are set by <see cref="MainScene"/>; live values are rewritten during play.
/// </summary>
public sealed partial class GameManager : ComponentSingleton<GameManager>
{
    /// <summary>
    /// In seconds of real time, compared against Time.realtimeSinceStartup.
    /// </summary>
    internal readonly float VIBRATE_INTERVAL = 0.1f;
    /// <summary>
    /// Moves only when a call passes the interval check: after a buzz at 5.00, a call at 5.05 is
    /// dropped and leaves this at 5.00, so one at 5.12 still passes.
    /// </summary>
    internal float m_prevVibrateTIme;

    internal GameObject? rotation;
    internal int getGoldValue;
    internal int getGoldBarValue;
    internal int getGoldEventValue;
    /// <summary>
    /// SetTuning does not set this, so it is 0 until something writes it through ClearGoldValue.
    /// </summary>
    internal int clearGoldValue;
    internal int perfectClearGoldValue;
    internal int hideCount;
    internal int searchPlayerNearProb;
    internal int searchPlayerNearProbB;
    internal bool isSearchPlayer;
    internal bool cameraTPS;
    internal Prefab? loadWorldScroll;
    internal Vector4 occludedColor;
    internal ShaderKind originShader = ShaderKind.Opaque;
    internal ShaderKind transparentShader = ShaderKind.Transparent;
    internal ShaderKind occludedShader = ShaderKind.OccludedHighlight;
    internal bool isBTypeTest;
    internal bool isCameraRotation;
    internal bool isCPICamera;
    internal bool isCPITPSCamera;
    /// <summary>
    /// Checked twice: LoadingGame creates InputManager only when this is set, and InputManager
    /// tests it again each frame.
    /// </summary>
    internal bool isDebugMode;
    internal bool isManualHideShow;
    internal bool isRandomSelectCloseBtnShow;
    internal bool isPlayerMoveOff;
    internal PlayerType playerType;
    internal bool isTestCh;
    internal Prefab? testCh;
    internal List<Prefab> testLoadChs = new();
    internal List<Prefab> testLoadHides = new();
    /// <summary>
    /// A copy of the save's Key, taken just before the first NextStage; setting it changes this
    /// copy and not the user data.
    /// </summary>
    internal int key;
    /// <summary>
    /// Null until LoadingGame looks it up by tag after its two-second wait, and still null if no
    /// tagged object carries the component.
    /// </summary>
    internal CameraFollow? cameraFollow;
    internal int goldDoubleValue;
    internal GameObject? worldScroll;
    /// <summary>
    /// Set as LoadingGame's last step, after GameLoadingComplete, about three seconds of waiting
    /// after InitLoadGame.
    /// </summary>
    internal bool isGameLoadComplete;

    public float VibrateInterval => VIBRATE_INTERVAL;
    public GameObject? Rotation => rotation;
    public int GetGoldValue => getGoldValue;
    public int GetGoldBarValue => getGoldBarValue;
    public int GetGoldEventValue => getGoldEventValue;
    public int ClearGoldValue { get => clearGoldValue; set => clearGoldValue = value; }
    public int PerfectClearGoldValue => perfectClearGoldValue;
    public int HideCount => hideCount;
    public int SearchPlayerNearProb => searchPlayerNearProb;
    public int SearchPlayerNearProbB => searchPlayerNearProbB;
    public bool IsSearchPlayer => isSearchPlayer;
    public bool CameraTPS { get => cameraTPS; set => cameraTPS = value; }
    public Prefab? LoadWorldScroll => loadWorldScroll;
    public Vector4 OccludedColor => occludedColor;
    public ShaderKind OriginShader => originShader;
    public ShaderKind TransparentShader => transparentShader;
    public ShaderKind OccludedShader => occludedShader;
    public bool IsBTypeTest => isBTypeTest;
    public bool IsCameraRotation => isCameraRotation;
    public bool IsCPICamera { get => isCPICamera; set => isCPICamera = value; }
    public bool IsCPITPSCamera { get => isCPITPSCamera; set => isCPITPSCamera = value; }
    public bool IsDebugMode => isDebugMode;
    public bool IsManualHideShow => isManualHideShow;
    public bool IsRandomSelectCloseBtnShow => isRandomSelectCloseBtnShow;
    public bool IsPlayerMoveOff => isPlayerMoveOff;
    public PlayerType PlayerType => playerType;
    public bool IsTestCh => isTestCh;
    public Prefab? TestCh => testCh;
    /// <summary>
    /// Hands out the list itself, so a caller that edits it edits this manager's state.
    /// </summary>
    public List<Prefab> TestLoadChs => testLoadChs;
    public List<Prefab> TestLoadHides => testLoadHides;
    public int Key { get => key; set => key = value; }
    public CameraFollow? CameraFollow => cameraFollow;
    public int GoldDoubleValue { get => goldDoubleValue; set => goldDoubleValue = value; }
    public GameObject? WorldScroll { get => worldScroll; set => worldScroll = value; }
    public bool IsGameLoadComplete => isGameLoadComplete;
}
