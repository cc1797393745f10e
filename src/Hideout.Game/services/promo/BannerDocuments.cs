namespace Hideout.Game;

/// <summary>
/// The folder the banner list and banner files live in: "Documents" inside the game's data folder.
/// Only plain file names map to a path, so nothing read from a list can point elsewhere.
/// </summary>
public sealed class BannerDocuments
{
    public const string FolderName = "Documents";
    /// <summary>Ends the name of the file a write goes to before it is renamed into place.</summary>
    public const string TemporaryMark = ".tmp";

    readonly string folder;

    public BannerDocuments(string dataFolder) => folder = Path.GetFullPath(Path.Combine(dataFolder, FolderName));

    public string Folder => folder;

    /// <summary>The file's path in the folder, or null for a name that is not a plain file name.</summary>
    public string? pathForDocumentsFile(string filename)
    {
        if (BannerList.FileNameOf(filename) != filename || filename.Length == 0) return null;
        var path = Path.GetFullPath(Path.Combine(folder, filename));
        return Path.GetDirectoryName(path) == folder ? path : null;
    }

    public bool writeStringToFile(string str, string filename) => Write(filename, System.Text.Encoding.UTF8.GetBytes(str));

    public string? readStringFromFile(string filename)
    {
        var bytes = ReadBytes(filename);
        return bytes == null ? null : System.Text.Encoding.UTF8.GetString(bytes);
    }

    public bool Write(string filename, byte[] bytes)
    {
        var path = pathForDocumentsFile(filename);
        if (path == null) return false;
        try
        {
            Directory.CreateDirectory(folder);
            var temp = path + TemporaryMark;
            using (var file = NoFollowFile.CreateFresh(temp)) file.Write(bytes);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("banner file not written", e.Message);
            return false;
        }
    }

    public byte[]? ReadBytes(string filename)
    {
        var path = pathForDocumentsFile(filename);
        if (path == null || !File.Exists(path)) return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("banner file not read", e.Message);
            return null;
        }
    }
}
