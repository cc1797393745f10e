/*
 * Checks that full-window screens leave no uncovered edge while their pop-in animation plays, in a
 * wide, a tall and a square window. The test collects the screens from the UI tree, replays the
 * pop-in on each one and compares its bounds with the canvas after every frame.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class BackdropTests
{
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    public void A_whole_screen_keeps_the_window_covered_through_its_pop_in(int width, int height)
    {
        using var world = GameWorld.Loaded();
        world.Input.screenSize = new Vector2(width, height);
        var ui = UIManager.instance!;
        var canvas = CanvasFit.CanvasSize(world.Input.screenSize);
        // A whole screen is an animated rect anchored from corner to corner whose parent is a
        // topmost RectTransform. Animated cards nested deeper are left out.
        var screens = ui.GetComponentsInChildren<UIAnimation>(includeInactive: true)
            .Select(a => (RectTransform)a.transform)
            .Where(rt => rt.anchorMin == Vector2.Zero && rt.anchorMax == Vector2.One && rt.parent is RectTransform { parent: not RectTransform })
            .ToList();
        // Two known screens must be in the list, or a filter that matched nothing would let the
        // loop pass without checking anything.
        Assert.Contains(screens, s => s.gameObject == ui.m_choiceSeeHide);
        Assert.Contains(screens, s => s.gameObject == ui.m_failHide);
        foreach (var screen in screens)
        {
            screen.gameObject.SetActive(false);
            UIFactory.PopIn(screen.gameObject);
            for (var t = 0f; t < 0.4f; t += GameWorld.Dt)
            {
                world.Step(GameWorld.Dt);
                var bounds = screen.canvasBounds;
                // The near edges may lie beyond the canvas origin, but the far edges must match
                // the canvas size to within half a unit.
                Assert.True(bounds.x <= 0.5f && bounds.y <= 0.5f && MathF.Abs(bounds.xMax - canvas.X) < 0.5f && MathF.Abs(bounds.yMax - canvas.Y) < 0.5f,
                    $"{screen.name} covers {bounds} of a {canvas} canvas {t:0.00} s into its pop-in");
            }
            screen.gameObject.SetActive(false);
        }
    }
}
