namespace Hideout.Engine;

/// <summary>The transform value an animation curve drives.</summary>
public enum CurveProperty
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
}
