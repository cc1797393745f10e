namespace Hideout.Engine;

/// <summary>Poses an animated object directly at a time of its clip (for what curves cannot say, such as colour).</summary>
public delegate void ClipFunction(GameObject target, float time);
