/*
 * Maps text keys to Korean strings, with the same keys as the English table. Leaving one out would
 * show the English text for that key alone.
 */
namespace Hideout.Game;

/// <summary>The Korean texts.</summary>
internal static class KoreanTexts
{
    /// <summary>
    /// Renaming a key here without renaming it in the other tables and in the callers breaks the
    /// match, and the Korean text is no longer found. The unit in "settings.fps" belongs to the
    /// string rather than the value: callers pass just the number, and 60 reads "60 FPS".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Table = new Dictionary<string, string>
    {
        ["common.ok"] = "확인",

        ["settings.title"] = "설정",
        ["settings.sound"] = "사운드",
        ["settings.vibration"] = "진동",
        ["settings.more"] = "상세 설정",
        ["settings.tab.sound"] = "사운드",
        ["settings.tab.display"] = "화면",
        ["settings.tab.access"] = "편의",
        ["settings.tab.game"] = "게임",
        ["settings.soundon"] = "사운드 켜기",
        ["settings.master"] = "전체 볼륨",
        ["settings.music"] = "음악",
        ["settings.effects"] = "효과음",
        ["settings.fullscreen"] = "전체 화면",
        ["settings.vsync"] = "수직 동기화",
        ["settings.framecap"] = "프레임 제한",
        ["settings.fps"] = "{0} FPS",
        ["settings.unlimited"] = "제한 없음",
        ["settings.antialiasing"] = "안티에일리어싱",
        ["settings.off"] = "끄기",
        ["settings.samples"] = "{0}×",
        ["settings.uiscale"] = "화면 크기",
        ["settings.textscale"] = "글자 크기",
        ["settings.percent"] = "{0}%",
        ["settings.shake"] = "화면 흔들림",
        ["settings.colourblind"] = "색약 보조 표시",
        ["settings.reducedmotion"] = "움직임 줄이기",
        ["settings.language"] = "언어",
        ["settings.version"] = "버전",

        ["language.English"] = "English",
        ["language.Korean"] = "한국어",
        ["language.Chinese"] = "中文",
        ["language.Japanese"] = "日本語",
    };
}
