/*
 * Fills the settings screen by calling the page factory once per tab and then adding rows to the
 * page it returns. The factory appends each page to the screen's list, from which the tabs are
 * built afterwards, so call order here is the order of tabs and rows. Rows read their value as
 * they are added, so the save manager must already be available.
 */
namespace Hideout.Game;

/// <summary>
/// What the settings screen holds, page by page and row by row. A new setting is one line here:
/// a <see cref="Setting"/> in <see cref="Settings"/>, a row on a page, a caption key in the text tables.
/// </summary>
internal static class SettingsPages
{
    public static void Build(SettingsScreen screen, Func<string, SettingsPage> page)
    {
        var sound = page("settings.tab.sound");
        // Sound lives in the save as 1 for on, so this row goes through delegates; SoundSwitch
        // also sets the listener's volume.
        sound.Toggle("settings.soundon", () => UserDataManager.instance!.Sound == 1, SoundSwitch.Set);
        sound.Slider("settings.master", Settings.MasterVolume);
        sound.Slider("settings.music", Settings.MusicVolume);
        sound.Slider("settings.effects", Settings.EffectsVolume);

        var display = page("settings.tab.display");
        display.Toggle("settings.fullscreen", Settings.Fullscreen);
        display.Toggle("settings.vsync", Settings.VSync);
        // Array order is arrow order: stepping forward from 120 reaches 0, shown as unlimited.
        display.Choice("settings.framecap", Settings.FrameCap, Options(Settings.FrameCaps, cap => cap == Settings.Unlimited ? "settings.unlimited" : "settings.fps"));
        display.Choice("settings.antialiasing", Settings.Antialiasing, Options(Settings.AntialiasingSamples, samples => samples == 0 ? "settings.off" : "settings.samples"));
        display.Choice("settings.uiscale", Settings.UiScale, Options(Settings.UiScales, _ => "settings.percent"));
        display.Choice("settings.textscale", Settings.TextScale, Options(Settings.TextScales, _ => "settings.percent"));

        var access = page("settings.tab.access");
        access.Toggle("settings.shake", () => UserDataManager.instance!.Vibrate == 1, on => UserDataManager.instance!.SaveVibrate(on));
        access.Toggle("settings.colourblind", Settings.ColourBlindCues);
        access.Toggle("settings.reducedmotion", Settings.ReducedMotion);

        var game = page("settings.tab.game");
        // Keys come from enum names, so English needs the text "language.English"; a value beyond
        // the setting's 0 to 3 would be clamped when stored.
        game.Choice("settings.language", Settings.Language, Options(Enum.GetValues<Language>().Select(l => (int)l).ToArray(), l => "language." + (Language)l));
        game.Choice("settings.difficulty", Settings.Difficulty, Options(Enum.GetValues<DifficultyLevel>().Select(l => (int)l).ToArray(), l => "difficulty." + (DifficultyLevel)l));
        game.Toggle("settings.aiview", Settings.AiView);
        game.Toggle("settings.showtips", Settings.ShowTips);
        // Controls is looked up on the click, and nothing opens while it is null.
        game.Action("settings.controls", "settings.controls.open", () => PauseKeys.instance!.Controls?.Open());
        game.Info("settings.version", ProductInfo.Version);
    }

    static (int value, string key)[] Options(int[] values, Func<int, string> key) => values.Select(v => (v, key(v))).ToArray();
}
