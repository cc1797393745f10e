/*
 * Runs the first hider stage and records which parts of the guide appear while the player never
 * moves. StandStillToTheBell plays from loading to the bell and returns flags that two of the
 * tests judge, one for the normal guide and one for a dismissed or disabled one. The last test
 * instead clears a stage and loads a second world from the same preferences, to see that the guide
 * stays away.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Guide;

/// <summary>A fresh save's first hider stage on the shipped content, the user standing still until the bell.</summary>
public sealed class FirstHiderPlayTests
{
    /// <summary>What of the guide showed before the bell rang: the gauge tip, the gauge's label, "move now".</summary>
    static (bool tip, bool label, bool moveNow, bool anything) StandStillToTheBell(string how)
    {
        using var world = GameWorld.Loaded();
        // Set before the stage starts, so the guide finds tips off from its first frame.
        if (how == "tips off") Settings.ShowTips.Set(0);
        world.RunFor(2.5f);
        var stage = StageManager.instance!.CurrentStage!;
        stage.StageStart(PlayerType.Hide);
        var guide = FirstPlayGuide.instance!;
        var ui = UIManager.instance!;
        for (var i = 0; i < 60 * 5 && stage.PlayerAI == null; i++) world.Step(GameWorld.Dt);
        // One more frame after the seeker appears, so the guide can show itself before it is
        // checked.
        world.Step(GameWorld.Dt);
        Assert.False(stage.StagePlay, "play began before the count");
        if (how == "dismissed")
        {
            // Escape also opens the pause menu, so the guide must be up when it is pressed; the
            // menu staying closed then shows that the guide took the key.
            Assert.True(guide.Showing, "nothing to dismiss during the count");
            world.TapKey(Key.Escape);
            Assert.False(PauseKeys.instance!.Menu!.IsOpen, "back paused the game instead of dismissing the guide");
        }
        // The tip box is compared by text because it being active is not enough: it may hold
        // another tip than the one about the gauge.
        var gaugeTip = Texts.Get("guide.hide.gauge");
        var seen = (tip: false, label: false, moveNow: false, anything: false);
        // Runs until the bell or for 2400 frames at most; the assert after the loop tells the two
        // apart. The flags only ever turn on, so a cue seen in a single frame counts.
        for (var i = 0; i < 60 * 40 && !stage.PlayerAI!.AISeek!.IsStopTarget; i++)
        {
            world.Step(GameWorld.Dt);
            Assert.False(stage.Player!.IsCatch);
            seen.anything |= guide.Showing;
            seen.tip |= ui.m_tutoHide!.activeInHierarchy && HudNoticesBuilder.LabelOf(ui.m_tutoHide).text == gaugeTip;
            if (ui.item_MoveAlert is { } alert && alert.gameObject.activeInHierarchy)
            {
                seen.label |= alert.m_guideLabel!.activeInHierarchy;
                seen.moveNow |= alert.m_moveNow!.activeInHierarchy;
            }
        }
        Assert.True(stage.PlayerAI!.AISeek!.IsStopTarget, "the bell never rang");
        return seen;
    }

    [Fact]
    public void The_gauge_is_explained_and_the_move_now_cue_shows_before_the_bell_rings()
    {
        var seen = StandStillToTheBell("as it comes");
        Assert.True(seen.tip, "the gauge tip never showed");
        Assert.True(seen.label, "the gauge was never named");
        Assert.True(seen.moveNow, "no move-now cue before the bell");
    }

    [Theory]
    [InlineData("dismissed")]
    [InlineData("tips off")]
    public void Dismissed_or_switched_off_the_guide_shows_nothing_of_itself(string how) =>
        Assert.False(StandStillToTheBell(how).anything);

    [Fact]
    public void Once_the_player_stayed_hidden_to_the_end_later_hider_plays_bring_no_guide()
    {
        // Both worlds share this store, which is how the finished play carries over to the second
        // load.
        var prefs = new MemoryPrefs();
        using (var world = GameWorld.Loaded(prefs))
        {
            var stage = world.PlayShippedStage(PlayerType.Hide);
            Assert.True(FirstPlayGuide.instance!.Showing);
            // Ends the play time at once, in place of waiting it out; the clear is asserted a
            // frame later, so the second half rests on a real win.
            stage.PlayTimeEnd();
            world.Step(GameWorld.Dt);
            Assert.True(stage.IsStageClear);
        }
        using (var again = GameWorld.Loaded(prefs))
        {
            var stage = again.PlayShippedStage(PlayerType.Hide);
            // Time for a late guide to appear; checking at once could pass too early.
            again.RunFor(2f);
            Assert.False(FirstPlayGuide.instance!.Showing);
        }
    }
}
