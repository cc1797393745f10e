using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Focus;

/// <summary>The swing and main-button keys in and around play press nothing the player has not chosen.</summary>
public sealed class PlayKeysTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cog_and_the_view_buttons_never_take_a_press_the_player_did_not_aim_at_them(bool pad)
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World, pad);
        var ui = UiWorld.Ui;
        hand.Confirm();
        for (var i = 0; i < 600 && game.Stage.PlayerType == PlayerType.None; i++) game.Step();
        if (ui.m_uiHideSelectRandom!.gameObject.activeSelf) hand.Confirm();

        // Through the hide count and into play the only buttons are the cog and the view buttons: keys and swings press neither.
        for (var i = 0; i < 300 && !(game.Stage.StagePlay && i > 60); i++)
        {
            hand.Confirm();
            hand.Swing();
            Assert.False(ui.m_uiSettingPopup!.gameObject.activeSelf, $"a press opened the settings after {i} tries");
        }
        Assert.True(game.Stage.StagePlay);

        // Moved there on purpose, the cog still opens the settings with the main button (Enter, the pad's X).
        Assert.True(hand.FocusOn("Setting"));
        hand.Tap(Key.Enter, GamepadButton.X);
        Assert.True(ui.m_uiSettingPopup!.gameObject.activeSelf);
    }

    [Fact]
    public void A_house_ad_card_never_gives_its_link_the_first_focus()
    {
        using var game = UiWorld.Lobby(houseAds: true);
        var hand = new OneHand(game.World);
        var ads = AdMediationManager.instance!;
        for (var i = 0; i < 600 && !hand.Reachable.Contains("Play"); i++)
        {
            ads.showInterstitialTime = 0f;
            if (i % 60 == 0) ads.ShowInterAd(AdsType.InterClear, _ => { });
            game.Step();
        }
        Assert.Contains("Play", hand.Reachable);

        for (var i = 0; i < 30; i++)
        {
            Assert.NotEqual("Play", hand.Focused?.name);
            hand.Swing();
        }
    }
}
