namespace Hideout.Engine;

/// <summary>Writes a character clip's pose at a time (seconds from the start) into a pose already reset to rest.</summary>
public delegate void PoseFunction(float time, Pose pose);
