/*
 * Exposes a stage's fields: the template's layout first, then the state of the stage being played.
 * The getters hand out the fields themselves, so a caller that changes a returned list changes the
 * stage. The flags with setters write their field with no check. ClearCatchMinCount is worked out
 * anew on each read, so it follows the difficulty.
 */
namespace Hideout.Game;

public sealed partial class Stage
{
    public Vector4 ColorBg => colorBg;
    /// <summary>
    /// Counts the seeker too, so 8 here means 7 hiders.
    /// </summary>
    public int PlayerCount => m_playerCount;
    /// <summary>Catches a seeking user needs for the clear at time-out, at the chosen difficulty; an event stage's is a share of its hiders.</summary>
    public int ClearCatchMinCount => isEventStage ? Difficulty.EventCatchMinimum(m_playerCount - 1) : Difficulty.CatchMinimum(m_clearCatchMinCount);
    public List<int> StartBorderIndexs => m_startBorderIndexs;
    public Vector3 BoderPoint01 => m_boderPoint01;
    public Vector3 BoderPoint02 => m_boderPoint02;
    public List<StageBoderPoint> StageBoderPoints => m_stageBoderPoints;
    public GameObject? PropGroup => m_propGroup;
    public GameObject? ItemGroup => m_itemGroup;
    public GameObject? ItemGoldBarGroup => m_itemGoldBarGroup;
    public List<Transform> PlayerStartPos => m_playerStartPos;
    public List<Transform> ItemSpeedUpPos => m_itemSpeedUpPos;
    public List<Transform> ItemHammerPos => m_itemHammerPos;
    public List<Transform> ItemKeyPos => m_itemKeyPos;
    public Transform? stageStartPos => m_stageStartPos;
    public List<Transform> MoveTargets => m_moveTargets;
    public List<Prefab> LoadProps => m_loadProps;
    public string HdeSelectAssetPath => m_hideSelectAssetPath;
    public bool IsEventStage => isEventStage;
    public Prefab? Event_Character => event_Character;

    // Both the templates and the roster would read as Players; the roster, read everywhere, keeps the name.
    public List<Prefab> PlayerTemplates => m_players;
    public List<GameObject> CreatePlayers => createPlayers;
    /// <summary>
    /// Starting a stage swaps in a new list, so one kept from before the start goes stale.
    /// </summary>
    public List<Player> Players => players;
    public PlayerType PlayerType => playerType;
    public Player? Player => player;
    public Player? PlayerAI => playerAI;
    public int SeekIndex => seekIndex;
    /// <summary>
    /// Hiders still free, despite the name: raised for each one made, lowered by CatchPlayer,
    /// raised again by a revival. With 7 hiders and 2 caught it is 5.
    /// </summary>
    public int CatchCount => catchCount;
    public int HideCount => hideCount;
    public bool StagePlay { get => stagePlay; set => stagePlay = value; }
    /// <summary>
    /// While true, StageClear and StageFail return at once; SetExtraTimePopup sets it back to
    /// false.
    /// </summary>
    public bool IsStagePlayEnd { get => isStagePlayEnd; set => isStagePlayEnd = value; }
    public bool IsStagePause { get => isStagePause; set => isStagePause = value; }
    public bool IsStageClear { get => isStageClear; set => isStageClear = value; }
    public bool GetKey { get => getKey; set => getKey = value; }
    public bool IsStartSpeedUpItem { get => isStartSpeedUpItem; set => isStartSpeedUpItem = value; }
    public int GetEventGoldValue => getEventGoldValue;
    public int SpeedUpPosIndex => speedUpPosIndex;
    public int HammerPosIndex => hammerPosIndex;
    public int KeyPosIndex => keyPosIndex;
    public GameObject? SpeedUpItem => speedUpItem;
    public GameObject? HammerItem => hammerItem;
    public GameObject? KeyItem => keyItem;
    public bool IsShowGoldBar => isShowGoldBar;
}
