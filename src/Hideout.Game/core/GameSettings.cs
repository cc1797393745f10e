using System.Text.Json;

namespace Hideout.Game;

/// <summary>
/// Settings of the build (the save key, later ad keys and service addresses) from "settings.json"
/// shipped in the streaming-assets folder; a "settings.json" in the user's data folder overrides
/// any of its entries but the save key, which must stay the one every earlier save was written
/// with. Nothing of this kind is written into the game's logic.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";
    public const string SaveKeyName = "saveKey";

    readonly Dictionary<string, string> values;

    public GameSettings(IReadOnlyDictionary<string, string> values) => this.values = new(values, StringComparer.Ordinal);

    /// <summary>The AES-256 key of the save: 32 printable ASCII characters, the same in every build that reads older saves.</summary>
    public string SaveKey => Get(SaveKeyName);

    /// <summary>The named setting, or the empty text when neither file has it.</summary>
    public string Get(string name) => values.TryGetValue(name, out var value) ? value : "";

    /// <summary>The world's settings, read from the files on first use unless a test set its own.</summary>
    public static GameSettings Of(World world) => world.Services.GetOrAdd(world.App, static app => Load(app));

    public static GameSettings Load(IAppInfo app)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!ReadInto(values, Path.Combine(app.StreamingAssetsFolder, FileName)))
            Log.Error("shipped settings missing", Path.Combine(app.StreamingAssetsFolder, FileName));
        var userFile = Path.Combine(app.DataFolder, FileName);
        var user = new Dictionary<string, string>(StringComparer.Ordinal);
        if (ReadInto(user, userFile)) Log.Info("settings overridden by", userFile);
        foreach (var (name, value) in user)
        {
            if (name == SaveKeyName) Log.Warn("settings entry cannot be overridden, ignored", $"{userFile}: {name}");
            else values[name] = value;
        }
        return new GameSettings(values);
    }

    /// <summary>Copies the file's top-level entries over the values; false when there is no readable file.</summary>
    static bool ReadInto(Dictionary<string, string> values, string path)
    {
        if (!File.Exists(path)) return false;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warn("settings file ignored, not an object", path);
                return false;
            }
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn("settings file ignored", $"{path}: {e.Message}");
            return false;
        }
    }
}
