namespace Hideout.Engine;

/// <summary>A coloured box, optionally a sprite, with rounded corners and a partial fill.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    /// <summary>Corner radius in canvas units; half the short side makes a pill or a circle.</summary>
    public float cornerRadius;
    public FillMethod fillMethod;
    float fill = 1f;
    /// <summary>Horizontal fills grow from the left (or from the right when set); vertical from the bottom.</summary>
    public bool fillFromEnd;
    /// <summary>Radial fills start at the top and run clockwise unless this is false.</summary>
    public bool fillClockwise = true;

    public float fillAmount
    {
        get => fill;
        set => fill = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
    }
}
