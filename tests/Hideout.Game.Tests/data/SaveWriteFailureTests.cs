using System.Text.Json.Nodes;
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

/// <summary>Writes that fail on a real disk: the game plays on, the stored save stays whole, and the player is told why.</summary>
public sealed class SaveWriteFailureTests
{
    /// <summary>The gold in the GameData record of the prefs file on disk, read without opening a store on it.</summary>
    static int StoredGold(string prefsPath)
    {
        var stored = JsonNode.Parse(File.ReadAllText(prefsPath))!["Strings"]![UserDataManager.GameDataKey]!.GetValue<string>();
        Assert.True(SaveRecordCodec.TryDecode<UserData>(stored, GameWorld.TestSaveKey, out var data));
        return data.gold;
    }

    static UISaveNotice Notice => EngineObject.FindObjectOfType<UISaveNotice>()!;

    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_keeps_the_game_running_and_the_save_whole_and_says_so_until_a_write_succeeds(bool fullAtStart)
    {
        using var disk = SmallDisk.Mount();
        var prefsPath = Path.Combine(disk.Folder, "prefs.json");
        using (var first = GameWorld.Loaded(new FilePrefs(prefsPath)))
        {
            UserDataManager.instance!.AddGoldDrop(50);
            first.Step(GameWorld.Dt);
        }
        Assert.Equal(150, StoredGold(prefsPath));
        if (fullAtStart) disk.Fill();

        using var world = GameWorld.Create(new FilePrefs(prefsPath));
        world.Log.OpenFile(Path.Combine(disk.Folder, "hideout.log"));
        world.Step(GameWorld.Dt);
        if (!fullAtStart) disk.Fill();
        UserDataManager.instance!.AddGoldDrop(25);
        world.RunFor(0.5f);

        Assert.Equal(175, UserDataManager.instance.Gold);
        Assert.Equal(150, StoredGold(prefsPath));
        Assert.Equal(WriteProblem.DiskFull, world.Prefs.WriteProblem);
        Assert.True(Notice.Showing);
        Assert.Equal("Progress is not being saved: the disk is full", Notice.label!.text);
        Assert.Equal(1, world.LogCount("prefs write failed"));
        // The log file's last page may still take a few lines; past it, lines are dropped, not thrown.
        for (var i = 0; i < 200; i++) world.Log.Write(LogLevel.Info, "line on a full disk", i);
        Assert.True(world.Log.DroppedLines > 0);

        disk.Free();
        world.Step(GameWorld.Dt);
        world.Step(GameWorld.Dt);
        Assert.Equal(175, StoredGold(prefsPath));
        Assert.Equal(WriteProblem.None, world.Prefs.WriteProblem);
        Assert.False(Notice.Showing);
        Assert.True(world.LogHas("prefs written again"));
    }

    [Fact]
    public void A_write_that_fails_for_another_cause_shows_the_strip_and_is_tried_again_each_frame()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-write").FullName;
        try
        {
            var prefsPath = Path.Combine(folder, "prefs.json");
            using var world = GameWorld.Loaded(new FilePrefs(prefsPath));
            // A folder standing at the name the main file is renamed to: no write can land.
            File.Delete(prefsPath);
            Directory.CreateDirectory(Path.Combine(prefsPath, "in the way"));
            UserDataManager.instance!.AddGoldDrop(25);
            world.RunFor(0.25f);

            Assert.NotEqual(WriteProblem.None, world.Prefs.WriteProblem);
            Assert.True(Notice.Showing);
            Assert.StartsWith("Progress is not being saved: ", Notice.label!.text);
            Assert.Equal(1, world.LogCount("prefs write failed"));

            Directory.Delete(prefsPath, recursive: true);
            world.Step(GameWorld.Dt);
            world.Step(GameWorld.Dt);
            Assert.False(Notice.Showing);
            Assert.Equal(125, StoredGold(prefsPath));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
