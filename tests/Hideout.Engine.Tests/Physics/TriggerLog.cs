using Hideout.Engine;

namespace Hideout.Engine.Tests.Physics;

/// <summary>Writes every trigger event its object hears as "Enter other", "Stay other", "Exit other".</summary>
public sealed class TriggerLog : Component
{
    public readonly List<string> events = new();

    protected internal override void OnTriggerEnter(Collider other) => events.Add("Enter " + other.name);
    protected internal override void OnTriggerStay(Collider other) => events.Add("Stay " + other.name);
    protected internal override void OnTriggerExit(Collider other) => events.Add("Exit " + other.name);
}
