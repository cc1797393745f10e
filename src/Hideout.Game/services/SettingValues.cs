using System.Globalization;

namespace Hideout.Game;

/// <summary>Typed reads of the build settings the services use; a missing or unreadable value falls back, logged once.</summary>
internal static class SettingValues
{
    public static float Float(GameSettings settings, string name, float fallback)
    {
        var text = settings.Get(name);
        if (text.Length == 0) return fallback;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) && value >= 0f)
            return value;
        Log.WarnOnce("setting not a number, default used", name);
        return fallback;
    }

    public static bool Bool(GameSettings settings, string name)
    {
        var text = settings.Get(name);
        if (text.Length == 0) return false;
        if (bool.TryParse(text, out var value)) return value;
        Log.WarnOnce("setting not true or false, off", name);
        return false;
    }
}
