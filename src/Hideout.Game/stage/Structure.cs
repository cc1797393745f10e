namespace Hideout.Game;

/// <summary>Marks a static prop: hiders hide near it, the seeker outlines it, a hammer blow destroys it.</summary>
public sealed class Structure : Component
{
    internal Outline? outline;
    internal bool possibleCaught;

    public bool PossibleCaught => possibleCaught;

    protected override void Start()
    {
        outline = GetComponent<Outline>() ?? GetComponentInChildren<Outline>(true);
        if (outline != null) outline.enabled = false;
    }

    /// <summary>The seeker marks this prop as a place to search; only a seeking user sees the outline.</summary>
    public void SeeOutline(bool enable)
    {
        if (StageManager.instance!.CurrentStage?.PlayerType == PlayerType.Seek && outline != null) outline.enabled = enable;
        possibleCaught = enable;
    }
}
