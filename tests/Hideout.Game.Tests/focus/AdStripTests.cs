/*
 * Follows the advert strip from the lobby into play: a click on the banner opens its own card,
 * Back closes it, and the strip hides once the joystick is out.
 */
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Focus;

public sealed class AdStripTests
{
    [Fact]
    public void The_strip_opens_its_card_on_a_click_and_stands_aside_while_the_play_controls_are_out()
    {
        using var game = UiWorld.Lobby(houseAds: true);
        var network = Assert.IsType<HouseAdNetwork>(AdMediationManager.instance!.Sdk);
        game.World.RunFor(1f);
        var view = game.World.Scene.Objects.Select(o => o?.GetComponent<HouseAdView>()).First(v => v != null)!;
        Assert.True(view.banner!.activeInHierarchy, "no banner in the lobby");

        var hand = new OneHand(game.World);
        hand.PressOn("Banner");
        Assert.Equal(HouseAdKind.Promotion, network.Showing);
        Assert.Same(network.BannerCard, network.Card);
        // The pause is checked only after a frame has run with the card open.
        game.Step();
        Assert.True(game.World.Pause.IsHeld(PauseReason.Advert));
        game.Step(5);
        hand.Back();
        Assert.Equal(HouseAdKind.None, network.Showing);

        // Starts play as the hider, where the joystick and the banner must not be visible
        // together.
        game.InPlay(PlayerType.Hide);
        game.Step(2);
        Assert.True(UiWorld.Ui.Joystick!.gameObject.activeInHierarchy);
        Assert.False(view.banner.activeInHierarchy);
    }
}
