using System.Numerics;

namespace Hideout.Engine;

/// <summary>A curve's value at a time, in seconds from the clip's start.</summary>
public readonly record struct Keyframe(float time, Vector3 value);
