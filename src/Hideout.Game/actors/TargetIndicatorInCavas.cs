namespace Hideout.Game;

/// <summary>The HUD arrow pointing at the computer seeker while it is off screen.</summary>
public sealed class TargetIndicatorInCavas : Component
{
    internal AddTargetInticatorCanvas? objectWorld;
    internal Transform? Target;
    internal int renderMode;
    internal float padding;
    internal GameObject? indicadorImg;
    internal GameObject? indicadorImgBg;
    internal Vector3 screenCentre;
}
