/*
 * Maps text keys to Japanese strings. Its keys match the English table one for one, so a key added
 * there needs an entry here to avoid showing English.
 */
namespace Hideout.Game;

/// <summary>The Japanese texts.</summary>
internal static class JapaneseTexts
{
    /// <summary>
    /// The dictionary is built once, when the class is first used, and exposed through a read-only
    /// interface. Only the values are translated; the keys are what Localize passes in and must
    /// stay identical across languages. "settings.samples" keeps its {0} before the sign, so 4
    /// reads "4×".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Table = new Dictionary<string, string>
    {
        ["common.ok"] = "OK",

        ["settings.title"] = "設定",
        ["settings.sound"] = "サウンド",
        ["settings.vibration"] = "振動",
        ["settings.more"] = "その他の設定",
        ["settings.tab.sound"] = "サウンド",
        ["settings.tab.display"] = "画面",
        ["settings.tab.access"] = "補助",
        ["settings.tab.game"] = "ゲーム",
        ["settings.soundon"] = "サウンド ON",
        ["settings.master"] = "全体の音量",
        ["settings.music"] = "音楽",
        ["settings.effects"] = "効果音",
        ["settings.fullscreen"] = "フルスクリーン",
        ["settings.vsync"] = "垂直同期",
        ["settings.framecap"] = "フレーム上限",
        ["settings.fps"] = "{0} FPS",
        ["settings.unlimited"] = "無制限",
        ["settings.antialiasing"] = "アンチエイリアス",
        ["settings.off"] = "オフ",
        ["settings.samples"] = "{0}×",
        ["settings.uiscale"] = "UI の大きさ",
        ["settings.textscale"] = "文字の大きさ",
        ["settings.percent"] = "{0}%",
        ["settings.shake"] = "画面の揺れ",
        ["settings.colourblind"] = "色覚サポート",
        ["settings.reducedmotion"] = "動きを減らす",
        ["settings.language"] = "言語",
        ["settings.version"] = "バージョン",

        ["language.English"] = "English",
        ["language.Korean"] = "한국어",
        ["language.Chinese"] = "中文",
        ["language.Japanese"] = "日本語",
    };
}
