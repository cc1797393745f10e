namespace Hideout.Game;

/// <summary>
/// Every on-screen text, by key, in the running world's language. A key missing from a language
/// falls back to English, then to the key itself, with one warning each.
/// </summary>
public static class Texts
{
    static readonly Dictionary<Language, IReadOnlyDictionary<string, string>> Tables = new()
    {
        [Language.English] = EnglishTexts.Table,
        [Language.Korean] = KoreanTexts.Table,
        [Language.Chinese] = ChineseTexts.Table,
        [Language.Japanese] = JapaneseTexts.Table,
    };

    public static IReadOnlyDictionary<string, string> TableOf(Language language) => Tables[language];

    public static Language Current => TextLanguage.Of(World.Current).Current;

    /// <summary>Whether a string names a text of the tables rather than being shown as it is.</summary>
    public static bool IsKey(string text) => EnglishTexts.Table.ContainsKey(text);

    /// <summary>The key's text, or the fallback for a name the tables do not carry (a table row added without texts).</summary>
    public static string GetOr(string key, string fallback) => IsKey(key) ? Get(key) : fallback;

    public static string Get(string key)
    {
        if (Tables[Current].TryGetValue(key, out var text)) return text;
        Log.WarnOnce("text key missing", key);
        return EnglishTexts.Table.TryGetValue(key, out var english) ? english : key;
    }

    /// <summary>The text of a key with its "{0}" places filled; a text whose places do not match its values is shown unfilled.</summary>
    public static string Format(string key, params object[] values)
    {
        var pattern = Get(key);
        try
        {
            return string.Format(GameNumbers.Format, pattern, values);
        }
        catch (FormatException)
        {
            Log.WarnOnce("text pattern bad", key);
            return pattern;
        }
    }
}
