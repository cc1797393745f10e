using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hideout.Engine;

/// <summary>
/// The key-value settings store. Values set without Save are written by the world at the end of
/// the frame, so a crash never loses more than the current frame. What loading found (damage, a
/// restored backup) is held until a world takes the store and then goes to that world's log.
/// </summary>
public abstract class PrefsStore
{
    /// <summary>No real save comes near this; a larger stored copy is damage, and a larger write is refused.</summary>
    public const int MaxStoredBytes = 1 << 20;

    static readonly JsonSerializerOptions JsonOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        TypeInfoResolver = PrefsJson.Default,
    };

    static readonly JsonTypeInfo<Snapshot> SnapshotJson = (JsonTypeInfo<Snapshot>)JsonOptions.GetTypeInfo(typeof(Snapshot));

    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, string> strings = new();
    readonly List<(LogLevel level, string text, object? value)> heldNotes = new();
    Logger? log;
    PrefsCopy? backup;

    public bool IsDirty { get; private set; }

    /// <summary>Why the last write failed; None once one succeeds. A failed write is tried again at the end of the next frame.</summary>
    public WriteProblem WriteProblem { get; private set; }

    /// <summary>True until the next write when that write must leave the backup as it is.</summary>
    protected bool BackupProtected { get; private set; }

    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback = 0f) => floats.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var v) ? v : fallback;
    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value) { Remove(key); ints[key] = value; IsDirty = true; }
    public void SetString(string key, string value) { Remove(key); strings[key] = value ?? ""; IsDirty = true; }

    /// <summary>A float that is not finite could not be written back, so it is refused and the old value kept.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Note(LogLevel.Warning, "prefs float not finite, kept the old value", key);
            return;
        }
        Remove(key);
        floats[key] = value;
        IsDirty = true;
    }

    public void DeleteKey(string key)
    {
        if (Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        IsDirty = true;
    }

    /// <summary>The text the key held in the backup copy when the store was read; false when it held none.</summary>
    public bool TryGetBackupString(string key, out string value)
    {
        value = "";
        return backup is not null && backup.Strings.TryGetValue(key, out value!);
    }

    /// <summary>Runs when the values read hold damage: the next write keeps the backup instead of replacing it with that copy.</summary>
    public void ProtectBackup() => BackupProtected = true;

    /// <summary>Writes every value now.</summary>
    public void Save()
    {
        var json = JsonSerializer.Serialize(new Snapshot(ints, floats, strings), SnapshotJson);
        IsDirty = false;
        if (Encoding.UTF8.GetByteCount(json) > MaxStoredBytes)
        {
            Note(LogLevel.Error, "prefs too large, not written", json.Length);
            return;
        }
        WriteProblem = Persist(json);
        if (WriteProblem == WriteProblem.None) BackupProtected = false;
        else IsDirty = true;
    }

    internal void SaveIfDirty()
    {
        if (IsDirty) Save();
    }

    /// <summary>Sends the held notes to the world's log, and every later one as it comes.</summary>
    internal void ReportTo(Logger target)
    {
        log = target;
        foreach (var (level, text, value) in heldNotes) target.Write(level, text, value);
        heldNotes.Clear();
    }

    /// <summary>Stores the serialised values; must leave the previous copy readable if it fails, and say why it did not write.</summary>
    protected abstract WriteProblem Persist(string json);

    /// <summary>A line for the log of the world that uses this store.</summary>
    protected void Note(LogLevel level, string text, object? value)
    {
        if (log is not null) log.Write(level, text, value);
        else heldNotes.Add((level, text, value));
    }

    /// <summary>Reads a stored copy; null with a reason when it is not one. Its damaged values are left out.</summary>
    internal static PrefsCopy? Read(string json, out string? problem)
    {
        if (json.Length > MaxStoredBytes)
        {
            problem = "larger than " + MaxStoredBytes + " bytes";
            return null;
        }
        return PrefsCopy.Parse(json, out problem);
    }

    /// <summary>Whether the text is a whole, undamaged copy, fit to become the backup.</summary>
    protected static bool IsValidCopy(string json) => Read(json, out _) is { DamagedKeys.Count: 0 };

    /// <summary>
    /// Takes <paramref name="main"/> as the values, with the older <paramref name="older"/> kept for
    /// lookups; each damaged value of the main copy is taken from the older one when it holds it.
    /// </summary>
    internal void Restore(PrefsCopy main, PrefsCopy? older)
    {
        foreach (var key in main.DamagedKeys)
        {
            if (main.Has(key)) continue;
            if (older is not null && main.TakeFrom(older, key)) Note(LogLevel.Warning, "prefs value damaged, taken from backup", key);
            else Note(LogLevel.Error, "prefs value damaged, dropped", key);
        }
        if (main.DamagedKeys.Count > 0) ProtectBackup();
        ints.Clear();
        floats.Clear();
        strings.Clear();
        foreach (var (k, v) in main.Ints) ints[k] = v;
        foreach (var (k, v) in main.Floats) floats[k] = v;
        foreach (var (k, v) in main.Strings) strings[k] = v;
        backup = older;
        IsDirty = false;
    }

    /// <summary>Keeps an older copy for <see cref="TryGetBackupString"/> without taking any value from it.</summary>
    private protected void RememberBackup(PrefsCopy? older) => backup = older;

    bool Remove(string key) => ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    internal sealed record Snapshot(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Strings);
}

/// <summary>The prefs file's JSON code, generated at build time so the first save of a run does not reflect over it.</summary>
[JsonSerializable(typeof(PrefsStore.Snapshot))]
internal sealed partial class PrefsJson : JsonSerializerContext;
