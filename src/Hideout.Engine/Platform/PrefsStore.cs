using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hideout.Engine;

/// <summary>
/// The key-value settings store. Values set without Save are written by the world at the end of
/// the frame, so a crash never loses more than the current frame.
/// </summary>
public abstract class PrefsStore
{
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        TypeInfoResolver = PrefsJson.Default,
    };

    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, string> strings = new();

    public bool IsDirty { get; private set; }

    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback = 0f) => floats.TryGetValue(key, out var v) ? v : fallback;
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var v) ? v : fallback;
    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value) { Remove(key); ints[key] = value; IsDirty = true; }
    public void SetFloat(string key, float value) { Remove(key); floats[key] = value; IsDirty = true; }
    public void SetString(string key, string value) { Remove(key); strings[key] = value ?? ""; IsDirty = true; }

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

    /// <summary>Writes every value now.</summary>
    public void Save()
    {
        Persist(JsonSerializer.Serialize(new Snapshot(ints, floats, strings), JsonOptions));
        IsDirty = false;
    }

    internal void SaveIfDirty()
    {
        if (IsDirty) Save();
    }

    /// <summary>Stores the serialised values; must leave the previous copy readable if it fails.</summary>
    protected abstract void Persist(string json);

    /// <summary>Replaces the values with a stored copy; false when the text is not a valid copy.</summary>
    protected bool TryRestore(string json)
    {
        if (Parse(json) is not { } snapshot) return false;
        ints.Clear();
        floats.Clear();
        strings.Clear();
        foreach (var (k, v) in snapshot.Ints ?? new()) ints[k] = v;
        foreach (var (k, v) in snapshot.Floats ?? new()) floats[k] = v;
        foreach (var (k, v) in snapshot.Strings ?? new()) strings[k] = v;
        IsDirty = false;
        return true;
    }

    /// <summary>Whether the text is a copy <see cref="TryRestore"/> would take.</summary>
    protected static bool IsValidCopy(string json) => Parse(json) is not null;

    static Snapshot? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Snapshot>(json, JsonOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    bool Remove(string key) => ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    internal sealed record Snapshot(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Strings);
}

/// <summary>The prefs file's JSON code, generated at build time so the first save of a run does not reflect over it.</summary>
[JsonSerializable(typeof(PrefsStore.Snapshot))]
internal sealed partial class PrefsJson : JsonSerializerContext;
