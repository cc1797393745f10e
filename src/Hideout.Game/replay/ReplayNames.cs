using System.Text;

namespace Hideout.Game;

/// <summary>Turns a prop's object name ("FlowerPot(Clone)", "Prop_Crate") into words for a sentence ("flower pot").</summary>
internal static class ReplayNames
{
    public static string Prop(string objectName)
    {
        var name = objectName.Replace("(Clone)", "", StringComparison.Ordinal).Trim();
        if (name.StartsWith("Prop_", StringComparison.Ordinal)) name = name[5..];
        name = name.TrimEnd('_', ' ', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        var words = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (c == '_') c = ' ';
            else if (char.IsUpper(c) && i > 0 && name[i - 1] != '_' && !char.IsUpper(name[i - 1])) words.Append(' ');
            words.Append(char.ToLowerInvariant(c));
        }
        return words.Length > 0 ? words.ToString() : "prop";
    }

    /// <summary>Metres with one decimal, the same whatever the system's culture.</summary>
    public static string Metres(float distance) => distance.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
}
