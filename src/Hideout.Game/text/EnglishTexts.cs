/*
 * Maps text keys to English strings and sets the key list the other three tables follow. A new key
 * belongs here first, because this table answers when another language lacks it.
 */
namespace Hideout.Game;

/// <summary>The English texts, the game's default and the fallback for a key another language lacks.</summary>
internal static class EnglishTexts
{
    /// <summary>
    /// Entries are set through the indexer, so a key written twice does not throw: the later text
    /// silently replaces the earlier one. Keys are compared exactly, including case, so
    /// "settings.Title" would not find "settings.title". The text in "settings.percent" needs its
    /// {0}: with 80 it reads "80%".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Table = new Dictionary<string, string>
    {
        ["common.ok"] = "OK",

        ["settings.title"] = "SETTINGS",
        ["settings.sound"] = "SOUND",
        ["settings.vibration"] = "VIBRATION",
        ["settings.more"] = "MORE SETTINGS",
        ["settings.tab.sound"] = "Sound",
        ["settings.tab.display"] = "Display",
        ["settings.tab.access"] = "Comfort",
        ["settings.tab.game"] = "Game",
        ["settings.soundon"] = "Sound on",
        ["settings.master"] = "Master volume",
        ["settings.music"] = "Music",
        ["settings.effects"] = "Effects",
        ["settings.fullscreen"] = "Fullscreen",
        ["settings.vsync"] = "V-sync",
        ["settings.framecap"] = "Frame cap",
        ["settings.fps"] = "{0} fps",
        ["settings.unlimited"] = "Unlimited",
        ["settings.antialiasing"] = "Antialiasing",
        ["settings.off"] = "Off",
        ["settings.samples"] = "{0}×",
        ["settings.uiscale"] = "Interface size",
        ["settings.textscale"] = "Text size",
        ["settings.percent"] = "{0}%",
        ["settings.shake"] = "Camera shake",
        ["settings.colourblind"] = "Colour-blind cues",
        ["settings.reducedmotion"] = "Reduced motion",
        ["settings.language"] = "Language",
        ["settings.version"] = "Version",

        ["language.English"] = "English",
        ["language.Korean"] = "한국어",
        ["language.Chinese"] = "中文",
        ["language.Japanese"] = "日本語",
    };
}
