namespace Hideout.Game.Tests.Soak;

/// <summary>The stored save read back through its cipher and held against the analytics stream and the bot's tally.</summary>
internal static class SaveChecks
{
    public static void AgreeWithAnalytics(SoakRun run, string context)
    {
        var stored = run.Prefs.GetString("GameData", "");
        Assert.True(SaveRecordCodec.TryDecode<UserData>(stored, GameWorld.TestSaveKey, out var save), $"{context}: the stored save does not decrypt");
        var live = UserDataManager.instance!;
        Assert.True(save.gold >= 0 && save.key >= 0 && save.speedLevel >= 0 && save.timeLevel >= 0,
            $"{context}: gold {save.gold}, keys {save.key}, levels {save.speedLevel}/{save.timeLevel}");
        Assert.Equal((live.Gold, live.Key, live.SpeedLevel, live.TimeLevel), (save.gold, save.key, save.speedLevel, save.timeLevel));

        var events = run.World.Analytics().AppEvents;
        var tally = run.Tally;
        // Gold leaves the save only for upgrades, and every upgrade bought is reported with its new level.
        Assert.True(run.GoldSpent == UpgradePrices(events), $"{context}: {run.GoldSpent} gold spent, upgrades reported cost {UpgradePrices(events)}");
        AssertLevel(events, "UpgadeSpeedUp", nameof(AdsType.RvUpgadeSpeedUp), save.speedLevel, context);
        AssertLevel(events, "UpgadeSeekTimeUp", nameof(AdsType.RvUpgadeSeekTimeUp), save.timeLevel, context);

        var clears = events.Count(e => e.Name.StartsWith("StageClear", StringComparison.Ordinal));
        var hideStarts = events.Count(e => e.Name == "StageStartHide");
        var seekStarts = events.Count(e => e.Name == "StageStartSeek");
        Assert.True(clears == tally.Clears, $"{context}: {clears} clears reported, {tally.Clears} played");
        // The stage now in its lobby has not started yet, so every reported start belongs to a played stage.
        Assert.True((hideStarts, seekStarts) == (tally.HideRoles, tally.SeekRoles), $"{context}: starts reported hide {hideStarts} seek {seekStarts}, played hide {tally.HideRoles} seek {tally.SeekRoles}");
    }

    /// <summary>A level is at least the upgrades bought with gold and at most those plus the videos offered for it.</summary>
    static void AssertLevel(IReadOnlyList<AnalyticsEvent> events, string boughtEvent, string videoType, int level, string context)
    {
        var bought = events.Count(e => e.Name == boughtEvent);
        var videos = events.Count(e => e.Name == "rv_end" && e["AdsType"] == videoType);
        Assert.True(level >= bought && level <= bought + videos, $"{context}: level {level}, {bought} bought, {videos} videos");
        var last = events.LastOrDefault(e => e.Name == boughtEvent)?["Level"];
        if (last is not null) Assert.True(int.Parse(last, System.Globalization.CultureInfo.InvariantCulture) <= level, $"{context}: {boughtEvent} reported level {last} above {level}");
    }

    static int UpgradePrices(IReadOnlyList<AnalyticsEvent> events)
    {
        var table = TableManager.instance!.UpgradeInfoList;
        var total = 0;
        foreach (var e in events)
        {
            var type = e.Name == "UpgadeSpeedUp" ? UpgradeType.Speed : e.Name == "UpgadeSeekTimeUp" ? UpgradeType.SeekTime : (UpgradeType?)null;
            if (type is null || e["Level"] is not { } text) continue;
            var level = int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
            total += table.FindLast(row => row.upgradeType == (int)type && row.level == level)?.price ?? 0;
        }
        return total;
    }
}
