using System.Numerics;

namespace Hideout.Engine;

/// <summary>The soft directional light, the sky/ground ambient and the distance fog of a world.</summary>
public sealed class RenderSettings
{
    /// <summary>Direction the light travels, in world space.</summary>
    public Vector3 lightDirection = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
    public Color lightColor = new(1f, 0.96f, 0.9f);
    public float lightIntensity = 0.85f;
    public Color ambientSky = new(0.62f, 0.7f, 0.85f);
    public Color ambientGround = new(0.36f, 0.32f, 0.3f);
    public bool fog = true;
    public Color fogColor = new(0.72f, 0.82f, 0.92f);
    public float fogStart = 18f;
    public float fogEnd = 55f;

    public static RenderSettings current => RenderScene.Of(World.Current).settings;
}
