namespace Hideout.Game;

/// <summary>Starts a walk toward a destination that just changed.</summary>
public static class AgentPath
{
    /// <summary>
    /// Searches the path now, so the walk starts in the frame the AI decides on it rather than at the
    /// agent's next update; the seeker's timing and catch rate are tuned with this.
    /// </summary>
    public static void HeadFor(PathAgent? agent, DestinationSetter? setter)
    {
        if (agent == null || setter == null || setter.target == null) return;
        agent.destination = setter.target.position;
        agent.SearchPath();
    }
}
