namespace Hideout.Game;

/// <summary>The text key naming what a computer character is doing, read from the same fields its behaviour decides from.</summary>
internal static class AiStateName
{
    public static string KeyOf(Player p)
    {
        if (p.isCatch) return "aiview.caught";
        if (p.playerType == PlayerType.Seek && p.aiSeek is { } seek)
        {
            if (seek.motionType == MotionType.Catch) return "aiview.swing";
            if (seek.isStopTarget) return "aiview.alarm";
            if (seek.targetHidePlayer != null) return "aiview.hunt";
            if (seek.isTargetMe) return "aiview.nearyou";
            if (seek.motionType == MotionType.Move && ClueKey(seek.goal) is { } clue) return clue;
            return seek.motionType == MotionType.Move ? "aiview.roam" : "aiview.look";
        }
        if (p.aiHide is { } hide)
        {
            if (hide.targetSeek != null) return "aiview.flee";
            return hide.motionType == MotionType.Move ? "aiview.tospot" : "aiview.hidden";
        }
        return "aiview.look";
    }

    /// <summary>The line for a seeker walking to a clue it found; none for a plain search move.</summary>
    static string? ClueKey(SeekGoal goal) => goal switch
    {
        SeekGoal.Sighting => "aiview.sighting",
        SeekGoal.Footprint => "aiview.footprint",
        SeekGoal.OddProp => "aiview.oddprop",
        SeekGoal.Unexplored => "aiview.unexplored",
        SeekGoal.Sound => "aiview.heard",
        _ => null,
    };
}
