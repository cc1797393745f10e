/*
 * Checks that the reduced-motion and colour-blind settings change what is on screen. Each test
 * runs once with the setting off and once with it on, so the same steps prove both that the effect
 * exists and that the setting governs it. The setting is written after the world is up but before
 * the animation or gauge under test is started.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Preferences;

public sealed class ComfortSettingsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reduced_motion_holds_the_turntable_and_the_pulsing_offers_still(bool reduced)
    {
        using var game = UiWorld.Lobby();
        Settings.ReducedMotion.Set(reduced ? 1 : 0);
        var turntable = GameManager.instance!.Rotation!.transform;
        turntable.GetComponent<StageRotation>()!.StartRot();
        var start = UiWorld.Ui.m_canvas!.transform.FindDeep("TapToStart")!.GetComponent<UIAnimation>()!;
        // Stopped by hand, so a pulse still playing a second later must have been started again by
        // the running game.
        start.Stop();
        game.World.RunFor(1f);

        Assert.Equal(reduced, Quat.Approximately(turntable.rotation, Quaternion.Identity));
        Assert.Equal(!reduced, start.isPlaying && start.clipName == UIClips.Pulse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reduced_motion_holds_the_hide_countdown_digit_still(bool reduced)
    {
        using var game = UiWorld.Lobby();
        Settings.ReducedMotion.Set(reduced ? 1 : 0);
        game.Stage.StageStart(PlayerType.Seek);
        var digit = UiWorld.Ui.uiTextManager!.m_hideCount!;
        var popped = false;
        // At most 480 steps, ending as soon as the stage is in play.
        for (var i = 0; i < 60 * 8 && !game.Stage.StagePlay; i++)
        {
            game.Step();
            // Latched, because the pop may be over by the time the loop ends.
            popped |= digit.isActiveAndEnabled && digit.GetComponent<UIAnimation>()!.isPlaying;
        }
        // Without this, a countdown that never finished could pass as a digit held still.
        Assert.True(game.Stage.StagePlay);
        Assert.Equal(!reduced, popped);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colour_blind_cues_mark_the_hammer_gauge_ready_with_a_check_and_too_early_with_a_cross(bool cues)
    {
        using var world = GameWorld.Loaded();
        Settings.ColourBlindCues.Set(cues ? 1 : 0);
        var gauge = EngineObject.Instantiate(UIManager.instance!.m_hammerSwingNoti!).GetComponent<Item_HammerSwing>()!;

        gauge.SetGauge(0f, 0.5f);
        Assert.Equal((false, false), (gauge.m_ready!.activeSelf, gauge.m_early!.activeSelf));
        gauge.SetGauge(0f, 1f);
        Assert.Equal((cues, false), (gauge.m_ready.activeSelf, gauge.m_early.activeSelf));
        // Called on a full gauge, so with cues on the cross has to replace the check, not join it.
        gauge.TooEarly();
        Assert.Equal((false, cues), (gauge.m_ready.activeSelf, gauge.m_early.activeSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colour_blind_cues_mark_a_low_stand_still_gauge_with_a_bell(bool cues)
    {
        using var world = GameWorld.Loaded();
        Settings.ColourBlindCues.Set(cues ? 1 : 0);
        var gauge = EngineObject.Instantiate(UIManager.instance!.m_moveAlert!).GetComponent<Item_MoveAlert>()!;

        // The bell must stay hidden here whatever the setting; only the lower reading below may
        // show it.
        gauge.SetGauge(3f, 0.8f);
        Assert.False(gauge.m_low!.activeSelf);
        gauge.SetGauge(1f, 0.2f);
        Assert.Equal(cues, gauge.m_low.activeSelf);
    }
}
