/*
 * Runs one theory over the names in Covers. Cover turns a name into the act that hides play and
 * returns the act that uncovers it, and the test reads the clocks before, during and after. A new
 * cover needs a name in Covers and a case in Cover, because an unknown name falls to the default
 * and shows an interstitial. House ads are on for every name, so the network exists even when no
 * card is used.
 */
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Pause;

/// <summary>Everything that covers play stops the game clock, which the stage clock, the AI and its routines run on, the same way.</summary>
public sealed class PauseTests
{
    public static TheoryData<string> Covers => new() { "focus lost", "minimised", "settings cog", "help", "rewarded card", "interstitial card" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Play_stands_still_while_covered_and_goes_on_from_the_same_time_after(string cover)
    {
        using var game = UiWorld.Lobby(houseAds: true).InPlay(PlayerType.Hide);
        var network = Assert.IsType<HouseAdNetwork>(AdMediationManager.instance!.Sdk);
        game.World.RunFor(1f); // the cards load, the seeker sets off
        var clock = TimeManager.instance!;
        var uncover = Cover(game, network, cover);
        Assert.True(game.World.Pause.IsPaused);

        var time = clock.PlayTime;
        var gameTime = game.World.Clock.timeAsDouble;
        game.Step(120);
        Assert.Equal(time, clock.PlayTime);
        Assert.Equal(gameTime, game.World.Clock.timeAsDouble);
        // The cover holds the world's pause, while the stage's own pause is a separate state and
        // must stay off.
        Assert.False(game.Stage.IsStagePause);

        uncover();
        game.Step();
        Assert.False(game.World.Pause.IsPaused);
        // One frame has run since uncovering, so 0.02 allows for that frame but not for a jump
        // that catches up the covered time.
        Assert.Equal(time, clock.PlayTime, 0.02f);
        game.World.RunFor(1f);
        // A second of play takes about a second off the clock: from 60, PlayTime must end between
        // 58.9 and 59.1.
        Assert.InRange(clock.PlayTime, time - 1.1f, time - 0.9f);
    }

    /// <summary>Covers play the way a player would and returns how the cover goes away.</summary>
    static Action Cover(UiWorld game, HouseAdNetwork network, string cover)
    {
        var world = game.World;
        var ui = UiWorld.Ui;
        switch (cover)
        {
            case "focus lost":
                world.SetFocus(false);
                game.Step();
                return () => world.SetFocus(true);
            case "minimised":
                world.Pause.Set(PauseReason.Minimised, true);
                return () => world.Pause.Set(PauseReason.Minimised, false);
            case "settings cog":
                ui.Setting_OnClick();
                game.Step();
                return () => ui.m_uiSettingPopup!.Close_OnClick();
            case "help":
                game.World.TapKey(Key.F1);
                return () => ui.m_uiHelpPopup!.Close_OnClick();
            case "rewarded card":
                AdMediationManager.instance!.ShowRewardAd(AdsType.RvExtraTime, _ => { });
                game.Step();
                Assert.Equal(HouseAdKind.Rewarded, network.Showing);
                return () => network.Close();
            default:
                network.LoadInterstitial("interstitial");
                // The load takes time to finish, and the card can be shown only after it, so a
                // second of play runs first.
                world.RunFor(1f);
                network.ShowInterstitial("interstitial");
                game.Step();
                Assert.Equal(HouseAdKind.Interstitial, network.Showing);
                return () =>
                {
                    game.Step(130); // closable after two seconds of real time
                    Assert.True(network.Close());
                };
        }
    }
}
