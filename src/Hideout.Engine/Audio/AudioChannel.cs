namespace Hideout.Engine;

/// <summary>The mixer bus a clip plays on; each has a volume of its own under the master volume.</summary>
public enum AudioChannel { Effects, Music }
