namespace Hideout.Game;

/// <summary>The start control's rule: which role, or which offer, a tap on the lobby leads to.</summary>
public static class RoleDecision
{
    /// <summary>
    /// Every third start of a run opens the seeker-play offer; otherwise a hider six times in seven
    /// (<paramref name="draw"/> gives 1..7, drawn only when needed), else the seeker offer, or the seeker at once when
    /// <paramref name="seekerDirect"/> holds. A debug role set in debug mode wins over all of it.
    /// </summary>
    public static RoleChoice Decide(bool debugMode, PlayerType debugRole, int stagePlayCount, bool seekerDirect, Func<int> draw)
    {
        if (debugMode && debugRole == PlayerType.Seek) return RoleChoice.SeekerNow;
        if (debugMode && debugRole == PlayerType.Hide) return RoleChoice.HideSelection;
        if (stagePlayCount % 3 == 2) return RoleChoice.SeekerPlayPopup;
        if (draw() != 1) return RoleChoice.HideSelection;
        return seekerDirect ? RoleChoice.SeekerNow : RoleChoice.SeekerOffer;
    }
}
