namespace Hideout.Game;

/// <summary>
/// A world's language and the labels that show keyed texts, so a language change re-letters every
/// one of them at once. The first run takes the system's language when the game has it.
/// </summary>
public sealed class TextLanguage
{
    readonly World world;
    readonly Dictionary<Text, Entry> labels = new(ReferenceEqualityComparer.Instance);
    readonly List<Text> gone = new();
    Language? current;
    int pruneAt = PruneFloor;
    const int PruneFloor = 256;

    public static TextLanguage Of(World world) => world.Services.GetOrAdd(world, static w => new TextLanguage(w));

    TextLanguage(World world)
    {
        this.world = world;
        SettingsEvents.Of(world).Changed += setting =>
        {
            if (setting == Settings.Language) Apply((Language)setting.Get());
        };
    }

    public Language Current => current ??= Load();

    /// <summary>Re-letters every keyed label when the language setting changed, and has every container lay out once for the new lengths.</summary>
    void Apply(Language language)
    {
        if (current == language) return;
        current = language;
        Prune();
        foreach (var (label, entry) in labels)
        {
            label.text = Texts.Format(entry.key, entry.values);
            entry.shown = label.text;
        }
        LayoutContext.Of(world).ContentChanged();
    }

    /// <summary>Remembers which key a label shows, so it follows language changes.</summary>
    internal void Track(Text label, string key, object[] values)
    {
        labels[label] = new Entry(key, values, label.text);
        if (labels.Count < pruneAt) return;
        Prune();
        pruneAt = Math.Max(PruneFloor, labels.Count * 2);
    }

    /// <summary>
    /// Forgets labels that are gone with their stage or popup, and labels whose text code has since
    /// replaced: those show something else now and are left be.
    /// </summary>
    void Prune()
    {
        foreach (var (label, entry) in labels)
            if (label == null || label.text != entry.shown) gone.Add(label!);
        foreach (var label in gone) labels.Remove(label);
        gone.Clear();
    }

    /// <summary>The labels that show keyed texts now, with their keys.</summary>
    internal IEnumerable<(Text label, string key)> Labels
    {
        get
        {
            foreach (var (label, entry) in labels)
                if (label != null && label.text == entry.shown) yield return (label, entry.key);
        }
    }

    sealed class Entry(string key, object[] values, string shown)
    {
        public readonly string key = key;
        public readonly object[] values = values;
        public string shown = shown;
    }

    Language Load()
    {
        if (Prefs.HasKey(Settings.Language.Key)) return (Language)Settings.Language.Get();
        var language = FromSystem(AppInfo.systemLanguage);
        Log.Info("language from system", language);
        current = language;
        Settings.Language.Set((int)language);
        return language;
    }

    public static Language FromSystem(SystemLanguage system) => system switch
    {
        SystemLanguage.Korean => Language.Korean,
        SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => Language.Chinese,
        SystemLanguage.Japanese => Language.Japanese,
        _ => Language.English,
    };
}
