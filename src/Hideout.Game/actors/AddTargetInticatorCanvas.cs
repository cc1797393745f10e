namespace Hideout.Game;

/// <summary>Gives the computer seeker an off-screen indicator on the HUD.</summary>
public sealed class AddTargetInticatorCanvas : Component
{
    internal GameObject? canvas;
}
