namespace Hideout.Engine;

/// <summary>Clips the drawing and the input of everything below it to its box.</summary>
public sealed class RectMask : Component
{
}
