using Hideout.Engine;

namespace Hideout.Game.Tests.Soak;

/// <summary>The soak checks catch each kind of fault they are there for, and stay quiet on a sound run.</summary>
public sealed class RunHealthTests
{
    public static TheoryData<string, Action<World>, string?> Faults => new()
    {
        { "nothing wrong", _ => { }, null },
        { "damaged stored save", w => w.Prefs.SetString(UserDataManager.GameDataKey, "not a save"), "stored save does not decrypt" },
        { "gold taken with no upgrade reported", _ => UserDataManager.instance!.UseGold(50), "gold spent differs from the upgrades reported" },
        { "upgrade level with nothing reported", _ => UserDataManager.instance!.SaveUpgrade(UpgradeType.Speed), "upgrade level differs from the upgrades reported" },
        { "clear reported for no stage played", _ => Analytics.LogEvent("StageClearSeek", null), "stage clears reported differ from those played" },
        { "stage start reported for no stage played", _ => Analytics.LogEvent("StageStartHide", null), "stage starts reported differ from those played" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_stage_check_reports_the_fault(string fault, Action<World> cause, string? expected)
    {
        using var world = GameWorld.Loaded();
        world.RunFor(3.5f);
        var health = new RunHealth(world);
        var tally = new AutoPlayTally();
        tally.Observe();
        Assert.NotNull(tally.Current);

        cause(world);
        tally.Observe();
        health.AfterStage(world, tally);

        if (expected is null) Assert.True(health.Failures == 0, string.Join(" | ", world.Log.RecentLines().Where(l => l.Contains("[error]"))));
        else Assert.True(health.Failures > 0 && world.LogHas(expected), $"{fault}: {string.Join(" | ", world.Log.RecentLines().TakeLast(5))}");
    }
}
