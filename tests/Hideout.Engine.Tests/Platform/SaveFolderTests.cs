/*
 * Checks that the stores and logs in the data folder survive a second running copy, planted links,
 * damaged values and empty logs. Each test gets two temporary folders: one holds the prefs and
 * logs, the other holds the files that planted links point to, so a write that follows a link
 * shows up there. File contents are read directly, through StoredInt or ReadAllText, to see what
 * is really on disk and not what a store has in memory.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

/// <summary>The data folder as other programs and a hostile user can leave it: a second copy, planted links, a damaged value, an empty log.</summary>
public sealed class SaveFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hideout-folder").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("hideout-outside").FullName;
    string PrefsPath => Path.Combine(folder, "prefs.json");

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// Parses the file without opening a store, so it also works while a store holds the lock. A
    /// missing key throws and fails the test.
    /// </summary>
    static int StoredInt(string file, string key) => JsonNode.Parse(File.ReadAllText(file))!["Ints"]![key]!.GetValue<int>();

    [Fact]
    public void A_second_store_on_the_folder_is_refused_while_the_first_keeps_all_its_progress()
    {
        using var first = new FilePrefs(PrefsPath);
        first.SetInt("Gold", 640);
        first.Save();

        // The message must tell the player both the cause and the folder concerned.
        var refused = Assert.Throws<DataFolderInUseException>(() => new FilePrefs(PrefsPath));
        Assert.Contains("already running", refused.Message);
        Assert.Contains(folder, refused.Message);

        first.SetInt("Gold", 2370);
        first.Save();
        // Disposing the first store releases the folder; without it the next line would be refused
        // as well.
        first.Dispose();
        using var next = new FilePrefs(PrefsPath);
        Assert.Equal(2370, next.GetInt("Gold"));
    }

    /// <summary>
    /// The --no-fork option makes flock become the sleep command itself, so the process killed here
    /// is the one holding the lock. With a separate child, the child would keep the lock after the
    /// kill.
    /// </summary>
    [Fact]
    public void The_lock_goes_with_the_process_that_held_it()
    {
        File.WriteAllText(PrefsPath + ".lock", "");
        // Another process takes the file's lock the way the game does, then ends without letting go.
        using (var holder = Process.Start(new ProcessStartInfo("flock", ["--no-fork", "-n", PrefsPath + ".lock", "sleep", "30"]))!)
        {
            // The other process needs a moment to start and take the lock, so it is polled for up
            // to ten seconds.
            var waited = Stopwatch.StartNew();
            while (!HeldElsewhere() && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(20);
            Assert.True(HeldElsewhere());
            holder.Kill();
            holder.WaitForExit();
        }
        // Opening without an exception is the check: a lock file left on disk must not count as a
        // lock.
        using var after = new FilePrefs(PrefsPath);
    }

    /// <summary>
    /// Probes by opening a store. On success it is disposed at once, so the probe does not hold the
    /// folder itself.
    /// </summary>
    bool HeldElsewhere()
    {
        try
        {
            new FilePrefs(PrefsPath).Dispose();
            return false;
        }
        catch (DataFolderInUseException)
        {
            return true;
        }
    }

    public static TheoryData<string> PlantedLinks() => new() { ".tmp", ".bak", ".bak.tmp", ".lock" };

    [Theory]
    [MemberData(nameof(PlantedLinks))]
    public void A_link_planted_beside_the_prefs_is_never_written_through(string suffix)
    {
        using (var earlier = new FilePrefs(PrefsPath))
        {
            earlier.SetInt("Gold", 10);
            earlier.Save();
        }
        var target = Path.Combine(outside, "victim");
        File.WriteAllText(target, "keep me");
        // The real file, if there is one, has to go first, because a link cannot be created over
        // an existing name.
        File.Delete(PrefsPath + suffix);
        File.CreateSymbolicLink(PrefsPath + suffix, target);

        using var prefs = new FilePrefs(PrefsPath);
        prefs.SetInt("Gold", 20);
        prefs.Save();
        // The second save runs with a main file this store has already written, so replacing the
        // backup is covered too.
        prefs.Save();

        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Equal(20, StoredInt(PrefsPath, "Gold"));
        // The link must not make saving fail either.
        Assert.Equal(WriteProblem.None, prefs.WriteProblem);
    }

    [Fact]
    public void The_backup_is_replaced_whole_never_rewritten_in_place()
    {
        using var prefs = new FilePrefs(PrefsPath);
        prefs.SetInt("Gold", 1);
        prefs.Save();
        prefs.SetInt("Gold", 2);
        prefs.Save();
        // A second name for the backup's current file shows whether a write goes into that file.
        var watched = Path.Combine(folder, "watched");
        // At this point the backup holds 1 and the main file 2. The next save must make a new
        // backup holding 2; if it wrote into the old file, the watched name would show 2 instead
        // of 1.
        HardLink(PrefsPath + ".bak", watched);

        prefs.SetInt("Gold", 3);
        prefs.Save();

        Assert.Equal(1, StoredInt(watched, "Gold"));
        Assert.Equal(2, StoredInt(PrefsPath + ".bak", "Gold"));
        Assert.False(File.Exists(PrefsPath + ".bak.tmp"));
    }

    [Fact]
    public void A_store_mended_from_a_damaged_value_is_written_at_once()
    {
        using (var earlier = new FilePrefs(PrefsPath))
        {
            earlier.SetInt("Language", 1);
            earlier.SetInt("Stage", 3);
            earlier.Save();
            earlier.SetInt("Stage", 4);
            earlier.Save();
        }
        // The replacement matches the exact spacing the store writes. 1e40 does not fit an int, so
        // Language is damaged while Stage 4 stays readable.
        File.WriteAllText(PrefsPath, File.ReadAllText(PrefsPath).Replace("\"Language\": 1", "\"Language\": 1e40"));

        // No Save is called, so the repaired file must come from opening and closing the store
        // alone: Stage 4 from the main file and Language 1 from the backup.
        using (var mended = new FilePrefs(PrefsPath)) Assert.Equal(4, mended.GetInt("Stage"));

        Assert.Equal(4, StoredInt(PrefsPath, "Stage"));
        Assert.Equal(1, StoredInt(PrefsPath, "Language"));
        using var next = new FilePrefs(PrefsPath);
        Assert.Equal(4, next.GetInt("Stage"));
    }

    [Fact]
    public void An_empty_log_left_by_a_run_that_could_write_nothing_never_replaces_the_older_log()
    {
        var log = Path.Combine(folder, "hideout.log");
        File.WriteAllText(log + ".old", "the last run that wrote\n");
        File.WriteAllText(log, "");

        // Opening a log normally moves the previous one to .old; an empty one must not, or the
        // last useful lines would be lost.
        using (var logger = new Logger(TimeProvider.System)) logger.OpenFile(log);
        Assert.Equal("the last run that wrote\n", File.ReadAllText(log + ".old"));

        File.WriteAllText(log, "a run with lines\n");
        using (var logger = new Logger(TimeProvider.System)) logger.OpenFile(log);
        Assert.Equal("a run with lines\n", File.ReadAllText(log + ".old"));
    }

    [Fact]
    public void A_log_planted_as_a_link_is_replaced_not_written_through()
    {
        var target = Path.Combine(outside, "victim");
        File.WriteAllText(target, "keep me");
        var log = Path.Combine(folder, "hideout.log");
        File.CreateSymbolicLink(log, target);

        using (var logger = new Logger(TimeProvider.System))
        {
            logger.OpenFile(log);
            logger.Write(LogLevel.Info, "a line", 1);
        }

        Assert.Equal("keep me", File.ReadAllText(target));
        // This would also pass if the line had gone through the link, so the check on the target
        // above is needed with it.
        Assert.Contains("a line: 1", File.ReadAllText(log));
    }

    /// <summary>
    /// Gives an existing file a second name through the ln command. Checking the exit code makes a
    /// failed link show up here and not as a puzzling result later.
    /// </summary>
    static void HardLink(string existing, string name)
    {
        using var ln = Process.Start("ln", [existing, name])!;
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }
}
