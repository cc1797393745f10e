namespace Hideout.Game;

/// <summary>The test-group chances, in percent.</summary>
public sealed class PlayerConfig
{
    public int cameraModeTopViewProb = 50;
    public int stageSequenceBProb = 100;
    public int playLevelBProb;
    public int stageTypeBProb;

    /// <param name="forceStageTypeB">the debug switch and the B-type test switch are both on</param>
    public PlayerConfig(bool forceStageTypeB) => stageTypeBProb = forceStageTypeB ? 100 : 0;
}
