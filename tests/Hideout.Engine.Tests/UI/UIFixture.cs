/*
 * Drives UI tests by setting pointer state on the world's input and stepping one frame, so a press
 * and its release fall in different frames. Points are given in canvas units and converted to
 * screen units on the way in.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

/// <summary>A headless world with one canvas at the reference size, and pointer helpers.</summary>
internal sealed class UIFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public UIFixture()
    {
        World = new World(TestWorldOptions.Create(3));
        var go = new GameObject("Canvas", null, new RectTransform());
        go.AddComponent<Canvas>();
        Root = (RectTransform)go.transform;
        World.Step(Dt);
    }

    public World World { get; }
    public RectTransform Root { get; }

    /// <summary>
    /// Position is the widget's centre, measured from the parent's lower left corner.
    /// </summary>
    public T Widget<T>(string name, Vector2 position, Vector2 size, RectTransform? parent = null) where T : Component, new()
    {
        var go = new GameObject(name, parent ?? Root, new RectTransform());
        ((RectTransform)go.transform).Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), position, size);
        go.AddComponent<Image>();
        // An Image was just added, so asking for Image returns that one instead of adding a
        // second.
        return typeof(T) == typeof(Image) ? go.GetComponent<T>()! : go.AddComponent<T>();
    }

    public void Press(Vector2 canvasPoint)
    {
        World.Input.SetPointer(ToScreen(canvasPoint), true);
        World.Step(Dt);
    }

    /// <summary>
    /// Sets the same state as Press; it acts as a drag only when the pointer is already held.
    /// </summary>
    public void MoveTo(Vector2 canvasPoint)
    {
        World.Input.SetPointer(ToScreen(canvasPoint), true);
        World.Step(Dt);
    }

    public void Release()
    {
        // Only the held state changes, so the release happens at the last pointer position.
        World.Input.SetPointerHeld(false);
        World.Step(Dt);
    }

    public void Tap(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Release();
    }

    Vector2 ToScreen(Vector2 p) => CanvasFit.CanvasToScreen(p, World.Input.screenSize);

    public void Dispose() => World.Dispose();
}
