namespace Hideout.Engine;

/// <summary>Thrown when another running copy of the game holds the data folder's save.</summary>
public sealed class DataFolderInUseException : IOException
{
    public DataFolderInUseException(string folder) : base($"the game is already running with the data folder {folder}") => Folder = folder;

    public string Folder { get; }
}
