/*
 * Checks how the interface size setting changes the canvas, first through CanvasFit's static
 * conversions and then in a live world. The world test sets the screen and scale, builds two
 * ScaleToFit cards through Card, and steps once before it reads their scales. Vector2Comparer lets
 * the conversion test accept small float errors.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class InterfaceSizeTests
{
    /// <summary>A larger interface grows only while the canvas keeps room for every screen; a smaller one always shrinks.</summary>
    [Theory]
    [InlineData(1280f, 720f, 1.5f, 2275.56f, 1280f)]
    [InlineData(1280f, 720f, 2f, 1706.67f, 960f)]
    [InlineData(1280f, 720f, 0.75f, 4551.11f, 2560f)]
    [InlineData(1920f, 1080f, 2f, 1706.67f, 960f)]
    [InlineData(540f, 960f, 2f, 960f, 1706.67f)]
    [InlineData(540f, 960f, 0.9f, 1200f, 2133.33f)]
    [InlineData(800f, 800f, 2f, 960f, 960f)]
    public void The_interface_size_scales_the_canvas_as_far_as_every_screen_still_fits(float w, float h, float uiScale, float canvasW, float canvasH)
    {
        var screen = new Vector2(w, h);
        var size = CanvasFit.CanvasSize(screen, uiScale);
        Assert.Equal(canvasW, size.X, 1);
        Assert.Equal(canvasH, size.Y, 1);
        Assert.True(size.X >= CanvasFit.SmallestCanvas.X - 0.01f && size.Y >= CanvasFit.SmallestCanvas.Y - 0.01f);
        // The canvas's far corner lands on the screen's far corner only if both conversions settle
        // on the same scale, even where the smallest canvas cuts the requested size short.
        var corner = CanvasFit.CanvasToScreen(size, screen, uiScale);
        Assert.Equal(screen, corner, new Vector2Comparer());
    }

    [Fact]
    public void A_card_taller_than_its_canvas_is_scaled_down_whole_and_a_small_one_is_left_alone()
    {
        using var world = new World(TestWorldOptions.Create());
        world.Input.screenSize = new Vector2(1280f, 720f);
        UIScene.Of(world).uiScale = 1.5f;
        var canvas = new GameObject("Canvas", null, new RectTransform()).AddComponent<Canvas>();
        var tall = Card(canvas.transform, 1560f);
        var small = Card(canvas.transform, 800f);
        world.Step(1f / 60f);
        // The canvas is 1280 units high here and 320 stay free, so the tall card gets 960 / 1560,
        // about 0.615. At 800 units the other already fits.
        Assert.Equal((1280f - 320f) / 1560f, tall.localScale.X, 3);
        Assert.Equal(1f, small.localScale.X);
    }

    static RectTransform Card(Transform parent, float height)
    {
        var card = (RectTransform)new GameObject("Card", parent, new RectTransform()).transform;
        card.sizeDelta = new Vector2(900f, height);
        card.gameObject.AddComponent<ScaleToFit>();
        return card;
    }

    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors that are merely close can't get matching hashes from their values, so a constant
        /// keeps equal items on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
