/*
 * Tests the health checks of a soak run by causing one fault at a time and looking for its message
 * in the world's log. The stage checks follow a fixed order: build RunHealth, let the tally
 * observe the stage, cause the fault, observe again, then call AfterStage. The end checks use a
 * real SoakRun and call EndRun on its bot. The remaining tests load resumed, restored or
 * undecryptable saves, which must not be counted as failures.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Soak;

/// <summary>The soak checks catch each kind of fault they are there for, and stay quiet on a sound run.</summary>
public sealed class RunHealthTests
{
    /// <summary>
    /// Each row holds a name for the failure message, the fault to cause and the log text expected,
    /// with null for a sound run. Most faults change one side of a comparison only: UseGold(50),
    /// for instance, takes gold while no upgrade is reported.
    /// </summary>
    public static TheoryData<string, Action<World>, string?> Faults => new()
    {
        { "nothing wrong", _ => { }, null },
        { "damaged stored save", w => w.Prefs.SetString(UserDataManager.GameDataKey, "not a save"), "stored save does not decrypt" },
        { "gold taken with no upgrade reported", _ => UserDataManager.instance!.UseGold(50), "gold spent differs from the upgrades reported" },
        { "upgrade level with nothing reported", _ => UserDataManager.instance!.SaveUpgrade(UpgradeType.Speed), "upgrade level differs from the upgrades reported" },
        { "clear reported for no stage played", _ => Analytics.LogEvent("StageClearSeek", null), "stage clears reported differ from those played" },
        { "stage start reported for no stage played", _ => Analytics.LogEvent("StageStartHide", null), "stage starts reported differ from those played" },
        { "damaged stored player record", w => w.Prefs.SetString(PlayRecords.Key, "not a record"), "stored player record does not decrypt" },
        {
            "stage in the player record with no start reported",
            _ => PlayRecordKeeper.instance!.Records.Add(new StageOutcome(PlayerType.Seek, true, 2, 0, 0f, []), new DateOnly(2027, 1, 4)),
            "player record differs from the stages reported"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_stage_check_reports_the_fault(string fault, Action<World> cause, string? expected)
    {
        using var world = GameWorld.Loaded();
        world.RunFor(3.5f);
        // Built before the fault is caused, so that the change falls within the run it checks.
        var health = new RunHealth(world);
        var tally = new AutoPlayTally();
        tally.Observe();
        // Shows that 3.5 seconds were enough for the tally to have a stage, without which the
        // check below would prove little.
        Assert.NotNull(tally.Current);

        cause(world);
        // Observed again so that the tally is up to date with whatever the fault changed.
        tally.Observe();
        health.AfterStage(world, tally);

        // One fault may trip several checks, so any count above zero will do, but the expected
        // message must be among those logged.
        if (expected is null) AssertSound(health, world);
        else Assert.True(health.Failures > 0 && world.LogHas(expected), $"{fault}: {string.Join(" | ", world.Log.RecentLines().TakeLast(5))}");
    }

    /// <summary>
    /// With both canvases inactive the bot is left without a button to press.
    /// </summary>
    static void HideTheScreens()
    {
        UIManager.instance!.m_canvas!.gameObject.SetActive(false);
        UIManager.instance.m_canvasOverlay!.gameObject.SetActive(false);
    }

    /// <summary>
    /// Columns: name, stages to play first, whether to hide the screens, seconds to run afterwards,
    /// and the expected log text or null. The 40 seconds of the last row outlast the half minute
    /// after which a screen counts as stood on, yet stay short of the two minutes at which the bot
    /// gives up.
    /// </summary>
    public static TheoryData<string, int, bool, float, string?> Ends => new()
    {
        { "a stage played, ended in the next lobby", 1, false, 0f, null },
        { "nothing ever pressed: no play", 0, true, 10f, "autoplay never reached play" },
        { "a stage played, then no button to press", 1, true, 40f, "autoplay stood on one screen to the end of the run" },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_run_that_did_not_play_to_its_end_fails_its_end_checks(string run, int stages, bool hideScreens, float secondsAfter, string? expected)
    {
        using var soak = new SoakRun(seed: 3);
        for (var i = 0; i < stages; i++) soak.PlayOneStage();
        if (hideScreens) HideTheScreens();
        soak.World.RunFor(secondsAfter, SoakRun.Dt);

        soak.Bot.EndRun();

        // Exactly one failure, so a run that stopped after a played stage must not also be
        // reported as never having reached play.
        if (expected is null) AssertSound(soak.Bot.Health, soak.World);
        else Assert.True(soak.Bot.Health.Failures == 1 && soak.World.LogHas(expected), $"{run}: {string.Join(" | ", soak.World.Log.RecentLines().TakeLast(5))}");
    }

    /// <summary>No check failed; the message carries the error lines of the run.</summary>
    static void AssertSound(RunHealth health, World world) =>
        Assert.True(health.Failures == 0, string.Join(" | ", world.Log.RecentLines().Where(l => l.Contains("[error]"))));

    [Fact]
    public void A_resumed_save_with_upgrade_levels_checks_out()
    {
        var prefs = new MemoryPrefs();
        // The save starts at speed level 2 and time level 1 although this run reports no upgrade,
        // so the checks have to count from the loaded levels and not from zero.
        prefs.SetString(UserDataManager.GameDataKey, AES256Cipher.AES_encrypt("""{"playStage":3,"gold":500,"speedLevel":2,"timeLevel":1}""", GameWorld.TestSaveKey));
        using var world = GameWorld.Create(prefs);
        var health = new RunHealth(world);
        world.RunFor(3.5f);
        var tally = new AutoPlayTally();
        tally.Observe();

        health.AfterStage(world, tally);

        // Proves the save was really read; a fresh save at level 0 would pass the health check
        // just as quietly.
        Assert.Equal(2, UserDataManager.instance!.SpeedLevel);
        AssertSound(health, world);
    }

    [Fact]
    public void Levels_restored_from_the_backup_at_load_are_the_start_of_the_run()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-health").FullName;
        var path = Path.Combine(folder, "prefs.json");
        using (var first = GameWorld.Loaded(new FilePrefs(path)))
        {
            // Two upgrades, with a step after each, bring the speed level to the 2 expected after
            // the restore.
            for (var i = 0; i < 2; i++)
            {
                UserDataManager.instance!.SaveUpgrade(UpgradeType.Speed);
                first.Step(GameWorld.Dt);
            }
        }
        // Only the main record is overwritten, and only after the first world has let go of the
        // file, so the next load must turn to the backup.
        using (var damaged = new FilePrefs(path))
        {
            damaged.SetString(UserDataManager.GameDataKey, "not a save");
            damaged.Save();
        }

        using var world = GameWorld.Create(new FilePrefs(path));
        // Attached before the first step, so it is already watching when the levels come back from
        // the backup; that jump must not count as unreported upgrades.
        var health = new RunHealth(world);
        var tally = new AutoPlayTally();
        for (var i = 0; i < 210; i++)
        {
            world.Step(GameWorld.Dt);
            // The tally observes first, so EachFrame is given the stage as it stands in this
            // frame.
            tally.Observe();
            health.EachFrame(world, tally.Current);
        }
        health.AfterStage(world, tally);

        Assert.Equal(2, UserDataManager.instance!.SpeedLevel);
        AssertSound(health, world);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_invalid_save_key_is_reported_once_at_load_and_the_checks_carry_on()
    {
        using var world = GameWorld.Create(saveKey: "short");
        var health = new RunHealth(world);
        world.RunFor(3.5f);
        var tally = new AutoPlayTally();
        tally.Observe();

        health.AfterStage(world, tally);

        // The bad key is a fault of the setup, not of the run: the checks add no failure, and the
        // single error below shows they do not log it again.
        Assert.Equal(0, health.Failures);
        Assert.Equal(1, world.Log.ErrorCount);
    }
}
