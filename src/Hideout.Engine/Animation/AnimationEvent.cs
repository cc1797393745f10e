namespace Hideout.Engine;

/// <summary>A named mark on a clip; playing past its time calls the receivers on the playing object once.</summary>
public readonly record struct AnimationEvent(float time, string functionName, float floatParameter = 0f);
