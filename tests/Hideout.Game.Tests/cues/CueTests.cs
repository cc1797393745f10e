/*
 * Checks two on-screen cues through UiWorld. The first test lets a hiding user stand still and
 * watches the gauge drain, change colour and vanish on being caught. The second steps frame by
 * frame through the life of the screenshot note.
 */
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Cues;

public sealed class CueTests
{
    [Fact]
    public void A_hiding_user_sees_the_own_gauge_drain_into_the_alarm_colour_and_a_you_tag()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var ui = UiWorld.Ui;
        var user = game.Stage.Players[0];
        game.Step(5);
        var gauge = ui.item_MoveAlert;
        Assert.NotNull(gauge);
        Assert.True(gauge!.gameObject.activeSelf);
        var full = gauge.m_gauge!.fillAmount;

        // After half the budget the gauge has dropped but keeps its normal colour. Another 0.3
        // makes 0.8 of the budget spent, which takes the fill below AlarmRatio and turns it to the
        // danger colour.
        game.World.RunFor(AIHide.StandStillBudget * 0.5f);
        Assert.True(gauge.m_gauge.fillAmount < full);
        Assert.Equal(UIPalette.Primary, gauge.m_gauge.color);
        game.World.RunFor(AIHide.StandStillBudget * 0.3f);
        Assert.True(gauge.m_gauge.fillAmount < Item_MoveAlert.AlarmRatio);
        Assert.Equal(UIPalette.Danger, gauge.m_gauge.color);

        var tag = ui.PlayerInfos.Single(i => i.player == user);
        Assert.Equal("YOU", tag.text_name!.text);
        Assert.True(tag.text_name.gameObject.activeSelf);
        ScreenRect bar = ((RectTransform)gauge.transform).canvasBounds, plate = tag.text_name.rectTransform.canvasBounds;
        // The two rectangles may touch but must not overlap vertically.
        Assert.True(bar.y >= plate.yMax, $"the gauge {bar} covers the YOU tag {plate}");

        user.OnCatch();
        game.Step(3);
        Assert.False(gauge.gameObject.activeSelf);
    }

    [Fact]
    public void The_screenshot_note_names_the_file_after_the_pictured_frame_and_fades()
    {
        using var game = UiWorld.Lobby();
        var note = UiWorld.Ui.GetComponentInChildren<ScreenshotNote>(true)!;
        ScreenshotNote.Show(game.World, "/data/screenshots/hideout-1.png");
        game.Step();
        Assert.Equal(0f, note.group!.alpha); // the frame being saved does not hold it
        game.Step(2);
        Assert.Equal(1f, note.group.alpha);
        Assert.Contains("hideout-1.png", note.label!.text);
        game.Step(240);
        Assert.Equal(0f, note.group.alpha);
    }
}
