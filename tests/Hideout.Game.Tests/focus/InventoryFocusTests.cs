using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Focus;

public sealed class InventoryFocusTests
{
    /// <summary>Down to the last row of the hider grid brings its whole cell (name and price too) into the list's view; Up from the top row reaches the tabs.</summary>
    [Fact]
    public void Focus_walks_the_grid_to_its_last_whole_cell_and_up_to_the_tabs()
    {
        using var game = UiWorld.Lobby();
        var hand = new OneHand(game.World);
        var nav = FocusNavigator.Of(game.World);
        hand.PressOn("InventoryCh");
        game.Step(20);
        var frames = nav.Targets.Where(t => t.widget.name == "Frame").ToList();
        var last = frames.OrderBy(t => t.center.Y).First().widget;
        nav.Focus(frames.OrderByDescending(t => t.center.Y).First().widget);
        for (var i = 0; i < 20 && !ReferenceEquals(nav.Focused, last); i++) hand.Nudge(new Vector2(0f, -1f));
        Assert.Same(last, nav.Focused);
        var view = ((RectTransform)UiWorld.Ui.m_uiInventoryPopup!.scrollRect!.transform).canvasBounds;
        var cell = ((RectTransform)last.transform.parent!).canvasBounds;
        Assert.True(cell.y >= view.y - 0.5f && cell.yMax <= view.yMax + 0.5f, $"cell {cell} outside view {view}");

        for (var i = 0; i < 20 && nav.Focused?.name is not ("TabCh" or "TabHammer"); i++) hand.Nudge(new Vector2(0f, 1f));
        Assert.Contains(nav.Focused?.name, new[] { "TabCh", "TabHammer" });
    }
}
