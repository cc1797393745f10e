/*
 * Holds the state that the other parts of Player, the pickups, the hammer and the joystick
 * controller read. The role and ai flag change together through SetPlayer.
 */
namespace Hideout.Game;

/// <summary>A character on a stage: identity, role and catch state; routes role requests to its behaviour.</summary>
public sealed partial class Player : Component
{
    internal int playerIndex;
    internal string playerName = "";
    internal PlayerType playerType;
    /// <summary>
    /// A character counts as computer-run until SetPlayer says otherwise.
    /// </summary>
    internal bool ai = true;
    internal bool isInit;
    internal bool isCatch;
    internal bool isTransparent;
    internal GameObject? step;
    internal AISeek? aiSeek;
    internal AIHide? aiHide;
    /// <summary>
    /// Clearing this ends the running WaterSplash coroutine at its next check, within 0.15 s.
    /// </summary>
    internal bool isWaterSplash;

    public int PlayerIndex { get => playerIndex; set => playerIndex = value; }
    public string PlayerName { get => playerName; set => playerName = value; }
    public PlayerType PlayerType => playerType;
    public bool Ai => ai;
    public bool IsInit => isInit;
    public bool IsCatch => isCatch;
    public bool IsTransparent => isTransparent;
    public AISeek? AISeek => aiSeek;
    public AIHide? AIHide => aiHide;
    public bool IsWaterSplash { get => isWaterSplash; set => isWaterSplash = value; }
}
