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
        prefs.BeforeRename = () => throw new IOException("power cut");
        prefs.Save();

        Assert.Equal(10, new FilePrefs(PrefsPath).GetInt("Gold"));
    }

    [Theory]
    [InlineData("{\"Ints\":{\"Gold\":")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    public void DamagedMainFileFallsBackToBackup(string damage)
    {
        GoldInBackupThenDamagedMain(damage);

        Assert.Equal(10, new FilePrefs(PrefsPath).GetInt("Gold"));
    }

    [Theory]
    [InlineData("{\"Ints\":{\"Gold\":")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("42")]
    public void SavingOverADamagedMainFileKeepsTheGoodBackup(string damage)
    {
        GoldInBackupThenDamagedMain(damage);

        var reloaded = new FilePrefs(PrefsPath);
        reloaded.SetInt("Sound", 1);
        reloaded.Save();
        File.WriteAllText(PrefsPath, damage);

        Assert.Equal(10, new FilePrefs(PrefsPath).GetInt("Gold"));
    }

    /// <summary>Gold 10 in the backup, 20 in a main file then overwritten with the damage.</summary>
    void GoldInBackupThenDamagedMain(string damage)
    {
        var prefs = new FilePrefs(PrefsPath);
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
        Assert.Equal(text, new FilePrefs(PrefsPath).GetString("Nick"));
    }

    [Fact]
    public void ValuesSetWithoutSaveAreWrittenAtEndOfFrame()
    {
        var prefs = new FilePrefs(PrefsPath);
        using var world = new World(new WorldOptions { Seed = 1, Prefs = prefs });
        Prefs.SetInt("Sound", 1);
        Assert.False(File.Exists(PrefsPath));
        world.Step(TestWorld.Dt);
        Assert.Equal(1, new FilePrefs(PrefsPath).GetInt("Sound"));
    }
}
