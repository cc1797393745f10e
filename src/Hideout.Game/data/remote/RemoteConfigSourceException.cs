namespace Hideout.Game;

/// <summary>The remote-config source is missing, refused or too large.</summary>
public sealed class RemoteConfigSourceException(string message) : Exception(message);
