using System.Text.RegularExpressions;
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Languages;

public sealed class TextTableTests
{
    public static TheoryData<Language> Languages() => new(Enum.GetValues<Language>());

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_key_with_the_same_places_to_fill(Language language)
    {
        var english = Texts.TableOf(Language.English);
        var table = Texts.TableOf(language);
        Assert.Empty(english.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(english.Keys));
        foreach (var (key, text) in table)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), key);
            Assert.True(Places(english[key]).SetEquals(Places(text)), $"{language} {key}: \"{text}\" fills other places than \"{english[key]}\"");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_ui_font_draws_every_character_of_every_text(Language language)
    {
        var missing = Texts.TableOf(language)
            .SelectMany(pair => pair.Value.EnumerateRunes().Where(r => r.Value >= 32 && !FontAdvances.Ui.Has(r.Value)).Select(r => $"{pair.Key}: '{r}' U+{r.Value:X4}"))
            .ToList();
        Assert.Empty(missing);
    }

    public static TheoryData<Language, float> LanguagesAndScales()
    {
        var data = new TheoryData<Language, float>();
        foreach (var language in Enum.GetValues<Language>())
        {
            data.Add(language, 1f);
            data.Add(language, 1.5f);
        }
        return data;
    }

    /// <summary>Every label showing a keyed text on the 1080x1920 canvas, measured with the UI font as the window draws it.</summary>
    [Theory]
    [MemberData(nameof(LanguagesAndScales))]
    public void Every_text_fits_its_box(Language language, float textScale)
    {
        using var game = LobbyIn(language, textScale);
        var labels = TextLanguage.Of(game.World).Labels.ToList();
        Assert.Contains(labels, entry => entry.key == "settings.reducedmotion");
        var overflowing = labels.Select(entry => Overflow(entry.label, entry.key)).OfType<string>().ToList();
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
    }

    /// <summary>Names set from code rather than by key: every disguise on its selection tile and every hammer on its inventory cell.</summary>
    [Theory]
    [MemberData(nameof(LanguagesAndScales))]
    public void Every_prop_and_hammer_name_fits_where_it_shows(Language language, float textScale)
    {
        using var game = LobbyIn(language, textScale);
        var slots = UiWorld.Ui.m_uiHideSelectRandom!.slotNames;
        var cell = EngineObject.Instantiate(UiWorld.Ui.m_uiInventoryPopup!.item_Hammer!).GetComponent<Item_Hammer>()!;
        var overflowing = new List<string?>();
        foreach (var choice in Themes.All.SelectMany(theme => theme.hides))
            foreach (var slot in slots)
            {
                slot.text = UIHideSelectRandom.PropLabel(choice.kind);
                overflowing.Add(Overflow(slot, choice.kind));
            }
        foreach (var hammer in TableManager.instance!.HammerInfoList)
        {
            cell.SetInfo(hammer);
            overflowing.Add(Overflow(cell.text_Name!, "hammer " + hammer.id));
        }
        overflowing.RemoveAll(line => line is null);
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
    }

    /// <summary>Key and pad names are set from code: every cell of the controls page with the default bindings.</summary>
    [Theory]
    [MemberData(nameof(LanguagesAndScales))]
    public void Every_key_and_pad_name_fits_its_controls_cell(Language language, float textScale)
    {
        using var game = LobbyIn(language, textScale);
        var page = PauseKeys.instance!.Controls!;
        page.Open();
        game.Step();
        var overflowing = page.rows.SelectMany(row => new[] { Overflow(row.keys, "key cell"), Overflow(row.pad, "pad cell") }).OfType<string>().ToList();
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
    }

    /// <summary>The Japanese house-ad lines are written as two halves and break only there, never leaving a word's tail alone.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void The_japanese_house_ad_lines_break_where_they_are_written(float textScale)
    {
        using var game = LobbyIn(Language.Japanese, textScale);
        var line = UiWorld.Ui.GetComponentsInChildren<HouseAdView>(includeInactive: true).Single().line!;
        foreach (var card in HouseAdCard.All)
        {
            line.Localize(card.Line);
            game.Step();
            Assert.Equal(line.text.Split('\n'), line.GetLines(FontAdvances.Ui).Select(l => l.text));
        }
    }

    /// <summary>Each settings choice stepped through all its options and back to where it was; the language row is each run's own.</summary>
    [Theory]
    [MemberData(nameof(LanguagesAndScales))]
    public void Every_option_of_every_settings_choice_fits(Language language, float textScale)
    {
        using var game = LobbyIn(language, textScale);
        var screen = UiWorld.Ui.m_settingsScreen!;
        screen.Open();
        var overflowing = new List<string?>();
        for (var p = 0; p < screen.Pages.Count; p++)
        {
            screen.ShowPage(p);
            foreach (var next in screen.Pages[p].Content.GetComponentsInChildren<Button>().Where(b => b.name == "Next").ToList())
            {
                var row = next.transform.parent!.parent!;
                if (row.name == "Row settings.language") continue;
                var value = row.FindDeep("Value")!.GetComponent<Hideout.Engine.Text>()!;
                var previous = row.FindDeep("Previous")!.GetComponent<Button>()!;
                var chosen = value.text;
                // From the first option to the last (the arrows stop at the ends), then back to the one chosen.
                for (var step = 0; step < 10; step++) previous.Press();
                overflowing.Add(Overflow(value, row.name));
                for (var step = 0; step < 10; step++)
                {
                    var shown = value.text;
                    next.Press();
                    if (value.text == shown) break;
                    overflowing.Add(Overflow(value, row.name));
                }
                for (var step = 0; step < 10 && value.text != chosen; step++) previous.Press();
                Assert.Equal(chosen, value.text);
            }
        }
        overflowing.RemoveAll(line => line is null);
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
    }

    /// <summary>
    /// The guide's texts and every device's prompt, set from code as play goes: each on its label with the
    /// widest numbers it shows; a pad prompt leaves room for its glyph.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesAndScales))]
    public void Every_prompt_and_guide_text_fits_where_it_shows(Language language, float textScale)
    {
        using var game = LobbyIn(language, textScale);
        var ui = UiWorld.Ui;
        var overflowing = new List<string?>();
        var prompts = ui.m_canvas!.GetComponentsInChildren<DevicePrompt>(includeInactive: true);
        Assert.Equal(Prompts.All.Order(), prompts.Select(p => p.prompt).Order());
        foreach (var device in Enum.GetValues<InputDevice>())
        {
            new Guide.DeviceHand(game.World, device).Touch();
            Assert.Equal(device, game.World.Input.lastDevice);
            foreach (var prompt in prompts)
            {
                prompt.Refresh();
                overflowing.Add(Overflow(prompt.label!, $"{device} {prompt.prompt}"));
                var glyph = prompt.glyph!;
                var words = (RectTransform)prompt.label!.transform;
                if (glyph.gameObject.activeSelf && Math.Abs(glyph.GetComponent<RectTransform>()!.anchoredPosition.X) + glyph.GetComponent<RectTransform>()!.sizeDelta.X * 0.5f > ((RectTransform)words.parent!).size.X * 0.5f)
                    overflowing.Add($"{device} {prompt.prompt}: the glyph sticks out of its plate");
            }
        }
        var guide = FirstPlayGuide.instance!;
        foreach (var key in new[] { "guide.hide.pickspot", "guide.hide.gauge", "guide.hide.again" })
            overflowing.Add(Overflow(guide.tipText!.Localize(key), key));
        overflowing.Add(Overflow(guide.goalText!.Localize("guide.seek.goal", 7, 7), "guide.seek.goal"));
        var alert = EngineObject.Instantiate(ui.m_moveAlert!).GetComponent<Item_MoveAlert>()!;
        foreach (var (cue, key) in new[] { (alert.m_guideLabel!, "guide.gauge.label"), (alert.m_moveNow!, "guide.gauge.movenow") })
            overflowing.Add(Overflow(cue.transform.Find("Text")!.GetComponent<Hideout.Engine.Text>()!.Localize(key), key));
        var goal = ui.m_canvas!.GetComponentsInChildren<SeekerGoal>(includeInactive: true).Single();
        overflowing.Add(Overflow(goal.label!.Localize("hud.seekgoal", 7, 7), "hud.seekgoal"));
        var reason = ui.m_clear!.GetComponentsInChildren<ClearReason>(includeInactive: true).Single();
        overflowing.Add(Overflow(reason.label!.Localize("clear.why", 7, 7, 7), "clear.why"));
        var flash = ui.m_canvas.GetComponentsInChildren<ResultFlash>(includeInactive: true).Single();
        foreach (var key in new[] { "result.hidden", "replay.gotaway.nobody" }) overflowing.Add(Overflow(flash.line!.Localize(key), key));
        overflowing.Add(Overflow(flash.line!.Localize("clear.why", 7, 7, 7), "clear.why on the flash"));
        overflowing.RemoveAll(line => line is null);
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
    }

    /// <summary>The lobby in a 1080x1920 window, in a language and at a text size.</summary>
    static UiWorld LobbyIn(Language language, float textScale)
    {
        var game = UiWorld.Lobby();
        game.World.Input.screenSize = CanvasFit.ReferenceResolution;
        Settings.Language.Set((int)language);
        Settings.TextScale.Set((int)(textScale * 100f));
        game.Step();
        Assert.Equal(textScale, UIScene.Of(game.World).textScale);
        return game;
    }

    /// <summary>What is wrong with a label's fit, measured with the UI font as the window draws it; null when it fits.</summary>
    static string? Overflow(Hideout.Engine.Text label, string what)
    {
        if (label.GetComponent<LayoutElement>() is not null) return LaidOutShown(label, () => FitsBox(label, what));
        return FitsBox(label, what);
    }

    /// <summary>A text its containers size gets its box only where it shows: the check shows it, lays its containers out, and hides it again.</summary>
    static string? LaidOutShown(Hideout.Engine.Text label, Func<string?> check)
    {
        var shown = new List<GameObject>();
        LayoutGroup? outermost = null;
        for (var t = label.transform; t is not null; t = t.parent)
        {
            if (!t.gameObject.activeSelf)
            {
                t.gameObject.SetActive(true);
                shown.Add(t.gameObject);
            }
            if (t.gameObject.GetComponent<LayoutGroup>() is { } group) outermost = group;
        }
        // Containers measure with the same font the check reads, as a window's do.
        LayoutContext.Of(label.world).measure = FontAdvances.Ui;
        outermost?.SetDirty();
        outermost?.Refresh();
        var result = check();
        foreach (var go in shown) go.SetActive(false);
        return result;
    }

    static string? FitsBox(Hideout.Engine.Text label, string what)
    {
        var lines = label.GetLines(FontAdvances.Ui);
        var box = label.rectTransform.size;
        // A text is never drawn smaller than its size, but for a text size below 100 %.
        var least = label.fontSize * MathF.Min(1f, UIScene.Of(label.world).textScale) - 0.01f;
        if (label.drawSize >= least && TextLayout.Fits(lines, label.drawSize, label.lineSpacing, box)) return null;
        return $"{what} \"{label.text}\" at {label.drawSize:0} in {box.X:0}x{box.Y:0}: {string.Join(" | ", lines.Select(l => $"{l.text} ({l.width:0})"))}";
    }

    static HashSet<string> Places(string text) => Regex.Matches(text, @"\{\d+[^}]*\}").Select(m => m.Value).ToHashSet();
}
