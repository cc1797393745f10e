/*
 * Maps text keys to simplified Chinese strings. It carries the same keys as the English table, so
 * no key here depends on the English fallback.
 */
namespace Hideout.Game;

/// <summary>The Chinese (simplified) texts.</summary>
internal static class ChineseTexts
{
    /// <summary>
    /// A {0} marks where a value passed to Localize goes, so "settings.fps" with 60 reads "60 帧".
    /// Keep the place when rewording, or the number vanishes from the label. The language names are
    /// written in their own scripts, the same in all four tables, so players can recognise theirs
    /// whichever language is active.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Table = new Dictionary<string, string>
    {
        ["common.ok"] = "确定",

        ["settings.title"] = "设置",
        ["settings.sound"] = "声音",
        ["settings.vibration"] = "振动",
        ["settings.more"] = "更多设置",
        ["settings.tab.sound"] = "声音",
        ["settings.tab.display"] = "显示",
        ["settings.tab.access"] = "辅助",
        ["settings.tab.game"] = "游戏",
        ["settings.soundon"] = "开启声音",
        ["settings.master"] = "总音量",
        ["settings.music"] = "音乐",
        ["settings.effects"] = "音效",
        ["settings.fullscreen"] = "全屏",
        ["settings.vsync"] = "垂直同步",
        ["settings.framecap"] = "帧率上限",
        ["settings.fps"] = "{0} 帧",
        ["settings.unlimited"] = "不限",
        ["settings.antialiasing"] = "抗锯齿",
        ["settings.off"] = "关",
        ["settings.samples"] = "{0}×",
        ["settings.uiscale"] = "界面大小",
        ["settings.textscale"] = "文字大小",
        ["settings.percent"] = "{0}%",
        ["settings.shake"] = "镜头震动",
        ["settings.colourblind"] = "色盲辅助提示",
        ["settings.reducedmotion"] = "减少动态效果",
        ["settings.language"] = "语言",
        ["settings.version"] = "版本",

        ["language.English"] = "English",
        ["language.Korean"] = "한국어",
        ["language.Chinese"] = "中文",
        ["language.Japanese"] = "日本語",
    };
}
