namespace Hideout.Game;

public sealed partial class UserDataManager
{
    /// <summary>Longer texts cannot be records of ours; keeping them would only crowd the store.</summary>
    const int MaxKeptDamagedText = 64 * 1024;

    public void Save() => Store(GameDataKey, userData);
    public void SaveItem() => Store(GameItemDataKey, userItemData);
    public void SaveReward() => Store(GameRewardDataKey, userRewardStepData);
    public void SaveSeekerRv() => Store(SeekerRvDataKey, userSeekerRvData);

    /// <summary>Record writers only set the value; the prefs write-behind puts it on disk at the end of the frame.</summary>
    internal void Store<T>(string key, T record)
    {
        if (canStore) Prefs.SetString(key, SaveRecordCodec.Encode(record, saveKey));
    }

    /// <summary>
    /// Replaces <paramref name="record"/> with the stored one; true when the caller must start the
    /// record anew. A damaged record is kept under "{key}.damaged" and read from the backup copy of
    /// the prefs when that holds a sound one; only when both are damaged does it start anew.
    /// </summary>
    internal bool ReadRecord<T>(string key, ref T record, SaveLimits limits) where T : class, new()
    {
        var stored = Prefs.GetString(key);
        if (!canStore || stored.Length == 0) return true;
        if (TryDecodeSound<T>(key, stored, limits, out var parsed, out var mended))
        {
            record = parsed;
            if (mended) Store(key, record);
            return false;
        }
        KeepDamaged(key, stored);
        // The copy on disk holds the damage now; the next write must not make it the backup too.
        world.Prefs.ProtectBackup();
        if (world.Prefs.TryGetBackupString(key, out var older) && older != stored && TryDecodeSound<T>(key, older, limits, out var restored, out _))
        {
            record = restored;
            Store(key, record);
            Log.Warn("save record damaged, restored from backup", key);
            return false;
        }
        Log.Error("save record damaged, kept aside and started anew", key);
        return true;
    }

    bool TryDecodeSound<T>(string key, string stored, SaveLimits limits, out T record, out bool mended) where T : class, new()
    {
        mended = false;
        if (!SaveRecordCodec.TryDecode(stored, saveKey, out record)) return false;
        var changed = SaveRecordRules.Mend(record, limits);
        mended = changed.Count > 0;
        if (mended) Log.Warn("save record out of range, mended", $"{key} {string.Join(",", changed)}");
        return true;
    }

    /// <summary>The newest damaged copy goes under "{key}.damaged", the earlier ones move to numbered keys.</summary>
    void KeepDamaged(string key, string text)
    {
        var prefs = world.Prefs;
        var newest = DamagedCopies.Name(key, 0);
        if (prefs.GetString(newest) == text) return;
        if (text.Length > MaxKeptDamagedText)
        {
            Log.Warn("save record damaged text too long to keep", $"{key} {text.Length}");
            return;
        }
        DamagedCopies.MakeRoom(key, prefs.HasKey, (from, to) => prefs.SetString(to, prefs.GetString(from)));
        prefs.SetString(newest, text);
    }
}
