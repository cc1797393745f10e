namespace Hideout.Game;

/// <summary>How the pieces of an effect move.</summary>
public enum BurstStyle
{
    /// <summary>Pieces fly out and up from the centre, shrinking as they slow.</summary>
    Burst,
    /// <summary>Pieces fly up and fall back under gravity.</summary>
    Fountain,
    /// <summary>Pieces circle the centre and rise in a loop, for as long as the effect lives.</summary>
    Aura,
    /// <summary>A ring grows flat along the floor and fades.</summary>
    Ripple,
}
