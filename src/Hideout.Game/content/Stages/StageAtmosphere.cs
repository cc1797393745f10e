namespace Hideout.Game;

/// <summary>Tints the distance fog to the stage's backdrop and pushes it past the far wall, so the arena stays crisp.</summary>
public sealed class StageAtmosphere : Component
{
    public Color fogColor = Color.white;
    /// <summary>Distance from the stage centre to its farthest corner.</summary>
    public float radius = 20f;

    protected override void OnEnable()
    {
        var settings = RenderScene.Of(world).settings;
        settings.fogColor = fogColor;
        settings.fogStart = 30f + radius;
        settings.fogEnd = 70f + radius * 2f;
    }
}
