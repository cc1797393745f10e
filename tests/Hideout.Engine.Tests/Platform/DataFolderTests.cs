/*
 * Checks how DesktopAppInfo.TryOpen answers for usable and unusable data folders: null plus a
 * reason for a bad path, an object with its DataFolder for a good one.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    [Fact]
    public void A_data_folder_where_a_file_stands_is_refused_with_a_reason_instead_of_an_exception()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-data").FullName;
        var file = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(file, "");

        Assert.Null(DesktopAppInfo.TryOpen(file, out var error));
        Assert.Contains(file, error);
        // A path below a plain file cannot be created as a folder, so this fails differently from
        // the file itself.
        Assert.Null(DesktopAppInfo.TryOpen(Path.Combine(file, "below"), out _));
        if (Directory.Exists("/proc/self")) Assert.Null(DesktopAppInfo.TryOpen("/proc/self", out _)); // a folder no one can write in
        Assert.Equal(Path.Combine(folder, "new"), DesktopAppInfo.TryOpen(Path.Combine(folder, "new"), out _)!.DataFolder);
        // Opening the new folder must leave no trial file behind in it.
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, "new")));
        Directory.Delete(folder, recursive: true);
    }
}
