namespace Hideout.Game;

/// <summary>Puts keyed texts on labels and keeps them in the current language.</summary>
public static class TextLabels
{
    /// <summary>Shows the key's text (its places filled with the values) now and after every language change.</summary>
    public static Text Localize(this Text label, string key, params object[] values)
    {
        label.text = Texts.Format(key, values);
        TextLanguage.Of(label.world).Track(label, key, values);
        return label;
    }

    /// <summary>The key's text when the tables carry the key, else the fallback (a name only a data table gives).</summary>
    public static Text LocalizeOr(this Text label, string key, string fallback)
    {
        if (Texts.IsKey(key)) return label.Localize(key);
        label.text = fallback;
        return label;
    }
}
