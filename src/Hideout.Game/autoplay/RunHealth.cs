namespace Hideout.Game;

/// <summary>
/// The long soak's checks, taken each time the bot finishes a stage: no orphan routine, a stored save
/// that decrypts, never below zero and equal to the live copy, and no growth in the objects that
/// outlive a stage between the middle and the end of a long run. A failed check logs an error.
/// </summary>
public sealed class RunHealth
{
    const int Window = 10;
    // Pools (effects, sounds, flying drops) and the prop-picture cache fill over the first hundred or
    // so stages and may still take a step later; a leak of one object a stage could not hide in this.
    const int ObjectSlack = 16;
    const int MinStagesForGrowth = 100;

    readonly List<int> outliving = new(512);

    public int Failures { get; private set; }

    /// <summary>Runs once the finished stage is gone and its successor stands in its lobby.</summary>
    internal void AfterStage(World world, Stage? next)
    {
        var orphans = world.Routines.OrphanCount;
        if (orphans != 0) Fail("routines left on destroyed or inactive objects", orphans);
        CheckSave(world);
        outliving.Add(world.Scene.ObjectCount - (next == null ? 0 : CountHierarchy(next.transform)));
    }

    /// <summary>Compares the last stages' object counts with those of the middle of the run, by window medians so a burst of pooled effects caught at the moment does not count.</summary>
    public void AtEnd()
    {
        if (outliving.Count < MinStagesForGrowth) return;
        var middle = MedianOf(outliving.Count / 2 - Window / 2);
        var last = MedianOf(outliving.Count - Window);
        if (last > middle + ObjectSlack) Fail("objects outliving a stage grew", $"{middle} -> {last}");
    }

    void CheckSave(World world)
    {
        if (!UserDataManager.IsInstance()) return;
        var stored = world.Prefs.GetString("GameData", "");
        if (!SaveRecordCodec.TryDecode<UserData>(stored, GameSettings.Of(world).SaveKey, out var save))
        {
            Fail("stored save does not decrypt", stored.Length);
            return;
        }
        if (save.gold < 0 || save.key < 0 || save.speedLevel < 0 || save.timeLevel < 0)
            Fail("stored save below zero", $"gold {save.gold} keys {save.key} levels {save.speedLevel}/{save.timeLevel}");
        var live = UserDataManager.instance!;
        if (live.Gold != save.gold || live.Key != save.key || live.SpeedLevel != save.speedLevel || live.TimeLevel != save.timeLevel)
            Fail("stored save differs from the live one", $"gold {save.gold}/{live.Gold} keys {save.key}/{live.Key}");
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

    static int CountHierarchy(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.childCount; i++) n += CountHierarchy(t.GetChild(i));
        return n;
    }
}
