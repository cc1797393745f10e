/*
 * Reads and writes the bindings in prefs. The constructor fills current with the defaults before
 * calling Load, which swaps in the stored set only if every entry parses and no key or button
 * clashes. Rebinding and resetting call Save, and without prefs both do nothing.
 */
namespace Hideout.Engine;

public sealed partial class Bindings
{
    /// <summary>Prefs key of one action's binding, stored as "Key,SecondKey,PadButton" by name.</summary>
    public static string PrefsKey(InputAction action) => "binding." + action;

    /// <summary>Takes the stored set whole; a set with an unreadable entry or a key given twice falls back to the defaults.</summary>
    void Load()
    {
        if (prefs is null) return;
        // Parsing into a copy means a bad entry halfway through leaves the defaults in current
        // untouched.
        var loaded = (Binding[])DefaultSet.Clone();
        for (var i = 0; i < loaded.Length; i++)
        {
            var stored = prefs.GetString(PrefsKey((InputAction)i), "");
            // An action with nothing stored keeps its default, which can still clash with another
            // action's stored key.
            if (stored.Length == 0) continue;
            if (!TryParse(stored, out loaded[i]))
            {
                Log.Warn("binding unreadable, defaults kept", stored);
                return;
            }
        }
        // The copy must come before the clash check, because KeyOwner and PadOwner search current.
        Array.Copy(loaded, current, current.Length);
        for (var i = 0; i < current.Length; i++)
        {
            if (!Clashes(current[i], (InputAction)i)) continue;
            Log.Warn("binding used twice, defaults kept", ((InputAction)i).ToString());
            Array.Copy(DefaultSet, current, current.Length);
            return;
        }
    }

    void Save()
    {
        if (prefs is null) return;
        for (var i = 0; i < current.Length; i++)
        {
            var b = current[i];
            // An action without a pad button ends in an empty part, as in "F11,None,".
            prefs.SetString(PrefsKey((InputAction)i), $"{b.key},{b.secondKey},{(b.pad is { } pad ? pad.ToString() : "")}");
        }
    }

    /// <summary>
    /// Key.None never clashes, as Uses rejects it, so many actions can lack a second key.
    /// </summary>
    bool Clashes(Binding binding, InputAction action) =>
        KeyOwner(binding.key, action) is not null || KeyOwner(binding.secondKey, action) is not null
        || (binding.pad is { } pad && PadOwner(pad, action) is not null);

    static bool TryParse(string stored, out Binding binding)
    {
        binding = default;
        var parts = stored.Split(',');
        if (parts.Length != 3 || !TryKey(parts[0], out var key) || !TryKey(parts[1], out var second)) return false;
        GamepadButton? pad = null;
        if (parts[2].Length > 0)
        {
            // Enum parsing also accepts numbers, so undefined ones are turned away here; Count is
            // a defined member and needs its own test.
            if (!Enum.TryParse<GamepadButton>(parts[2], out var button) || button is GamepadButton.Count || !Enum.IsDefined(button)) return false;
            pad = button;
        }
        binding = new Binding(key, second, pad);
        return true;
    }

    /// <summary>
    /// The integer test refuses keys stored as numbers, leaving names only.
    /// </summary>
    static bool TryKey(string text, out Key key) =>
        Enum.TryParse(text, out key) && key != Key.Count && Enum.IsDefined(key) && !int.TryParse(text, out _);
}
