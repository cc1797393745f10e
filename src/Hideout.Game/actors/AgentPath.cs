namespace Hideout.Game;

/// <summary>Starts a walk toward a destination that just changed.</summary>
public static class AgentPath
{
    /// <summary>
    /// Searches the path now: an agent still on its previous, finished path would otherwise report
    /// arrival at the new destination until its next search, and the walk would end before it began.
    /// </summary>
    public static void HeadFor(PathAgent? agent, DestinationSetter? setter)
    {
        if (agent == null || setter == null || setter.target == null) return;
        agent.destination = setter.target.position;
        agent.SearchPath();
    }
}
