namespace Hideout.Game;

/// <summary>
/// Root of every stage template: the layout set on the template, and the live roster and outcome
/// state of the stage being played. Set-up and roster, outcome and items live in the partial files.
/// </summary>
public sealed partial class Stage : Component
{
    // Template values.
    internal Vector4 colorBg;
    internal int m_playerCount;
    internal int m_clearCatchMinCount;
    internal List<int> m_startBorderIndexs = new();
    internal Vector3 m_boderPoint01;
    internal Vector3 m_boderPoint02;
    internal List<StageBoderPoint> m_stageBoderPoints = new();
    internal GameObject? m_propGroup;
    internal GameObject? m_itemGroup;
    internal GameObject? m_itemGoldBarGroup;
    internal List<Transform> m_playerStartPos = new();
    internal List<Transform> m_itemSpeedUpPos = new();
    internal List<Transform> m_itemHammerPos = new();
    internal List<Transform> m_itemKeyPos = new();
    internal Transform? m_stageStartPos;
    internal List<Transform> m_moveTargets = new();
    internal List<Prefab> m_loadProps = new();
    internal string m_hideSelectAssetPath = "";
    internal bool isEventStage;
    internal Prefab? event_Character;

    // Live values.
    internal List<Prefab> m_players = new();
    internal List<GameObject> createPlayers = new();
    internal List<Player> players = new();
    internal PlayerType playerType;
    internal Player? player;
    internal Player? playerAI;
    internal int seekIndex;
    internal int catchCount;
    internal int hideCount;
    internal bool stagePlay;
    internal bool isStagePlayEnd;
    internal bool isStagePause;
    internal bool isStageClear;
    internal bool getKey;
    internal bool isStartSpeedUpItem;
    internal int getEventGoldValue;
    internal int speedUpPosIndex = -1;
    internal int hammerPosIndex = -1;
    internal int keyPosIndex = -1;
    internal GameObject? speedUpItem;
    internal GameObject? hammerItem;
    internal GameObject? keyItem;
    internal bool isShowGoldBar;
}
