/*
 * Checks that FilePrefs keeps a player's values through interrupted writes, damaged files and
 * values it cannot store. Each test works on prefs.json in a temporary folder of its own, which
 * Dispose removes. A save turns the previous main file into the backup, so the damage tests save
 * twice, overwrite the main file and open a new store to see what it recovers. A store is disposed
 * before the same path is opened again, because an open store holds the folder.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public sealed class PrefsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hideout-prefs").FullName;
    string PrefsPath => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void WriteThatDiesBeforeRenameLeavesOldValueReadable()
    {
        var prefs = new FilePrefs(PrefsPath);
        prefs.SetInt("Gold", 10);
        prefs.Save();

        prefs.SetInt("Gold", 99);
        // The hook throws after the new content is prepared but before it takes the main file's
        // name. Save has to absorb the exception, or the test would end here.
        prefs.BeforeRename = () => throw new IOException("power cut");
        prefs.Save();
        prefs.Dispose();

        // 10 is the last value whose save was completed; 99 was never moved into place.
        Assert.Equal(10, new FilePrefs(PrefsPath).GetInt("Gold"));
    }

    [Theory]
    [InlineData("{\"Ints\":{\"Gold\":")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{}")]
    [InlineData("{\"foo\":1}")]
    [InlineData("{\"Strings\":{\"GameData\":null}}")]
    [InlineData("{\"Ints\":null,\"Floats\":{},\"Strings\":{}}")]
    [InlineData("{\"Ints\":{},\"Floats\":[],\"Strings\":{}}")]
    // Fuzz findings: the old loader took these and its next save threw on an infinite float.
    [InlineData("{\"Ints{},\"3FloaList\"2\":{3FloaList\"2")]
    [InlineData("{\"Ints\":{},\"Floas\"\r\n\":{},NaNxsoas\":{},\":{}}")]
    public void DamagedMainFileFallsBackToBackupAndIsKeptAside(string damage)
    {
        // Leaves 10 in the backup, so reading 10 below proves the backup was used, while 20 would
        // mean the main file.
        GoldInBackupThenDamagedMain(damage);

        var prefs = new FilePrefs(PrefsPath);
        Assert.Equal(10, prefs.GetInt("Gold"));
        // The damaged text must be kept exactly as it was found.
        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged"));
        // The store was read before this world existed, yet the world's log must still report the
        // damage and the recovery.
        using var world = new World(TestWorldOptions.Create(1, prefs: prefs));
        Assert.Equal(1, world.Log.ErrorCount);
        Assert.Contains(world.Log.RecentLines(), line => line.Contains("prefs damaged, reading backup"));
        Assert.Contains(world.Log.RecentLines(), line => line.Contains("prefs restored from backup"));
    }

    [Fact]
    public void EachDamagedMainFileIsKeptBesideTheEarlierOnes()
    {
        var prefs = new FilePrefs(PrefsPath);
        prefs.SetInt("Gold", 10);
        // Two saves put Gold 10 in both the main file and the backup, so the backup can answer
        // each time the main file is damaged.
        prefs.Save();
        prefs.Save();
        prefs.Dispose();
        // One round more than there are slots, so the oldest copy has to drop out.
        for (var i = 0; i < DamagedCopies.Kept + 1; i++)
        {
            File.WriteAllText(PrefsPath, $"damage {i}");
            using var reopened = new FilePrefs(PrefsPath);
            Assert.Equal(10, reopened.GetInt("Gold"));
        }

        // Slot 0 is the newest. If Kept were 3, the rounds would write damage 0 to 3, slots 0, 1
        // and 2 would hold damage 3, 2 and 1, and damage 0 would be gone.
        for (var slot = 0; slot < DamagedCopies.Kept; slot++)
            Assert.Equal($"damage {DamagedCopies.Kept - slot}", File.ReadAllText(DamagedCopies.Name(PrefsPath, slot)));
        Assert.False(File.Exists(DamagedCopies.Name(PrefsPath, DamagedCopies.Kept)));
    }

    [Fact]
    public void AHugeValidFileIsDamageAndTheBackupIsRead()
    {
        GoldInBackupThenDamagedMain("{}");
        // The string alone is as long as the limit, so the JSON around it takes the file over,
        // although it parses correctly.
        var huge = new string('x', PrefsStore.MaxStoredBytes);
        File.WriteAllText(PrefsPath, "{\"Ints\":{\"Gold\":30},\"Floats\":{},\"Strings\":{\"Junk\":\"" + huge + "\"}}");

        var prefs = new FilePrefs(PrefsPath);

        Assert.Equal(10, prefs.GetInt("Gold"));
        Assert.False(prefs.HasKey("Junk"));
    }

    [Fact]
    public void ADamagedValueIsTakenFromTheBackupAndNoLongerStopsASave()
    {
        var prefs = new FilePrefs(PrefsPath);
        prefs.SetString("GameData", "good");
        prefs.SetFloat("Volume", 0.5f);
        prefs.Save();
        prefs.Save();
        prefs.Dispose();
        // 1e39 is too large for a float and 1e400 even for a double; GameData is null and Name is
        // a number where a string belongs. Only Gold is usable.
        File.WriteAllText(PrefsPath, """{"Ints":{"Gold":30},"Floats":{"Volume":1e39,"Other":1e400},"Strings":{"GameData":null,"Name":7}}""");

        var loaded = new FilePrefs(PrefsPath);
        // Repair works value by value: Gold comes from the main file, GameData and Volume from the
        // backup, and the two keys the backup lacks are dropped.
        Assert.Equal(30, loaded.GetInt("Gold"));
        Assert.Equal("good", loaded.GetString("GameData"));
        Assert.Equal(0.5f, loaded.GetFloat("Volume"));
        Assert.False(loaded.HasKey("Other") || loaded.HasKey("Name"));
        loaded.Save();
        loaded.Dispose();

        var again = new FilePrefs(PrefsPath);
        Assert.Equal(30, again.GetInt("Gold"));
        Assert.Equal("good", again.GetString("GameData"));
        using var world = new World(TestWorldOptions.Create(1, prefs: loaded));
        Assert.Equal(2, world.Log.ErrorCount);
    }

    [Fact]
    public void AFloatThatIsNotFiniteIsRefusedAndTheStoreStillSaves()
    {
        var prefs = new FilePrefs(PrefsPath);
        prefs.SetFloat("Volume", 0.5f);
        // A refused value leaves the earlier one in place, so Volume stays 0.5, and a key that had
        // none, such as Gain, is not created.
        prefs.SetFloat("Volume", float.NaN);
        prefs.SetFloat("Gain", float.PositiveInfinity);
        prefs.Save();
        prefs.Dispose();

        var loaded = new FilePrefs(PrefsPath);
        Assert.Equal(0.5f, loaded.GetFloat("Volume"));
        Assert.False(loaded.HasKey("Gain"));
    }

    [Theory]
    [InlineData("{\"Ints\":{\"Gold\":")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("{}")]
    public void SavingOverADamagedMainFileKeepsTheGoodBackup(string damage)
    {
        GoldInBackupThenDamagedMain(damage);

        var reloaded = new FilePrefs(PrefsPath);
        reloaded.SetInt("Sound", 1);
        reloaded.Save();
        reloaded.Dispose();
        // Damaging the main file a second time forces the next read onto the backup. Had the save
        // above copied the first damage there, Gold 10 would be lost.
        File.WriteAllText(PrefsPath, damage);

        Assert.Equal(10, new FilePrefs(PrefsPath).GetInt("Gold"));
    }

    /// <summary>Gold 10 in the backup, 20 in a main file then overwritten with the damage.</summary>
    void GoldInBackupThenDamagedMain(string damage)
    {
        // Disposed only when the method returns, after the damage is on disk; the callers rely on
        // disposal leaving that damage as it is.
        using var prefs = new FilePrefs(PrefsPath);
        prefs.SetInt("Gold", 10);
        prefs.Save();
        prefs.SetInt("Gold", 20);
        prefs.Save();
        File.WriteAllText(PrefsPath, damage);
    }

    [Fact]
    public void NonAsciiStringsRoundTrip()
    {
        const string text = "숨바꼭질 场景 \"quoted\" \\ é";
        var prefs = new FilePrefs(PrefsPath);
        prefs.SetString("Nick", text);
        prefs.Save();
        prefs.Dispose();
        Assert.Equal(text, new FilePrefs(PrefsPath).GetString("Nick"));
    }

    [Fact]
    public void ValuesSetWithoutSaveAreWrittenAtEndOfFrame()
    {
        var prefs = new FilePrefs(PrefsPath);
        using var world = new World(TestWorldOptions.Create(1, prefs: prefs));
        // The static Prefs writes to the store of the current world, and nothing reaches the disk
        // until the step ends the frame.
        Prefs.SetInt("Sound", 1);
        Assert.False(File.Exists(PrefsPath));
        world.Step(TestWorld.Dt);
        prefs.Dispose();
        Assert.Equal(1, new FilePrefs(PrefsPath).GetInt("Sound"));
        Assert.Equal(0, world.Log.WarningCount + world.Log.ErrorCount);
    }
}
