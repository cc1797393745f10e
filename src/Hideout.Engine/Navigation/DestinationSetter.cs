namespace Hideout.Engine;

/// <summary>Keeps the path agent on the same object heading for a target transform; the agent reads it before each use.</summary>
public sealed class DestinationSetter : Component
{
    PathAgent? agent;

    public Transform? target;

    protected internal override void OnEnable()
    {
        agent = GetComponent<PathAgent>();
        if (agent is not null) agent.setter = this;
    }

    protected internal override void OnDisable()
    {
        if (agent is not null && ReferenceEquals(agent.setter, this)) agent.setter = null;
    }

    internal void Apply(PathAgent pathAgent)
    {
        if (target != null) pathAgent.destination = target.position;
    }
}
