namespace Hideout.Game;

/// <summary>Marks a static prop: hiders hide near it, the seeker outlines it, a hammer blow destroys it.</summary>
public sealed class Structure : Component
{
    internal bool possibleCaught;

    public bool PossibleCaught => possibleCaught;
}
