using System.Text.Json;

namespace Hideout.Engine;

/// <summary>
/// One stored copy of the prefs, read strictly: it must be an object holding the "Ints", "Floats" and
/// "Strings" sections. A value of the wrong kind (a null text, a float beyond range) is damaged on its
/// own: it is left out and named in <see cref="DamagedKeys"/>, so one bad value never costs the rest.
/// </summary>
internal sealed class PrefsCopy
{
    public readonly Dictionary<string, int> Ints = new();
    public readonly Dictionary<string, float> Floats = new();
    public readonly Dictionary<string, string> Strings = new();
    public readonly List<string> DamagedKeys = new();

    /// <summary>Null with a reason when the text is not a copy of the prefs at all.</summary>
    public static PrefsCopy? Parse(string json, out string? problem)
    {
        problem = null;
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !TrySection(root, "Ints", out var ints)
                || !TrySection(root, "Floats", out var floats)
                || !TrySection(root, "Strings", out var strings))
            {
                problem = "sections missing";
                return null;
            }
            var copy = new PrefsCopy();
            foreach (var entry in ints.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var n)) copy.Ints[entry.Name] = n;
                else copy.DamagedKeys.Add(entry.Name);
            foreach (var entry in floats.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var d) && float.IsFinite((float)d)) copy.Floats[entry.Name] = (float)d;
                else copy.DamagedKeys.Add(entry.Name);
            foreach (var entry in strings.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.String) copy.Strings[entry.Name] = entry.Value.GetString()!;
                else copy.DamagedKeys.Add(entry.Name);
            return copy;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Whether the key holds a sound value of any kind.</summary>
    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>Takes the key's sound value from <paramref name="other"/>; false when it has none.</summary>
    public bool TakeFrom(PrefsCopy other, string key)
    {
        if (other.Ints.TryGetValue(key, out var n)) Ints[key] = n;
        else if (other.Floats.TryGetValue(key, out var f)) Floats[key] = f;
        else if (other.Strings.TryGetValue(key, out var s)) Strings[key] = s;
        else return false;
        return true;
    }

    static bool TrySection(JsonElement root, string name, out JsonElement section) =>
        root.TryGetProperty(name, out section) && section.ValueKind == JsonValueKind.Object;
}
