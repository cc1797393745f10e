using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>The controls help opens and closes from the keyboard and holds the stage clock while it shows.</summary>
public sealed class HelpPopupTests
{
    [Theory]
    [InlineData(Key.F1)]
    [InlineData(Key.H)]
    public void The_help_key_opens_the_help_pausing_play_and_closes_it_resuming(Key key)
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var help = UiWorld.Ui.m_uiHelpPopup!;
        var clock = TimeManager.instance!;

        game.World.TapKey(key);
        Assert.True(help.IsOpen);
        var frozen = clock.PlayTime;
        game.Step(30);
        Assert.Equal(frozen, clock.PlayTime);

        game.World.TapKey(key);
        Assert.False(help.IsOpen);
        game.Step(30);
        Assert.True(clock.PlayTime < frozen);
    }
}
