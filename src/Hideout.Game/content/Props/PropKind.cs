namespace Hideout.Game;

/// <summary>A kind of prop: its name, the floor footprint its collider covers (X by Z), its height and its parts.</summary>
public sealed record PropKind(string name, Vector2 footprint, float height, Part[] parts)
{
    public float shadowRadius => MathF.Max(footprint.X, footprint.Y) * 0.6f;
}
