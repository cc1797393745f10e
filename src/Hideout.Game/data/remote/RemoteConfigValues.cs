using System.Globalization;
using System.Text.Json;

namespace Hideout.Game;

/// <summary>The key-value side shared by the remote-config services: defaults, active values and typed reads.</summary>
public abstract class RemoteConfigValues
{
    readonly object gate = new();
    Dictionary<string, object> defaults = new();
    Dictionary<string, object> active = new();
    Dictionary<string, object>? fetched;

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        lock (gate) defaults = new Dictionary<string, object>(values);
    }

    public bool ActivateFetched()
    {
        lock (gate)
        {
            if (fetched is null) return false;
            active = fetched;
            fetched = null;
            return true;
        }
    }

    /// <summary>A key that neither the server nor the defaults define reads as 0.</summary>
    public double GetDouble(string key) => Read(key) switch
    {
        double d => d,
        long l => l,
        _ => 0d,
    };

    public long GetLong(string key) => Read(key) switch
    {
        long l => l,
        double d when Math.Abs(d) < 9.2e18 => (long)d,
        _ => 0L,
    };

    /// <summary>Keeps values of a successful fetch until they are activated.</summary>
    protected void StageFetched(Dictionary<string, object> values)
    {
        lock (gate) fetched = values;
    }

    /// <summary>
    /// A JSON object of numbers (or numeric texts) by key; any other value is skipped, so the key
    /// reads its default. A number beyond the double range is kept as an infinity for the reader's
    /// range check to refuse with a warning, on the main thread.
    /// </summary>
    public static Dictionary<string, object> ParseDocument(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("remote config is not a JSON object");
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var text = entry.Value.ValueKind switch
            {
                JsonValueKind.Number => entry.Value.GetRawText(),
                JsonValueKind.String => entry.Value.GetString()!,
                _ => null,
            };
            if (text is not null && ToNumber(text) is { } number) values[entry.Name] = number;
        }
        return values;
    }

    static object? ToNumber(string text)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)) return whole;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)) return real;
        return null;
    }

    object? Read(string key)
    {
        lock (gate)
        {
            if (active.TryGetValue(key, out var value)) return value;
            return defaults.TryGetValue(key, out var fallback) ? fallback : null;
        }
    }
}
