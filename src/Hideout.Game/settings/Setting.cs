namespace Hideout.Game;

/// <summary>
/// One whole-number setting kept in the prefs under its key, held to its range. Setting it stores it
/// at once and tells the world's <see cref="SettingsEvents"/>, whose listeners apply it.
/// </summary>
public sealed class Setting(string key, int fallback, int min, int max)
{
    int defaultValue = fallback;

    public string Key => key;
    public int Min => min;
    public int Max => max;

    /// <summary>Replaces the default where it depends on the machine, such as the graphics driver.</summary>
    public void SetFallback(int value) => defaultValue = Math.Clamp(value, min, max);

    /// <summary>The stored value; a stored value out of range is logged and read as the default.</summary>
    public int Get()
    {
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        Log.WarnOnce("setting out of range " + key, value);
        return defaultValue;
    }

    public bool IsOn => Get() != 0;

    public void Set(int value)
    {
        value = Math.Clamp(value, min, max);
        if (Prefs.HasKey(key) && Prefs.GetInt(key) == value) return;
        Prefs.SetInt(key, value);
        SettingsEvents.Of(World.Current).Raise(this);
    }
}
