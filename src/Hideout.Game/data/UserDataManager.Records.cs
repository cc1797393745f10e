namespace Hideout.Game;

public sealed partial class UserDataManager
{
    public void Save() => Store(GameDataKey, userData);
    public void SaveItem() => Store(GameItemDataKey, userItemData);
    public void SaveReward() => Store(GameRewardDataKey, userRewardStepData);
    public void SaveSeekerRv() => Store(SeekerRvDataKey, userSeekerRvData);

    /// <summary>Record writers only set the value; the prefs write-behind puts it on disk at the end of the frame.</summary>
    void Store<T>(string key, T record)
    {
        if (canStore) Prefs.SetString(key, SaveRecordCodec.Encode(record, saveKey));
    }

    /// <summary>
    /// Replaces <paramref name="record"/> with the stored one; true when the caller must start the
    /// record anew (absent, or damaged: its text is then kept under "{key}.damaged").
    /// </summary>
    bool ReadRecord<T>(string key, ref T record) where T : class, new()
    {
        var stored = Prefs.GetString(key);
        if (!canStore || stored.Length == 0) return true;
        if (SaveRecordCodec.TryDecode<T>(stored, saveKey, out var parsed))
        {
            record = parsed;
            return false;
        }
        Prefs.SetString(key + DamagedSuffix, stored);
        Log.Warn("save record damaged, kept aside and started anew", key);
        return true;
    }
}
