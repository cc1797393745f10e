using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// What the analytics stream has reported over a run, as counts: however long the run, it holds a
/// handful of numbers per event name and upgrade level, never the events themselves.
/// </summary>
internal sealed class ReportedTally
{
    readonly object gate = new();
    readonly Dictionary<string, int> byName = new();
    readonly Dictionary<string, int> videos = new();
    readonly Dictionary<(string name, int level), int> levelsBought = new();
    readonly Dictionary<string, int> lastLevel = new();
    int clears;

    /// <summary>Runs on whatever thread sends the event.</summary>
    public void Add(AnalyticsEvent e)
    {
        lock (gate)
        {
            byName[e.Name] = Count(e.Name) + 1;
            if (e.Name.StartsWith("StageClear", StringComparison.Ordinal)) clears++;
            if (e.Name == "rv_end" && e["AdsType"] is { } ad) videos[ad] = videos.GetValueOrDefault(ad) + 1;
            if (e["Level"] is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            {
                levelsBought[(e.Name, level)] = levelsBought.GetValueOrDefault((e.Name, level)) + 1;
                lastLevel[e.Name] = level;
            }
        }
    }

    public int Count(string name)
    {
        lock (gate) return byName.GetValueOrDefault(name);
    }

    public int Clears
    {
        get { lock (gate) return clears; }
    }

    public int Videos(AdsType video)
    {
        lock (gate) return videos.GetValueOrDefault(video.ToString());
    }

    /// <summary>The level the last event of this name reported; null when none did.</summary>
    public int? LastLevel(string name)
    {
        lock (gate) return lastLevel.TryGetValue(name, out var level) ? level : null;
    }

    /// <summary>How many events of this name reported each level.</summary>
    public List<(int level, int count)> Levels(string name)
    {
        lock (gate) return levelsBought.Where(entry => entry.Key.name == name).Select(entry => (entry.Key.level, entry.Value)).ToList();
    }
}
