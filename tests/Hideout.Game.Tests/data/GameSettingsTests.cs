/*
 * Exercises GameSettings.Load, which lays an optional user file in the data folder over the
 * settings shipped with the game. AppWith makes a fresh temporary folder, with or without such a
 * file, and the tests compare what loads from it with a load that has no user file. Each test
 * opens a World before loading, and the tests that expect warnings or no errors read them from its
 * log.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed class GameSettingsTests
{
    /// <summary>
    /// Null writes no file at all, so Load has only the shipped entries to go on.
    /// </summary>
    static TestAppInfo AppWith(string? userSettings)
    {
        var data = Directory.CreateTempSubdirectory("hideout-settings").FullName;
        if (userSettings is not null) File.WriteAllText(Path.Combine(data, GameSettings.FileName), userSettings);
        return new TestAppInfo { DataFolder = data };
    }

    [Fact]
    public void The_shipped_settings_hold_a_valid_save_key()
    {
        using var world = new World(TestWorldOptions.Create());
        Assert.True(AES256Cipher.IsValidKey(GameSettings.Load(AppWith(null)).SaveKey));
        Assert.Equal(0, world.Log.ErrorCount);
    }

    [Fact]
    public void A_user_file_overrides_only_the_entries_it_names()
    {
        using var world = new World(TestWorldOptions.Create());
        var shipped = GameSettings.Load(AppWith(null));
        var settings = GameSettings.Load(AppWith("""{ "adAppKey": "abc", "retries": 3 }"""));
        Assert.Equal(shipped.SaveKey, settings.SaveKey);
        Assert.Equal("abc", settings.Get("adAppKey"));
        // The JSON number 3 comes back as text, and a name found in neither source gives an empty
        // string, not null or an exception.
        Assert.Equal("3", settings.Get("retries"));
        Assert.Equal("", settings.Get("missing"));

    }

    [Fact]
    public void The_save_key_cannot_be_overridden_so_earlier_progress_stays_readable()
    {
        using var world = new World(TestWorldOptions.Create());
        var shipped = GameSettings.Load(AppWith(null));
        var settings = GameSettings.Load(AppWith("""{ "saveKey": "0123456789abcdef0123456789abcdef", "adAppKey": "abc" }"""));
        // Refusal works per entry: saveKey keeps its shipped value while adAppKey from the same
        // file is still taken.
        Assert.Equal(shipped.SaveKey, settings.SaveKey);
        Assert.Equal("abc", settings.Get("adAppKey"));
        Assert.True(world.LogHas("settings entry cannot be overridden"));
    }

    /// <summary>
    /// The first text is not JSON; the second parses but is an array, not an object of named
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1, 2]")]
    public void A_damaged_user_file_is_ignored_with_a_warning(string text)
    {
        using var world = new World(TestWorldOptions.Create());
        var settings = GameSettings.Load(AppWith(text));
        Assert.True(AES256Cipher.IsValidKey(settings.SaveKey));
        Assert.True(world.LogHas("settings file ignored"));
    }
}
