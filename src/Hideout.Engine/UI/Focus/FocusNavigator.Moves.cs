using System.Numerics;

namespace Hideout.Engine;

public sealed partial class FocusNavigator
{
    const float RepeatDelay = 0.45f;
    const float RepeatEvery = 0.12f;
    const float StickThreshold = 0.5f;
    const float ScrollMargin = 16f;
    /// <summary>
    /// Centres at most this far apart in height count as one row, both for reading order and for
    /// finding tabs.
    /// </summary>
    const float RowTolerance = 24f;

    /// <summary>
    /// The direction held at the last call; a different one now counts as a fresh press, and
    /// letting go resets it to None.
    /// </summary>
    NavStep heldStep;
    double nextRepeat;

    /// <summary>This frame's step: a fresh press, or a held direction repeating after a pause.</summary>
    NavStep ReadStep(InputState input, Bindings bindings)
    {
        var held = HeldDirection(input, bindings);
        // Unscaled time, so held directions go on repeating while the game is paused.
        var now = world.Clock.unscaledTimeAsDouble;
        var step = NavStep.None;
        if (input.GetKeyDown(Key.Tab)) step = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift) ? NavStep.Previous : NavStep.Next;
        else if (input.GetGamepadButtonDown(GamepadButton.RightShoulder)) step = NavStep.Next;
        else if (input.GetGamepadButtonDown(GamepadButton.LeftShoulder)) step = NavStep.Previous;
        else if (held != NavStep.None && held != heldStep)
        {
            step = held;
            // A direction held from time 0 steps at once, again in the first frame at or after
            // 0.45, then at least 0.12 after each repeat.
            nextRepeat = now + RepeatDelay;
        }
        else if (held != NavStep.None && now >= nextRepeat)
        {
            step = held;
            nextRepeat = now + RepeatEvery;
        }
        heldStep = held;
        return step;
    }

    /// <summary>While focus takes no keys: a direction held now steps only once it has been let go and pressed again.</summary>
    void IgnoreHeldDirection(InputState input)
    {
        heldStep = HeldDirection(input, Bindings.Of(world));
        nextRepeat = double.MaxValue;
    }

    static NavStep HeldDirection(InputState input, Bindings bindings)
    {
        if (bindings.IsHeld(input, InputAction.MoveUp)) return NavStep.Up;
        if (bindings.IsHeld(input, InputAction.MoveDown)) return NavStep.Down;
        if (bindings.IsHeld(input, InputAction.MoveLeft)) return NavStep.Left;
        if (bindings.IsHeld(input, InputAction.MoveRight)) return NavStep.Right;
        var stick = input.gamepadLeftStick;
        // Below half tilt the stick is ignored. Past that the stronger axis wins and a tie goes to
        // vertical: (0.6, 0.5) gives Right, (0.5, 0.5) gives Up.
        if (stick.Length() < StickThreshold) return NavStep.None;
        if (MathF.Abs(stick.X) > MathF.Abs(stick.Y)) return stick.X > 0f ? NavStep.Right : NavStep.Left;
        return stick.Y > 0f ? NavStep.Up : NavStep.Down;
    }

    void Move(NavStep step)
    {
        var from = focused is null ? -1 : IndexOf(focused);
        // With nothing focused, or a focused widget that is not in the scan, the step only places
        // focus and its direction is not used.
        if (from < 0)
        {
            Focus(FirstFocus() ?? (scan.targets.Count > 0 ? scan.targets[0].widget : null));
            return;
        }
        // Left and Right change a slider's value instead of moving focus, so it is left with Up,
        // Down or a cycling step.
        if (focused is Slider slider && step is NavStep.Left or NavStep.Right)
        {
            var range = slider.maxValue - slider.minValue;
            // A tenth of the range per step, but at least 1 for whole numbers: a range of 5 rounds
            // to 0 and is raised to 1, which would otherwise leave the slider stuck.
            var amount = slider.wholeNumbers ? MathF.Max(1f, MathF.Round(range / 10f)) : range / 10f;
            slider.value += step == NavStep.Right ? amount : -amount;
            return;
        }
        var to = step switch
        {
            NavStep.Next or NavStep.Previous => Cycle(from, step == NavStep.Next ? 1 : -1),
            NavStep.Up or NavStep.Down => ChosenInRow(from, Nearest(from, Direction(step))),
            _ => Nearest(from, Direction(step)),
        };
        // With no widget in that direction the index is -1 and focus stays where it is.
        if (to >= 0) Focus(scan.targets[to].widget);
    }

    int Cycle(int from, int by)
    {
        // Sorts indices rather than the targets, so the scan's own order and the caller's index
        // are kept.
        var order = new List<int>(scan.targets.Count);
        for (var i = 0; i < scan.targets.Count; i++) order.Add(i);
        order.Sort((a, b) => ReadingOrder(scan.targets[a], scan.targets[b]));
        var at = order.IndexOf(from);
        // The remainder of a negative number is negative in C#, hence the second wrap: from place
        // 0 of 5, stepping back gives -1, then 4, the last widget.
        return order[((at + by) % order.Count + order.Count) % order.Count];
    }

    /// <summary>
    /// The closest widget lying in the direction, favouring ones straight ahead over ones off to the side.
    /// Arrows stay on the focused widget's canvas (a strip on the overlay is reached with Tab, not by
    /// running off the bottom of a popup).
    /// </summary>
    int Nearest(int from, Vector2 direction)
    {
        var origin = scan.targets[from].center;
        var canvas = scan.targets[from].canvas;
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < scan.targets.Count; i++)
        {
            if (i == from || !ReferenceEquals(scan.targets[i].canvas, canvas)) continue;
            var offset = scan.targets[i].center - origin;
            var along = Vector2.Dot(offset, direction);
            // Drops widgets that are behind or level with the origin.
            if (along <= 1f) continue;
            // The direction has length 1, so this cross product is the plain sideways distance.
            // Going right, an offset of (100, 0) scores 100 and (60, 30) scores 60 + 60 = 120, so
            // the one straight ahead wins.
            var side = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = along + 2f * side;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    /// <summary>Coming up or down into a row of tabs, focus lands on the chosen tab rather than the one nearest above.</summary>
    int ChosenInRow(int from, int to)
    {
        if (to < 0) return to;
        var row = scan.targets[to].center.Y;
        // Already in that row, so the nearest widget stands and the chosen tab does not pull focus
        // back.
        if (MathF.Abs(scan.targets[from].center.Y - row) <= RowTolerance) return to;
        for (var i = 0; i < scan.targets.Count; i++)
        {
            var target = scan.targets[i];
            if (target.IsChosen && MathF.Abs(target.center.Y - row) <= RowTolerance && ReferenceEquals(target.canvas, scan.targets[to].canvas)) return i;
        }
        return to;
    }

    static Vector2 Direction(NavStep step) => step switch
    {
        NavStep.Up => Vector2.UnitY,
        NavStep.Down => -Vector2.UnitY,
        NavStep.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>Top rows first (canvas y grows up), then left to right.</summary>
    static int ReadingOrder(FocusTarget a, FocusTarget b)
    {
        // Positive when b is higher: heights 100 and 300 give 200, so b sorts first. Heights 100
        // and 120 are one row, and X decides.
        var dy = b.center.Y - a.center.Y;
        if (MathF.Abs(dy) > RowTolerance) return dy > 0f ? 1 : -1;
        return a.center.X.CompareTo(b.center.X);
    }

    /// <summary>The list's item that holds the widget (its ancestor right under the content), so a whole cell scrolls into view, not just its button.</summary>
    static Transform? ItemOf(Transform widget, Transform content)
    {
        for (var t = widget; t.parent is not null; t = t.parent)
            if (ReferenceEquals(t.parent, content)) return t;
        // The widget is not under the content; ScrollIntoView then falls back to the target's own
        // bounds.
        return null;
    }

    static void ScrollIntoView(FocusTarget target)
    {
        if (target.scroll is not { } scroll) return;
        var view = ((RectTransform)scroll.transform).canvasBounds;
        var box = ItemOf(target.widget.transform, scroll.content!) is RectTransform item ? item.canvasBounds : target.bounds;
        var offset = Vector2.Zero;
        // With the view's top at 800 and the box's at 900 the offset is -116, which puts the box's
        // top 16 units inside. A box that overruns both ends is lined up by its top edge, as that
        // test comes first.
        if (box.yMax > view.yMax) offset.Y = view.yMax - box.yMax - ScrollMargin;
        else if (box.y < view.y) offset.Y = view.y - box.y + ScrollMargin;
        if (box.xMax > view.xMax) offset.X = view.xMax - box.xMax - ScrollMargin;
        else if (box.x < view.x) offset.X = view.x - box.x + ScrollMargin;
        if (offset != Vector2.Zero) scroll.MoveContent(offset);
    }
}
