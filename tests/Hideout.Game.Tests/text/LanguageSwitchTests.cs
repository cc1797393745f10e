/*
 * Checks that setting the language reaches text already on screen as well as text asked for later.
 * Each test opens its own lobby, sets Settings.Language and compares labels: keyed labels, the
 * layout passes they cause, inventory cells, and the key names on the controls and help pages.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Languages;

public sealed class LanguageSwitchTests
{
    [Fact]
    public void A_language_change_reletters_every_keyed_label_at_once_but_not_one_code_has_rewritten()
    {
        using var game = UiWorld.Lobby();
        var ui = UiWorld.Ui;
        var stage = ui.uiTextManager!.m_stagePlayNo!;
        var start = UIFactory.LabelOf(ui.m_canvas!.transform.FindDeep("TapToStart")!.GetComponent<Button>()!)!;
        // Created with a text key and then overwritten by hand. From then on the text belongs to
        // the code that set it, and a language change must not put the keyed wording back.
        var rewritten = UIFactory.Label("Rewritten", ui.m_canvas.transform, "clear.reward", 40f, UIPalette.White);
        rewritten.text = "1,234";
        Assert.Equal(("Stage 1", "PLAY"), (stage.text, start.text));

        Settings.Language.Set((int)Language.Korean);
        // No frame is stepped between the change and the reading, so the labels have to be updated
        // within Set itself.
        Assert.Equal(("스테이지 1", "플레이", "1,234"), (stage.text, start.text, rewritten.text));
        Settings.Language.Set((int)Language.Japanese);
        Assert.Equal("プレイ", start.text);
        Assert.Equal("ステージ 1", Texts.Format("stage.label", 1));
    }

    [Fact]
    public void A_language_change_lays_a_container_out_once_for_a_text_inside_its_children_and_at_rest_nothing_lays_out()
    {
        using var game = UiWorld.Lobby();
        var row = Containers.Row("Row", UiWorld.Ui.m_canvas!.transform);
        var cell = UIFactory.Node("Cell", row.transform).Fixed(new Vector2(300f, 100f));
        UIFactory.Label("Label", cell.transform, Prompts.Start, 40f, UIPalette.White);
        // Lets the first layout finish, so the count taken next is that of a row at rest.
        game.Step(3);
        var rested = row.layoutPasses;
        game.Step(30);
        Assert.Equal(rested, row.layoutPasses);

        Settings.Language.Set((int)Language.Korean);
        game.Step(30);
        // Exactly one more pass in thirty frames: none would mean the row missed a text changed
        // deeper down, and more would mean the layout keeps setting itself off.
        Assert.Equal(rested + 1, row.layoutPasses);
    }

    [Fact]
    public void Hammer_names_on_an_open_inventory_follow_a_language_change_and_disguises_read_as_words()
    {
        using var game = UiWorld.Lobby();
        var cell = EngineObject.Instantiate(UiWorld.Ui.m_uiInventoryPopup!.item_Hammer!).GetComponent<Item_Hammer>()!;
        cell.SetInfo(TableManager.instance!.HammerInfoList[2]);
        Assert.Equal("Frying Pan", cell.text_Name!.text);
        Settings.Language.Set((int)Language.Chinese);
        // SetInfo is not called again; the cell picks up the new name by itself.
        Assert.Equal("平底锅", cell.text_Name.text);
        Assert.Equal("花盆", UIHideSelectRandom.PropLabel("Asset/Hide/Garden/FlowerPot"));
        // A prop without a translation falls back to its asset name, even in Chinese: the prefix
        // and number go and the joined words are split.
        Assert.Equal("Wobbly Thing", UIHideSelectRandom.PropLabel("Prop_WobblyThing_01"));
    }

    [Theory]
    [InlineData(Language.English, "Space", "D-pad up", "Esc / Backspace")]
    [InlineData(Language.Korean, "스페이스", "방향키 위", "Esc / 백스페이스")]
    [InlineData(Language.Chinese, "空格", "十字键上", "Esc / 退格")]
    [InlineData(Language.Japanese, "スペース", "十字キー上", "Esc / バックスペース")]
    public void Named_keys_and_pad_buttons_read_in_the_language_on_the_controls_page_and_in_the_help(Language language, string space, string padUp, string back)
    {
        using var game = UiWorld.Lobby();
        Settings.Language.Set((int)language);
        var page = PauseKeys.instance!.Controls!;
        page.Open();
        game.Step();
        // Rows are looked up by the number of the InputAction, so their order on the page has to
        // follow the enum.
        Assert.Equal((space, padUp, back), (page.rows[(int)InputAction.Swing].keys.text, page.rows[(int)InputAction.MoveUp].pad.text, page.rows[(int)InputAction.Back].keys.text));
        page.Close_OnClick();

        var help = UiWorld.Ui.m_uiHelpPopup!;
        help.Open();
        // ToDictionary throws on a repeated key, so each help line needs a text key of its own.
        var lines = help.keyLines.ToDictionary(line => line.key, line => line.label.text);
        Assert.Contains(space, lines["help.keyboard.run"]);
        Assert.Contains(Texts.Get("key.Escape"), lines["help.keyboard.keys"]);
    }
}
