using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Focus;

public sealed class TabRowFocusTests
{
    /// <summary>On every page, Up from its first row reaches that page's own tab, wherever the row's widget sits across the card.</summary>
    [Fact]
    public void Up_from_the_first_row_of_a_settings_page_lands_on_its_own_tab()
    {
        using var game = UiWorld.Lobby();
        var screen = UiWorld.Ui.m_settingsScreen!;
        var hand = new OneHand(game.World);
        var nav = FocusNavigator.Of(game.World);
        screen.Open();
        game.Step(10);
        for (var p = 0; p < screen.Pages.Count; p++)
        {
            screen.ShowPage(p);
            game.Step();
            var first = screen.Pages[p].Content.GetComponentsInChildren<Selectable>()[0];
            nav.Focus(first);
            hand.Nudge(new System.Numerics.Vector2(0f, 1f));
            Assert.Equal("Tab " + screen.Pages[p].TitleKey, nav.Focused?.name);
        }
    }
}
