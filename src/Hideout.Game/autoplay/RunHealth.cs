namespace Hideout.Game;

/// <summary>
/// The soak checks, taken each time the bot finishes a stage: no orphan routine; a stored save that
/// decrypts, is never below zero, equals the live copy and agrees with what the analytics stream
/// reported (gold spent, levels bought, clears and starts), a player record whose stages and clears
/// by role agree with the reported starts and clears; and, over a long run, no growth in the
/// objects that outlive a stage. Every frame of play: no computer character standing still in a
/// running pose. At the end: the run reached play and did not end standing on one screen. A failed
/// check logs an error.
/// </summary>
public sealed class RunHealth
{
    const int Window = 10;
    // Pools (effects, sounds, flying drops) and the prop-picture cache fill over the first hundred or
    // so stages and may still take a step later; a leak of one object a stage could not hide in this.
    const int ObjectSlack = 16;
    const int MinStagesForGrowth = 100;

    readonly List<int> outliving = new(512);
    readonly ReportedTally reported = new();
    UserData startSave;
    UserRecordsData startRecords = new();
    bool startTaken;
    readonly MotionStallWatch stalls = new();

    /// <summary>Listens to the world's analytics stream from now on; the levels of a resumed save (as stored now, then as loaded) are the start the run's purchases add to.</summary>
    public RunHealth(World world)
    {
        startSave = StoredSave(world) ?? new UserData();
        stalls.Stalled += where => Fail("computer character stood still in a running pose", where);
        AnalyticsServices.Of(world).AppEventSent += reported.Add;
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
        outliving.Add(world.Scene.ObjectCount - (tally.Current == null ? 0 : CountHierarchy(tally.Current.transform)) - PooledObjects(world));
    }

    /// <summary>
    /// Runs once at the end of the run: a run that never reached play, or that ended after standing
    /// on one screen past the time the bot would have taken its way out, did not play and fails; over a
    /// long run, the last stages' object counts are held against those of the middle, by window medians.
    /// </summary>
    public void AtEnd(bool reachedPlay, float secondsOnLastScreen)
    {
        if (!reachedPlay) Fail("autoplay never reached play", $"{outliving.Count} stages");
        if (secondsOnLastScreen >= ScreenWatch.WayOutSeconds) Fail("autoplay stood on one screen to the end of the run", $"{secondsOnLastScreen:0} s");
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
        // Gold leaves the save only for upgrades, and every upgrade bought is reported with its new level.
        var upgradeCost = UpgradePrices("UpgadeSpeedUp", UpgradeType.Speed) + UpgradePrices("UpgadeSeekTimeUp", UpgradeType.SeekTime);
        if (tally.GoldSpent != upgradeCost) Fail("gold spent differs from the upgrades reported", $"{tally.GoldSpent}/{upgradeCost}");
        CheckLevel("UpgadeSpeedUp", AdsType.RvUpgadeSpeedUp, save.speedLevel, startSave.speedLevel);
        CheckLevel("UpgadeSeekTimeUp", AdsType.RvUpgadeSeekTimeUp, save.timeLevel, startSave.timeLevel);

        var clears = reported.Clears;
        if (clears != tally.Clears) Fail("stage clears reported differ from those played", $"{clears}/{tally.Clears}");
        // The stage now in its lobby has not started yet, so every reported start belongs to a played stage.
        var hideStarts = reported.Count("StageStartHide");
        var seekStarts = reported.Count("StageStartSeek");
        if (hideStarts != tally.HideRoles || seekStarts != tally.SeekRoles)
            Fail("stage starts reported differ from those played", $"hide {hideStarts}/{tally.HideRoles} seek {seekStarts}/{tally.SeekRoles}");
        if (PlayRecordKeeper.IsInstance()) CheckRecords(hideStarts, seekStarts);
    }

    /// <summary>The player record counted, since the run began, the stages whose starts were reported and the clears reported, role by role.</summary>
    void CheckRecords(int hideStarts, int seekStarts)
    {
        var now = PlayRecordKeeper.instance!.Records.Totals;
        var hideClears = reported.Count("StageClearHide");
        var seekClears = reported.Count("StageClearSeek") + reported.Count("StageClearSeekEvent");
        var counted = (now.hideStages - startRecords.hideStages, now.hideClears - startRecords.hideClears, now.seekStages - startRecords.seekStages, now.seekClears - startRecords.seekClears);
        if (counted != (hideStarts, hideClears, seekStarts, seekClears))
            Fail("player record differs from the stages reported", $"hide {counted.Item1}/{hideStarts} cleared {counted.Item2}/{hideClears} seek {counted.Item3}/{seekStarts} cleared {counted.Item4}/{seekClears}");
    }

    static UserRecordsData Counts(UserRecordsData r) => new() { hideStages = r.hideStages, hideClears = r.hideClears, seekStages = r.seekStages, seekClears = r.seekClears };

    /// <summary>A level is the starting one plus at least the upgrades bought with gold, at most those plus the videos watched for it, and never below the last level reported.</summary>
    void CheckLevel(string boughtEvent, AdsType video, int level, int start)
    {
        var bought = reported.Count(boughtEvent);
        var videos = reported.Videos(video);
        if (level - start < bought || level - start > bought + videos)
            Fail("upgrade level differs from the upgrades reported", $"{boughtEvent} level {level} from {start}, {bought} bought, {videos} videos");
        if (reported.LastLevel(boughtEvent) is { } last && last > level)
            Fail("upgrade level below the last one reported", $"{boughtEvent} {level}/{last}");
    }

    int UpgradePrices(string boughtEvent, UpgradeType type)
    {
        var table = TableManager.instance!.UpgradeInfoList;
        var total = 0;
        foreach (var (level, count) in reported.Levels(boughtEvent))
            total += count * (table.FindLast(row => row.upgradeType == (int)type && row.level == level)?.price ?? 0);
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
    /// still playing out the moment the count is taken (it returns to its pool when its time is up),
    /// a sound still playing, or a clear's coins still flying to the gold counter over the next lobby.
    /// </summary>
    static int PooledObjects(World world)
    {
        var n = 0;
        foreach (var go in world.Scene.Objects)
            if (!go.IsDestroyed && go.transform.parent == null && go.activeSelf && go.GetComponent<Effect>() != null) n += CountHierarchy(go.transform);
        if (EffectManager.IsInstance())
            foreach (var pool in EffectManager.instance!.m_effectDictionary.Values) n += IdleObjects(pool);
        if (SoundManager.IsInstance()) n += PoolMembers<SoundPlay>(SoundManager.instance!.transform);
        if (UIManager.IsInstance() && UIManager.instance!.m_trItem is { } drops) n += PoolMembers<Item_Drop>(drops);
        return n;
    }

    /// <summary>The members a pool keeps under its holder, idle or in use.</summary>
    static int PoolMembers<T>(Transform holder) where T : class
    {
        var n = 0;
        for (var i = 0; i < holder.childCount; i++)
            if (holder.GetChild(i).GetComponent<T>() != null) n += CountHierarchy(holder.GetChild(i));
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
