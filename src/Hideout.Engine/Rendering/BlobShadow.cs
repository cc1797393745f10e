namespace Hideout.Engine;

/// <summary>A soft dark disc on the ground under a character or prop, fading as it rises.</summary>
public sealed class BlobShadow : Component
{
    public float radius = 0.6f;
    public float opacity = 0.45f;
    /// <summary>World height of the ground the shadow lies on.</summary>
    public float groundHeight;
    /// <summary>Height above the ground at which the shadow has faded out.</summary>
    public float fadeHeight = 4f;

    /// <summary>Opacity after fading with height; zero when the owner is below the ground or too high.</summary>
    public float EffectiveOpacity(float height)
    {
        var above = height - groundHeight;
        if (above < -0.05f) return 0f;
        return opacity * Mathf.Clamp01(1f - above / fadeHeight);
    }

    protected internal override void OnEnable() => RenderScene.Of(world).shadows.Add(this);
    protected internal override void OnDisable() => RenderScene.Of(world).shadows.Remove(this);
}
