namespace Hideout.Game;

/// <summary>A daily run from the lobby button until the way back: its plan, the normal stage to return to, and the go on stage now.</summary>
internal sealed class DailyRun
{
    public DailyRun(DailyPlan plan, int returnStageNo)
    {
        Plan = plan;
        ReturnStageNo = returnStageNo;
    }

    public DailyPlan Plan { get; set; }
    public int ReturnStageNo { get; }
    /// <summary>Seconds the go has been in play, counted while the stage runs and is not paused.</summary>
    public float Seconds { get; set; }
    /// <summary>The go's result once it has ended; one result per go.</summary>
    public DailyResult? Result { get; set; }

    public void BeginGo()
    {
        Seconds = 0f;
        Result = null;
    }
}
