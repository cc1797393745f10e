/*
 * Measures laid-out widgets to check that parts of the picker and the lobby keep their distance as
 * the window changes shape. A test gets a world with the screen showing, calls Resize to set the
 * window and run some frames, then reads boxes through Bounds and compares their edges. The boxes
 * are in canvas units, not window pixels, so one margin can serve several window sizes. A box that
 * should reflect a new shape has to be read after Resize, since the layout happens in the frames
 * it runs.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class CrowdingTests
{
    /// <summary>
    /// In canvas units, and used for neighbouring pieces only; the start and daily buttons have
    /// wider margins of their own.
    /// </summary>
    const float MinimumGap = 16f;

    /// <summary>Pieces of one screen that must keep apart: a tag off the header, a badge off its neighbour.</summary>
    [Theory]
    [InlineData("picker", "Card/Header", "Card/Body/Content/Main/Tiles/Slot0/Face/TagRow/Tag")]
    [InlineData("picker", "Card/Body/Content/Main/Tiles/Slot0", "Card/Body/Content/Main/Tiles/Videos/Slot1/Face/TagRow/Tag")]
    [InlineData("picker", "Card/Body/Content/Main/Tiles/Slot0", "Card/Body/Content/Main/Tiles/Videos/Slot2/Face/TagRow/Tag")]
    [InlineData("picker", "Card/Body/Content/Main/Tiles/Videos/Slot1", "Card/Body/Content/Main/Hint")]
    [InlineData("picker", "Card/Body/Content/Main/Tiles/Videos/Slot2", "Card/Body/Content/Main/Hint")]
    [InlineData("lobby", "InventoryHammer", "Daily")]
    [InlineData("lobby", "InventoryHammer/Noti", "Daily")]
    [InlineData("lobby", "InventoryCh/Noti", "InventoryHammer")]
    public void Neighbours_keep_apart_in_every_window_shape(string screen, string first, string second)
    {
        using var world = GameWorld.Loaded();
        var ui = UIManager.instance!;
        // Any name but "picker" falls through to the lobby, so a misspelt screen shows up as a
        // path that is not found.
        var root = screen == "picker" ? ui.m_uiHideSelectRandom!.transform : ui.m_choiceSeeHide!.transform;
        // A hidden screen's containers wait until it shows to lay it out.
        root.gameObject.SetActive(true);
        foreach (var shape in new Vector2[] { new(540f, 960f), new(800f, 800f), new(1920f, 1080f), new(2560f, 1080f) })
        {
            Resize(world, shape);
            var a = Bounds(root, first);
            var b = Bounds(root, second);
            // On each axis the larger signed distance is the space between the boxes, negative
            // when they overlap there. The larger axis wins, because being apart along one axis is
            // enough. Boxes spanning x 0 to 100 and 120 to 200 that overlap by 50 in y give
            // max(20, -50) = 20, which passes.
            var gap = MathF.Max(MathF.Max(b.x - a.xMax, a.x - b.xMax), MathF.Max(b.y - a.yMax, a.y - b.yMax));
            Assert.True(gap >= MinimumGap, $"{first} {a} and {second} {b} are {gap} apart at {shape}");
        }
    }

    [Fact]
    public void The_start_button_stays_clear_above_the_promotion_strip()
    {
        using var game = UiWorld.Lobby();
        var world = game.World;
        var ui = UIManager.instance!;
        var strip = Bounds(ui.m_canvas!.transform, "HouseAdStrip/Banner");
        foreach (var shape in new Vector2[] { new(540f, 960f), new(800f, 800f), new(2560f, 1080f) })
        {
            Resize(world, shape);
            var start = Bounds(ui.m_choiceSeeHide!.transform, "TapToStart");
            // The vertical axis grows upwards, so this is the space from the strip's top edge to
            // the button's bottom edge.
            Assert.True(start.y - strip.yMax >= 30f, $"start button {start} over a strip up to {strip.yMax} at {shape}");
        }
    }

    [Fact]
    public void The_daily_button_keeps_a_margin_from_the_window_edge_in_a_tall_window()
    {
        using var world = GameWorld.Loaded();
        UIManager.instance!.m_choiceSeeHide!.SetActive(true);
        Resize(world, new Vector2(540f, 960f));
        var daily = Bounds(UIManager.instance!.m_choiceSeeHide!.transform, "Daily");
        // The canvas width depends on the window, so the right edge is worked out from the current
        // screen size instead of a fixed 1080.
        Assert.True(CanvasFit.CanvasSize(world.Input.screenSize).X - daily.xMax >= 60f, $"daily button at {daily}");
    }

    [Fact]
    public void The_start_button_comes_back_under_the_cards_when_the_lobby_turns_from_beside_the_arena_to_over_it()
    {
        using var game = UiWorld.Lobby();
        var world = game.World;
        var ui = UIManager.instance!;
        // At three quarters size a tall window's canvas is wide enough to stand the panels beside the arena.
        Resize(world, new Vector2(540f, 960f));
        // Going to 0.75 and back makes the lobby change arrangement twice. Half a second runs
        // after each change so that the first arrangement is really in place before the second
        // replaces it.
        UIScene.Of(world).uiScale = 0.75f;
        world.RunFor(0.5f);
        UIScene.Of(world).uiScale = 1f;
        world.RunFor(0.5f);
        var start = Bounds(ui.m_choiceSeeHide!.transform, "TapToStart");
        var row = (RectTransform)ui.m_choiceSeeHide.transform.FindDeep("StartRow")!;
        // A 540x960 window has the 9:16 shape of the 1080x1920 reference, so at full scale the
        // canvas is 1080 wide and its middle is 540. The message names the row's parent to show
        // which container it ended up under.
        Assert.True(MathF.Abs(start.center.X - 540f) < 2f, $"start button {start} in {row.canvasBounds} under {row.parent!.gameObject.name}");
    }

    /// <summary>A widget's box; the path's first name is looked for at any depth, as containers nest the screen's parts.</summary>
    static ScreenRect Bounds(Transform root, string path)
    {
        // "Card/Body/Hint" becomes a deep search for "Card" and then the exact path "Body/Hint"
        // below it; a path without a slash is wholly the deep search. A missing widget throws with
        // its path, so a renamed one cannot pass unnoticed.
        var cut = path.IndexOf('/', StringComparison.Ordinal);
        var first = root.FindDeep(cut < 0 ? path : path[..cut]);
        var found = cut < 0 ? first : first?.Find(path[(cut + 1)..]);
        return ((RectTransform)(found ?? throw new InvalidOperationException(path + " not found"))).canvasBounds;
    }

    /// <summary>Sets the window and lets the containers lay the screens out for it.</summary>
    static void Resize(World world, Vector2 shape)
    {
        // The size must be set before the frames run, as they do the layout. Ten frames at 60 a
        // second are about 0.17 s.
        world.Input.screenSize = shape;
        world.Run(10, 1f / 60f);
    }
}
