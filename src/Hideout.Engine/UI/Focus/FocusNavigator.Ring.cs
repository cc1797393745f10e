using System.Numerics;

namespace Hideout.Engine;

/// <summary>Where the focus ring goes and what shows or hides it.</summary>
public sealed partial class FocusNavigator
{
    /// <summary>The focused widget's box in canvas units with whatever of it sticks out (a tag, a badge), for the ring to go round.</summary>
    public ScreenRect? RingBounds => RingVisible && focused!.transform is RectTransform rt ? Enclose(rt, rt.canvasBounds) : null;

    static ScreenRect Enclose(Transform node, ScreenRect box)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].gameObject.activeSelf || children[i] is not RectTransform child) continue;
            if (child.gameObject.GetComponent<Graphic>() is { enabled: true } graphic && graphic.drawColor.a > 0f)
            {
                var b = child.canvasBounds;
                var x = MathF.Min(box.x, b.x);
                var y = MathF.Min(box.y, b.y);
                box = new ScreenRect(x, y, MathF.Max(box.xMax, b.xMax) - x, MathF.Max(box.yMax, b.yMax) - y);
            }
            box = Enclose(child, box);
        }
        return box;
    }

    /// <summary>
    /// The pointer moved over the window since last frame. Positions are compared from the window's top
    /// left, where a pointer left alone stays put when the window changes size (fullscreen on or off),
    /// and a frame whose window size changed counts as no move.
    /// </summary>
    bool PointerMoved(InputState input)
    {
        var at = new Vector2(input.pointerPosition.X, input.screenSize.Y - input.pointerPosition.Y);
        var moved = lastPointer is { } last && input.screenSize == lastScreen && Vector2.DistanceSquared(at, last) > 4f;
        lastPointer = at;
        lastScreen = input.screenSize;
        return moved;
    }

    static bool AnyPadButtonDown(InputState input)
    {
        for (var b = (GamepadButton)0; b < GamepadButton.Count; b++)
            if (input.GetGamepadButtonDown(b)) return true;
        return false;
    }
}
