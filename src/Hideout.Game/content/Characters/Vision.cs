namespace Hideout.Game;

/// <summary>
/// How far and how wide characters see, and the hammer's reach: the seeker sees well ahead of it
/// and reaches about one prop length (a layout cell is 3.5 units).
/// </summary>
public static class Vision
{
    public const float HideViewRadius = 11f;
    public const float HideViewAngle = 120f;
    public const float SeekViewRadius = 10f;
    public const float SeekViewAngle = 100f;
    public const float HammerDistance = 4f;
    public const float HammerAngle = 90f;
    public const float AgentSpeed = 5f;

    /// <summary>Sets the editor values of both behaviours and the path agent of a character or hide prop.</summary>
    public static void Apply(GameObject go)
    {
        var hide = go.AddComponent<AIHide>();
        hide.viewRadius = HideViewRadius;
        hide.viewAngle = HideViewAngle;
        hide.targetMask = GameLayers.TargetMask;
        hide.obstacleMask = GameLayers.SightBlockMask;
        var seek = go.AddComponent<AISeek>();
        seek.viewRadius = SeekViewRadius;
        seek.viewAngle = SeekViewAngle;
        seek.viewHammerDistance = HammerDistance;
        seek.viewHammerAngle = HammerAngle;
        seek.targetMask = GameLayers.TargetMask;
        seek.obstacleMask = GameLayers.SightBlockMask;
        var agent = go.AddComponent<PathAgent>();
        agent.maxSpeed = AgentSpeed;
        agent.canMove = false;
        agent.endReachedDistance = 0.3f;
        go.AddComponent<DestinationSetter>();
    }
}
