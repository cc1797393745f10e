namespace Hideout.Engine;

/// <summary>A point of a lathe profile: distance from the Y axis, height, and the outward normal in that plane.</summary>
internal readonly record struct ProfilePoint(float radius, float y, float normalRadius, float normalY);
