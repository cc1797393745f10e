/*
 * Drives the settings screen through its own widgets and checks the effect on stored settings,
 * audio, text and layout. The helpers find a row by its caption key, turn to its page and return
 * the widget, which the tests then set or press as a player would. Persistence is tested by
 * loading a second world on the same prefs once the first is disposed; the helpers go through the
 * current UIManager, so they then act on the new world.
 */
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Preferences;

public sealed class SettingsScreenTests
{
    static SettingsScreen Screen => UIManager.instance!.m_settingsScreen!;

    /// <summary>The widget of a row, found by its caption key, with the page that holds it showing.</summary>
    static T Row<T>(string captionKey, string? child = null) where T : class
    {
        // Pages are searched in order and the first one holding the row wins.
        for (var i = 0; i < Screen.Pages.Count; i++)
            if (Screen.Pages[i].Content.Find("Row " + captionKey) is { } row)
            {
                // A lookup also changes the page on show, so even a row read inside an assertion
                // moves the screen to that row's page.
                Screen.ShowPage(i);
                // Without a child name the first T under the row is taken; rows with several
                // parts, such as the two arrows of a choice, need the name.
                return (child is null ? row.GetComponentInChildren<T>() : row.FindDeep(child)!.GetComponent<T>())!;
            }
        throw new InvalidOperationException("no row " + captionKey);
    }

    static void Next(string captionKey, int presses = 1)
    {
        // The arrow is looked up again for each press, so no press relies on a button found before
        // the last one took effect.
        for (var i = 0; i < presses; i++) Row<Button>(captionKey, "Next").Press();
    }

    static Text Title => Screen.transform.Find("Card")!.Find("Face")!.Find("Header")!.Find("Title")!.GetComponent<Text>()!;

    /// <summary>
    /// Covers both halves of a setting's life: the effect in the running world, then the same
    /// values read from disk by a fresh one.
    /// </summary>
    [Fact]
    public void Settings_apply_at_once_and_a_restart_reads_them_back()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-settings-");
        var path = Path.Combine(folder.FullName, "prefs.json");
        try
        {
            // The block disposes the first world before the second opens the same file.
            using (var first = GameWorld.Loaded(new FilePrefs(path)))
            {
                Screen.Open();
                Row<Slider>("settings.master").value = 40f;
                Row<Slider>("settings.music").value = 0f;
                Row<Toggle>("settings.fullscreen").isOn = true;
                Row<Toggle>("settings.colourblind").isOn = true;
                Row<Toggle>("settings.reducedmotion").isOn = true;
                // One press each moves the frame cap to 120, the text size to 125 percent and the
                // language to Korean, as the checks below expect.
                Next("settings.framecap");
                Next("settings.textscale");
                Next("settings.language");

                var mixer = AudioMixer.Of(first);
                // Sliders hold percentages and the mixer holds fractions: 40 becomes 0.4. The
                // effects row was not touched, so it stays at full volume.
                Assert.Equal((0.4f, 0f, 1f), (mixer.masterVolume, mixer.musicVolume, mixer.effectsVolume));
                Assert.Equal(1.25f, UIScene.Of(first).textScale);
                Assert.Equal("설정", Title.text);
                first.Step(GameWorld.Dt);
            }

            // A new FilePrefs on the same path, so the values can only have come from the file.
            using var second = GameWorld.Loaded(new FilePrefs(path));
            Assert.Equal((40, 0, 100), (Settings.MasterVolume.Get(), Settings.MusicVolume.Get(), Settings.EffectsVolume.Get()));
            Assert.Equal((1, 120, 125), (Settings.Fullscreen.Get(), Settings.FrameCap.Get(), Settings.TextScale.Get()));
            Assert.True(Settings.ColourBlindCues.IsOn && Settings.ReducedMotion.IsOn);
            Assert.Equal(0.4f, AudioMixer.Of(second).masterVolume);
            Assert.Equal(1.25f, UIScene.Of(second).textScale);
            Assert.Equal(Language.Korean, Texts.Current);
            // Read before the screen is opened, so the stored language must already have reached
            // the title during loading.
            Assert.Equal("설정", Title.text);
            Screen.Open();
            Assert.Equal(40f, Row<Slider>("settings.master").value);
            Assert.True(Row<Toggle>("settings.fullscreen").isOn);
            Assert.Equal("120 FPS", Row<Text>("settings.framecap", "Value").text);
        }
        finally
        {
            // The second world is scoped to the try block, so it is disposed before its folder is
            // deleted.
            folder.Delete(true);
        }
    }

    /// <summary>
    /// The settings screen and the popup share one stored sound value, so it is switched off in the
    /// first and on again in the second, and each must show what the other did.
    /// </summary>
    [Fact]
    public void The_screen_sound_switch_is_the_popup_one_and_mutes_everything()
    {
        using var world = GameWorld.Loaded();
        Screen.Open();
        Row<Toggle>("settings.soundon").isOn = false;
        Assert.Equal((0, 0f), (UserDataManager.instance!.Sound, AudioListener.volume));
        UIManager.instance!.Setting_OnClick();
        Assert.False(UIManager.instance.m_uiSettingPopup!.check_Sound!.activeSelf);

        UIManager.instance.m_uiSettingPopup.Sound_OnClick();
        // Opened again after the popup's change, since the toggle has to show the value now
        // stored.
        Screen.Open();
        Assert.True(Row<Toggle>("settings.soundon").isOn);
        Row<Toggle>("settings.shake").isOn = false;
        Assert.Equal(0, UserDataManager.instance.Vibrate);
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, Language.Korean)]
    [InlineData(SystemLanguage.ChineseSimplified, Language.Chinese)]
    [InlineData(SystemLanguage.ChineseTraditional, Language.Chinese)]
    [InlineData(SystemLanguage.Japanese, Language.Japanese)]
    [InlineData(SystemLanguage.German, Language.English)]
    [InlineData(SystemLanguage.Unknown, Language.English)]
    public void The_first_run_speaks_the_system_language_when_the_game_has_it_and_keeps_it(SystemLanguage system, Language expected)
    {
        var prefs = new MemoryPrefs();
        using (GameWorld.Loaded(prefs, new TestAppInfo { SystemLanguage = system }))
            Assert.Equal(expected, Texts.Current);
        // Same prefs but another system language, so the first run's choice has to win over the
        // system's.
        using var later = GameWorld.Loaded(prefs, new TestAppInfo { SystemLanguage = SystemLanguage.French });
        Assert.Equal(expected, Texts.Current);
    }

    [Fact]
    public void A_stored_value_out_of_range_reads_as_the_default_with_a_warning()
    {
        var prefs = new MemoryPrefs();
        // Written straight to the prefs before loading, as a damaged or hand-edited file would
        // hold them. The volume of 900 must come out as 1, not 9.
        prefs.SetInt(Settings.MasterVolume.Key, 900);
        prefs.SetInt(Settings.Language.Key, 17);
        using var world = GameWorld.Loaded(prefs);
        Assert.Equal(1f, AudioMixer.Of(world).masterVolume);
        Assert.Equal(Language.English, Texts.Current);
        Assert.True(world.LogHas("setting out of range Audio.Master"));
    }

    [Theory]
    [InlineData("settings.textscale", "Next", 200)]
    [InlineData("settings.textscale", "Previous", 90)]
    [InlineData("settings.framecap", "Next", Settings.Unlimited)]
    [InlineData("settings.framecap", "Previous", 30)]
    public void The_arrows_stop_at_the_ends_of_a_choice(string captionKey, string arrow, int end)
    {
        using var world = GameWorld.Loaded();
        Screen.Open();
        // Any key other than the text size is taken for the frame cap, so a case for a third
        // setting needs its own branch here.
        var setting = captionKey == "settings.textscale" ? Settings.TextScale : Settings.FrameCap;
        // Eight presses must be enough to reach the end, and those left over must neither wrap
        // round nor move past it.
        for (var i = 0; i < 8; i++) Row<Button>(captionKey, arrow).Press();
        Assert.Equal(end, setting.Get());
    }

    /// <summary>
    /// Stepping the interface and the text size to their largest from the Display tab in a small
    /// landscape window: the card stays inside the window above the promotion strip, the arrow the
    /// player pressed stays in the list's view, and the caption beside it is drawn at the full text size.
    /// </summary>
    [Fact]
    public void The_largest_sizes_relay_the_screen_and_keep_the_pressed_row_in_view()
    {
        using var game = UiWorld.Lobby();
        game.World.Input.screenSize = new System.Numerics.Vector2(1280f, 720f);
        Screen.Open();
        game.Step(5);
        var navigator = FocusNavigator.Of(game.World);
        // The interface size goes first and stays at its largest, so the text size is then stepped
        // under the tighter layout.
        foreach (var key in new[] { "settings.uiscale", "settings.textscale" })
        {
            // This one button is kept through all eight presses, although each may lay the screen
            // out anew.
            var next = Row<Button>(key, "Next");
            navigator.Focus(next);
            for (var i = 0; i < 8; i++)
            {
                next.Press();
                game.Step(3);
            }
            // Extra steps let layout and scrolling settle before the bounds are read.
            game.Step(10);
            // The page is picked by index, so both rows must stay on the second page for this view
            // to be the right one.
            var view = ((RectTransform)Screen.Pages[1].Root.transform).canvasBounds;
            var arrow = ((RectTransform)next.transform).canvasBounds;
            // Only the vertical extent is compared, with half a canvas unit of tolerance at each
            // edge.
            Assert.True(arrow.y >= view.y - 0.5f && arrow.yMax <= view.yMax + 0.5f, $"{key}: arrow {arrow} out of the view {view}");
        }
        Assert.Equal(2f, UIScene.Of(game.World).uiScale);
        Assert.Equal(2f, UIScene.Of(game.World).textScale);
        // The card is measured in canvas units, so the 1280 by 720 window is first converted at
        // interface scale 2.
        var canvas = CanvasFit.CanvasSize(game.World.Input.screenSize, 2f);
        var card = ((RectTransform)Screen.transform.Find("Card")!).canvasBounds;
        Assert.True(card.x >= 0f && card.xMax <= canvas.X && card.y >= UILayout.PromoStripHeight && card.yMax <= canvas.Y, $"card {card} in {canvas}");
        var caption = Row<Text>("settings.textscale", "Caption");
        // The lines are laid out with the world's own text measure before the drawn size is read.
        caption.GetLines(LayoutContext.Of(game.World).measure);
        // Compared to two decimals; a caption shrunk to fit its row would fall short of twice its
        // font size.
        Assert.Equal(caption.fontSize * 2f, caption.drawSize, 2);
    }
}
