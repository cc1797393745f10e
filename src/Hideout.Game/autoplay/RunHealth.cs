using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// The soak checks, taken each time the bot finishes a stage: no orphan routine; a stored save that
/// decrypts, is never below zero, equals the live copy and agrees with what the analytics stream
/// reported (gold spent, levels bought, clears and starts), a player record whose stages and clears
/// by role agree with the reported starts and clears; and, over a long run, no growth in the
/// objects that outlive a stage. Every frame of play: no computer character standing still in a
/// running pose. A failed check logs an error.
/// </summary>
public sealed class RunHealth
{
    const int Window = 10;
    // Pools (effects, sounds, flying drops) and the prop-picture cache fill over the first hundred or
    // so stages and may still take a step later; a leak of one object a stage could not hide in this.
    const int ObjectSlack = 16;
    const int MinStagesForGrowth = 100;

    readonly List<int> outliving = new(512);
    readonly List<AnalyticsEvent> reported = new(4096);
    UserData startSave;
    UserRecordsData startRecords = new();
    bool startTaken;
    readonly MotionStallWatch stalls = new();

    /// <summary>Listens to the world's analytics stream from now on; the levels of a resumed save (as stored now, then as loaded) are the start the run's purchases add to.</summary>
    public RunHealth(World world)
    {
        startSave = StoredSave(world) ?? new UserData();
        stalls.Stalled += where => Fail("computer character stood still in a running pose", where);
        AnalyticsServices.Of(world).AppEventSent += e =>
        {
            lock (reported) reported.Add(e);
        };
    }

    public int Failures { get; private set; }

    /// <summary>Per finished stage, the objects alive besides the next stage's own, counted when that stage stood in its lobby.</summary>
    public IReadOnlyList<int> OutlivingObjects => outliving;

    /// <summary>Runs every frame: the computer characters of the stage in play never stand still in a running pose.</summary>
    internal void EachFrame(World world, Stage? stage)
    {
        // The first stage in its lobby: the save has been read, mended or restored, and nothing is bought yet.
        if (!startTaken && stage != null && UserDataManager.IsInstance())
        {
            startTaken = true;
            var user = UserDataManager.instance!;
            startSave = new UserData { speedLevel = user.SpeedLevel, timeLevel = user.TimeLevel };
            if (PlayRecordKeeper.IsInstance()) startRecords = Counts(PlayRecordKeeper.instance!.Records.Totals);
        }
        stalls.Observe(stage, world.Clock.timeAsDouble);
    }

    /// <summary>Runs once the finished stage is gone and its successor stands in its lobby.</summary>
    internal void AfterStage(World world, AutoPlayTally tally)
    {
        var orphans = world.Routines.OrphanCount;
        if (orphans != 0) Fail("routines left on destroyed or inactive objects", orphans);
        if (ReadSave(world) is { } save) CheckAgainstReports(save, tally);
        outliving.Add(world.Scene.ObjectCount - (tally.Current == null ? 0 : CountHierarchy(tally.Current.transform)) - IdlePoolObjects(world));
    }

    /// <summary>Compares the last stages' object counts with those of the middle of the run, by window medians so a burst of pooled effects caught at the moment does not count.</summary>
    public void AtEnd()
    {
        if (outliving.Count < MinStagesForGrowth) return;
        var middle = MedianOf(outliving.Count / 2 - Window / 2);
        var last = MedianOf(outliving.Count - Window);
        if (last > middle + ObjectSlack) Fail("objects outliving a stage grew", $"{middle} -> {last}");
    }

    static UserData? StoredSave(World world) =>
        SaveRecordCodec.TryDecode<UserData>(world.Prefs.GetString(UserDataManager.GameDataKey, ""), GameSettings.Of(world).SaveKey, out var save) ? save : null;

    /// <summary>The stored save; null when there is none to hold the live one against (a key that cannot store was reported at load).</summary>
    UserData? ReadSave(World world)
    {
        if (!UserDataManager.IsInstance() || !UserDataManager.instance!.CanStore) return null;
        if (StoredSave(world) is not { } save)
        {
            Fail("stored save does not decrypt", world.Prefs.GetString(UserDataManager.GameDataKey, "").Length);
            return null;
        }
        if (save.gold < 0 || save.key < 0 || save.speedLevel < 0 || save.timeLevel < 0)
            Fail("stored save below zero", $"gold {save.gold} keys {save.key} levels {save.speedLevel}/{save.timeLevel}");
        var live = UserDataManager.instance!;
        if (live.Gold != save.gold || live.Key != save.key || live.SpeedLevel != save.speedLevel || live.TimeLevel != save.timeLevel)
            Fail("stored save differs from the live one", $"gold {save.gold}/{live.Gold} keys {save.key}/{live.Key}");
        var daily = world.Prefs.GetString(DailyRecords.Key, "");
        if (daily.Length > 0 && !SaveRecordCodec.TryDecode<UserDailyData>(daily, GameSettings.Of(world).SaveKey, out _))
            Fail("stored daily record does not decrypt", daily.Length);
        var records = world.Prefs.GetString(PlayRecords.Key, "");
        if (records.Length > 0 && !SaveRecordCodec.TryDecode<UserRecordsData>(records, GameSettings.Of(world).SaveKey, out _))
            Fail("stored player record does not decrypt", records.Length);
        return save;
    }

    void CheckAgainstReports(UserData save, AutoPlayTally tally)
    {
        AnalyticsEvent[] events;
        lock (reported) events = reported.ToArray();
        // Gold leaves the save only for upgrades, and every upgrade bought is reported with its new level.
        var upgradeCost = UpgradePrices(events);
        if (tally.GoldSpent != upgradeCost) Fail("gold spent differs from the upgrades reported", $"{tally.GoldSpent}/{upgradeCost}");
        CheckLevel(events, "UpgadeSpeedUp", AdsType.RvUpgadeSpeedUp, save.speedLevel, startSave.speedLevel);
        CheckLevel(events, "UpgadeSeekTimeUp", AdsType.RvUpgadeSeekTimeUp, save.timeLevel, startSave.timeLevel);

        var clears = events.Count(e => e.Name.StartsWith("StageClear", StringComparison.Ordinal));
        if (clears != tally.Clears) Fail("stage clears reported differ from those played", $"{clears}/{tally.Clears}");
        // The stage now in its lobby has not started yet, so every reported start belongs to a played stage.
        var hideStarts = events.Count(e => e.Name == "StageStartHide");
        var seekStarts = events.Count(e => e.Name == "StageStartSeek");
        if (hideStarts != tally.HideRoles || seekStarts != tally.SeekRoles)
            Fail("stage starts reported differ from those played", $"hide {hideStarts}/{tally.HideRoles} seek {seekStarts}/{tally.SeekRoles}");
        if (PlayRecordKeeper.IsInstance()) CheckRecords(events, hideStarts, seekStarts);
    }

    /// <summary>The player record counted, since the run began, the stages whose starts were reported and the clears reported, role by role.</summary>
    void CheckRecords(AnalyticsEvent[] events, int hideStarts, int seekStarts)
    {
        var now = PlayRecordKeeper.instance!.Records.Totals;
        var hideClears = events.Count(e => e.Name == "StageClearHide");
        var seekClears = events.Count(e => e.Name is "StageClearSeek" or "StageClearSeekEvent");
        var counted = (now.hideStages - startRecords.hideStages, now.hideClears - startRecords.hideClears, now.seekStages - startRecords.seekStages, now.seekClears - startRecords.seekClears);
        if (counted != (hideStarts, hideClears, seekStarts, seekClears))
            Fail("player record differs from the stages reported", $"hide {counted.Item1}/{hideStarts} cleared {counted.Item2}/{hideClears} seek {counted.Item3}/{seekStarts} cleared {counted.Item4}/{seekClears}");
    }

    static UserRecordsData Counts(UserRecordsData r) => new() { hideStages = r.hideStages, hideClears = r.hideClears, seekStages = r.seekStages, seekClears = r.seekClears };

    /// <summary>A level is the starting one plus at least the upgrades bought with gold, at most those plus the videos watched for it, and never below the last level reported.</summary>
    void CheckLevel(AnalyticsEvent[] events, string boughtEvent, AdsType video, int level, int start)
    {
        var bought = events.Count(e => e.Name == boughtEvent);
        var videos = events.Count(e => e.Name == "rv_end" && e["AdsType"] == video.ToString());
        if (level - start < bought || level - start > bought + videos)
            Fail("upgrade level differs from the upgrades reported", $"{boughtEvent} level {level} from {start}, {bought} bought, {videos} videos");
        if (events.LastOrDefault(e => e.Name == boughtEvent)?["Level"] is { } last && int.Parse(last, CultureInfo.InvariantCulture) > level)
            Fail("upgrade level below the last one reported", $"{boughtEvent} {level}/{last}");
    }

    static int UpgradePrices(AnalyticsEvent[] events)
    {
        var table = TableManager.instance!.UpgradeInfoList;
        var total = 0;
        foreach (var e in events)
        {
            var type = e.Name == "UpgadeSpeedUp" ? UpgradeType.Speed : e.Name == "UpgadeSeekTimeUp" ? UpgradeType.SeekTime : (UpgradeType?)null;
            if (type is null || e["Level"] is not { } text) continue;
            var level = int.Parse(text, CultureInfo.InvariantCulture);
            total += table.FindLast(row => row.upgradeType == (int)type && row.level == level)?.price ?? 0;
        }
        return total;
    }

    int MedianOf(int start)
    {
        var window = outliving.GetRange(start, Window);
        window.Sort();
        return window[Window / 2];
    }

    void Fail(string text, object value)
    {
        Failures++;
        Log.Error(text, value);
    }

    /// <summary>
    /// Pools grow to the largest burst seen and never shrink, so one more busy moment adds a whole
    /// effect; their idle, reusable members are not left over from a stage, nor is a loose effect
    /// still playing out the moment the count is taken (it returns to its pool when its time is up).
    /// </summary>
    static int IdlePoolObjects(World world)
    {
        var n = 0;
        foreach (var go in world.Scene.Objects)
            if (!go.IsDestroyed && go.transform.parent == null && go.activeSelf && go.GetComponent<Effect>() != null) n += CountHierarchy(go.transform);
        if (EffectManager.IsInstance())
            foreach (var pool in EffectManager.instance!.m_effectDictionary.Values) n += IdleObjects(pool);
        if (SoundManager.IsInstance())
            foreach (var pool in SoundManager.instance!.m_soundDictionary.Values) n += IdleObjects(pool);
        if (UIManager.IsInstance()) n += IdleObjects(UIManager.instance!.m_dropItemList);
        return n;
    }

    static int IdleObjects<T>(List<T> pool) where T : Component
    {
        var n = 0;
        foreach (var member in pool)
            if (member != null && !member.gameObject.activeSelf) n += CountHierarchy(member.transform);
        return n;
    }

    static int CountHierarchy(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.childCount; i++) n += CountHierarchy(t.GetChild(i));
        return n;
    }
}
