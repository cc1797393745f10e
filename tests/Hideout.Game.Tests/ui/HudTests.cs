/*
 * Checks the in-play display by calling the UI manager's methods directly and reading which
 * widgets are active. The player icons, catch marks, camera buttons and key slots are lists
 * compared by index through Shown. The clock tests pass remaining times straight to PlayTime, so
 * thresholds are hit exactly without waiting for the stage clock. The extra-time tests share a
 * helper that brings a seeker to the point where the offer shows.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Core;

namespace Hideout.Game.Tests.UI;

public sealed class HudTests
{
    /// <summary>
    /// Gives the indices of the active widgets in list order. It reads activeSelf, so a hidden
    /// parent does not change the result.
    /// </summary>
    static int[] Shown(List<GameObject> widgets) => widgets.Select((w, i) => (w, i)).Where(p => p.w.activeSelf).Select(p => p.i).ToArray();

    [Fact]
    public void Six_characters_on_seven_slots_keep_the_last_slot_for_the_last_hider()
    {
        using var game = UiWorld.Lobby();
        var ui = UiWorld.Ui;
        Assert.Equal(7, ui.m_players.Count);
        // One icon fewer than the characters is shown: six give five icons, on slots 0 to 3 and on
        // slot 6, while 4 and 5 stay off.
        ui.SetPlayers(6);
        Assert.Equal(new[] { 0, 1, 2, 3, 6 }, Shown(ui.m_players));
        Assert.Empty(Shown(ui.m_imgPlayersCatch));

        for (var i = 0; i < 4; i++) ui.SetPlayerCatch();
        Assert.Equal(new[] { 0, 1, 2, 3 }, Shown(ui.m_imgPlayersCatch));
        // The fifth catch turns on marks 4 and 6 together, so the last icon at slot 6 gets its
        // mark. A revive must take both off again, which leaves the first four.
        ui.SetPlayerCatch();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 6 }, Shown(ui.m_imgPlayersCatch));

        ui.SetPlayerRevive();
        Assert.Equal(new[] { 0, 1, 2, 3 }, Shown(ui.m_imgPlayersCatch));
    }

    [Fact]
    public void A_full_row_shows_every_icon_and_marks_in_order()
    {
        using var game = UiWorld.Lobby();
        var ui = UiWorld.Ui;
        // Eight characters need seven icons, so no slot is skipped and a revive removes just the
        // last mark.
        ui.SetPlayers(8);
        Assert.Equal(Enumerable.Range(0, 7), Shown(ui.m_players));
        for (var i = 0; i < 7; i++) ui.SetPlayerCatch();
        Assert.Equal(Enumerable.Range(0, 7), Shown(ui.m_imgPlayersCatch));
        ui.SetPlayerRevive();
        Assert.Equal(Enumerable.Range(0, 6), Shown(ui.m_imgPlayersCatch));
    }

    /// <summary>
    /// The unrounded time picks the format: 9.96 is under ten and keeps its decimal as "10.0",
    /// while 10.4 gives "10". Zero and below give a plain "0", but 0.01 is still above zero and
    /// gives "0.0". The German cases would read "10,0" and "1.235" if the machine's culture were
    /// used.
    /// </summary>
    [Theory]
    [InlineData("en-US", 9.96f, "10.0")]
    [InlineData("en-US", 10.4f, "10")]
    [InlineData("en-US", 0f, "0")]
    [InlineData("en-US", -0.5f, "0")]
    [InlineData("en-US", 0.01f, "0.0")]
    [InlineData("en-US", 1234.6f, "1,235")]
    [InlineData("de-DE", 9.96f, "10.0")]
    [InlineData("de-DE", 1234.6f, "1,235")]
    [InlineData("tr-TR", 9.96f, "10.0")]
    public void The_clock_shows_one_decimal_under_ten_seconds_in_the_games_own_number_format(string culture, float time, string expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, UITextManager.PlayTimeText(time));
    }

    [Fact]
    public void The_last_ten_seconds_start_their_animation_once_and_an_exact_zero_ends_the_clock()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        var ui = UiWorld.Ui;
        ui.PlayTime(10.5f, 0.6f);
        // A null clip name counts as idle too, as no clip need have been played yet.
        Assert.Equal(UIClips.PlayTime10RemainIdle, ui.m_playTimeAnimation!.clipName ?? UIClips.PlayTime10RemainIdle);
        ui.PlayTime(9.9f, 0.7f);
        Assert.Equal(UIClips.PlayTime10Remain, ui.m_playTimeAnimation.clipName);
        // Ten frames move the animation off its first pose, so a restart by the next call would
        // show as a changed scale.
        game.Step(10);
        var scale = ui.m_playTime!.transform.localScale;
        ui.PlayTime(9.8f, 0.7f);
        Assert.Equal(scale, ui.m_playTime.transform.localScale); // not restarted from its first pose

        // The text already reads "0.0" here, yet the clock has not ended; the end hangs on the
        // time itself and not on what is shown.
        ui.PlayTime(0.01f, 1f);
        Assert.Equal("0.0", ui.uiTextManager!.m_stagePlayTime!.text);
        Assert.False(ui.isTimeEnd);
        ui.PlayTime(0f, 1f);
        Assert.True(ui.isTimeEnd);
        Assert.False(ui.m_playTime.activeSelf);
        Assert.Equal(1f, ui.m_playTimeImage!.fillAmount);
    }

    /// <summary>A seeker in play whose clock has come down to where the extra-time offer shows.</summary>
    static UiWorld SeekerOfferedExtraTime()
    {
        var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        // The limit is set before the clock update, and 12 lies under 15, so that one call brings
        // up the offer. The caller owns the returned world and disposes it.
        TimeManager.instance!.m_extraTimeShowRemainPlayTime = 15f;
        UiWorld.Ui.PlayTime(12f, 0.5f);
        Assert.True(UiWorld.Ui.m_extraTime!.activeSelf);
        return game;
    }

    [Fact]
    public void A_declined_extra_time_video_brings_the_offer_back_at_the_next_clock_update()
    {
        using var game = SeekerOfferedExtraTime();
        var ui = UiWorld.Ui;

        UiWorld.VideoReady();
        ui.ExtraTime_OnClick();
        // The tap itself hides the offer, before the video's outcome is known. Without a reward
        // isAddExtraTime stays false, and the next PlayTime call shows the offer again; after a
        // watched video it stays away.
        Assert.False(ui.m_extraTime!.activeSelf);
        game.FinishVideo(watched: false);
        Assert.False(ui.isAddExtraTime);
        ui.PlayTime(11f, 0.5f);
        Assert.True(ui.m_extraTime.activeSelf);

        var before = TimeManager.instance!.PlayTime;
        UiWorld.VideoReady();
        ui.ExtraTime_OnClick();
        game.FinishVideo(watched: true);
        Assert.True(TimeManager.instance.PlayTime > before);
        ui.PlayTime(10f, 0.5f);
        Assert.False(ui.m_extraTime.activeSelf);
    }

    [Fact]
    public void A_clear_before_the_clock_runs_out_takes_the_extra_time_offer_away()
    {
        using var game = SeekerOfferedExtraTime();
        var ui = UiWorld.Ui;

        var stage = StageManager.instance!.CurrentStage!;
        // Character 0 is left out; catching the others is enough to clear the stage.
        for (var i = 1; i < stage.PlayerCount; i++) stage.CatchPlayer(i);
        game.World.RunFor(0.5f);

        Assert.True(stage.IsStageClear);
        Assert.False(ui.m_extraTime!.activeSelf);
    }

    [Fact]
    public void The_camera_buttons_ignore_a_hider_and_follow_the_seekers_mode()
    {
        using var hider = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var ui = UiWorld.Ui;
        ui.CameraMode(1);
        Assert.Empty(Shown(ui.m_cameraModes));

        using var seeker = UiWorld.Lobby().InPlay(PlayerType.Seek);
        // The second lobby has its own UI, so the reference is read again; the old one would still
        // show the hider's buttons.
        ui = UiWorld.Ui;
        ui.CameraMode(1);
        Assert.Equal(new[] { 1 }, Shown(ui.m_cameraModes));
        ui.CameraMode(0);
        Assert.Equal(new[] { 0 }, Shown(ui.m_cameraModes));
    }

    [Fact]
    public void Key_slots_fill_with_the_keys_held_and_the_box_mark_shows_at_three()
    {
        using var game = UiWorld.Lobby();
        var ui = UiWorld.Ui;
        GameManager.instance!.Key = 2;
        // The slots are refreshed by this call after Key is set. Two keys fill slots 0 and 1 and
        // leave the box mark off; the third turns it on.
        ui.SetKeys();
        Assert.Equal(new[] { 0, 1 }, Shown(ui.m_onKeys));
        Assert.False(ui.m_unLockBox!.activeSelf);
        GameManager.instance.Key = 3;
        ui.SetKeys();
        Assert.True(ui.m_unLockBox.activeSelf);
    }
}
