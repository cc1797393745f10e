namespace Hideout.Engine;

/// <summary>Where a component stands in its life.</summary>
public enum LifeStage
{
    /// <summary>Attached, Awake not yet run (its object has never been active).</summary>
    Constructed,
    /// <summary>Awake has run.</summary>
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}
