namespace Hideout.Game;

/// <summary>
/// Brings a decoded record back inside the game's ranges: lists present, counts and levels in range,
/// the stage inside the catalogue, equipped ids in the tables. A stored record is only ever edited
/// or damaged to fall outside them, so each member is mended on its own and the rest is kept.
/// </summary>
public static class SaveRecordRules
{
    /// <summary>Mends the record in place; returns the names of the members it changed, empty when it was sound.</summary>
    public static List<string> Mend<T>(T record, SaveLimits limits) where T : class
    {
        var mended = new List<string>();
        switch (record)
        {
            case UserData d: Mend(d, limits, mended); break;
            case UserItemData i: Mend(i, limits, mended); break;
            case UserRewardStepData r: Mend(r, limits, mended); break;
            case UserSeekerRvData s: Mend(s, mended); break;
        }
        return mended;
    }

    static void Mend(UserData d, SaveLimits limits, List<string> mended)
    {
        d.playStage = Clamp(d.playStage, 0, limits.StageCount, nameof(d.playStage), mended);
        d.gold = Clamp(d.gold, 0, int.MaxValue, nameof(d.gold), mended);
        d.key = Clamp(d.key, 0, SaveLimits.MaxKeys, nameof(d.key), mended);
        d.allClear = Clamp(d.allClear, 0, 1, nameof(d.allClear), mended);
        d.speedLevel = Clamp(d.speedLevel, 0, limits.MaxSpeedLevel, nameof(d.speedLevel), mended);
        d.timeLevel = Clamp(d.timeLevel, 0, limits.MaxTimeLevel, nameof(d.timeLevel), mended);
    }

    static void Mend(UserItemData i, SaveLimits limits, List<string> mended)
    {
        if (limits.ChIds.Count > 0 && !limits.ChIds.Contains(i.equipChId)) Set(ref i.equipChId, 1, nameof(i.equipChId), mended);
        if (limits.HammerIds.Count > 0 && !limits.HammerIds.Contains(i.equipHammerId)) Set(ref i.equipHammerId, 1, nameof(i.equipHammerId), mended);
        Present(ref i.chList, nameof(i.chList), mended);
        Present(ref i.hammerList, nameof(i.hammerList), mended);
        Present(ref i.getKeyStageList, nameof(i.getKeyStageList), mended);
        Present(ref i.chNotiList, nameof(i.chNotiList), mended);
        Present(ref i.hammerNotiList, nameof(i.hammerNotiList), mended);
    }

    static void Mend(UserRewardStepData r, SaveLimits limits, List<string> mended)
    {
        r.index = Clamp(r.index, 0, int.MaxValue, nameof(r.index), mended);
        r.currentStep = Clamp(r.currentStep, 0, limits.MaxRewardStep, nameof(r.currentStep), mended);
        Present(ref r.chMaxStepList, nameof(r.chMaxStepList), mended);
        Present(ref r.hammerMaxStepList, nameof(r.hammerMaxStepList), mended);
    }

    static void Mend(UserSeekerRvData s, List<string> mended)
    {
        if (s.currentRv is < (int)SeekerRVType.SpeedUp or > (int)SeekerRVType.Hammer)
            Set(ref s.currentRv, (int)SeekerRVType.SpeedUp, nameof(s.currentRv), mended);
        Present(ref s.chSkipList, nameof(s.chSkipList), mended);
        Present(ref s.hammerSkipList, nameof(s.hammerSkipList), mended);
    }

    static int Clamp(int value, int min, int max, string name, List<string> mended)
    {
        var clamped = Math.Clamp(value, min, Math.Max(min, max));
        if (clamped != value) mended.Add(name);
        return clamped;
    }

    static void Set(ref int member, int value, string name, List<string> mended)
    {
        member = value;
        mended.Add(name);
    }

    static void Present(ref List<int> list, string name, List<string> mended)
    {
        if (list is not null) return;
        list = new List<int>();
        mended.Add(name);
    }
}
