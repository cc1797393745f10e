namespace Hideout.Engine;

/// <summary>How a laid-out child takes its size along one axis.</summary>
public enum SizeMode
{
    /// <summary>The element's own size.</summary>
    Fixed,
    /// <summary>What the content needs: a text measured with the font, a sprite by its aspect, a container by its children.</summary>
    Content,
    /// <summary>A share of the room the other children leave, weighted by the element's share.</summary>
    Share,
}
