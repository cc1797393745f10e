namespace Hideout.Engine;

/// <summary>Whether a query reports trigger volumes.</summary>
public enum QueryTriggerInteraction
{
    Collide,
    Ignore,
}
