using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Keyboard and gamepad focus on the topmost screen: the move actions, Tab / Shift+Tab and the pad's
/// shoulders walk a focus ring over the widgets a pointer could reach; the main-button and swing
/// actions press the focused one. The ring shows while keys or pad were used last and hides when the
/// pointer moves. While a play joystick is reachable the direction keys are the joystick's, not focus's.
/// One per world (<see cref="Of"/>); the UI scene runs it once a frame after the pointer.
/// </summary>
public sealed partial class FocusNavigator
{
    readonly World world;
    readonly FocusScan scan = new();
    int scannedFrame = -1;
    Selectable? focused;
    /// <summary>Set once the player moved focus on this screen; until then a first focus that shows up late (a popup still popping in) takes over.</summary>
    bool movedByPlayer;
    // Until the pointer is used the ring shows, so a keyboard or pad player sees focus from the first screen on.
    bool keyboardUsed = true;
    // In play the direction keys and the swing steer; Tab (the pad's shoulders) still reaches the HUD's buttons, Enter presses them.
    bool playFocus;
    Vector2? lastPointer;
    Vector2 lastScreen;
    /// <summary>Focused widgets a popup covered, oldest first: the one that opened a popup gets focus back when it closes.</summary>
    readonly List<Selectable> covered = new();
    const int CoveredKept = 8;

    /// <summary>While set, focus takes no keys (a screen is waiting for a key of its own).</summary>
    public bool suspended;

    FocusNavigator(World world) => this.world = world;

    public static FocusNavigator Of(World world) => world.Services.GetOrAdd(world, static w => new FocusNavigator(w));

    /// <summary>The focused widget, refreshed for this frame's screens.</summary>
    public Selectable? Focused
    {
        get
        {
            Refresh();
            return focused;
        }
    }

    /// <summary>True when the ring is drawn: focus exists, keys or pad were used last, and no joystick owns the keys.</summary>
    public bool RingVisible => keyboardUsed && Focused is not null && (!scan.joystickReachable || playFocus);

    /// <summary>True while a play joystick is reachable: direction keys steer it and focus stays out of the way.</summary>
    public bool JoystickHasKeys
    {
        get
        {
            Refresh();
            return scan.joystickReachable;
        }
    }

    /// <summary>What focus can land on this frame, topmost first.</summary>
    public IReadOnlyList<FocusTarget> Targets
    {
        get
        {
            Refresh();
            return scan.targets;
        }
    }

    /// <summary>Presses the topmost reachable widget marked as the back action; false when there is none.</summary>
    public bool PressBack()
    {
        Refresh();
        foreach (var target in scan.targets)
        {
            if (!target.IsBack) continue;
            keyboardUsed = true;
            Submit(target.widget);
            return true;
        }
        return false;
    }

    /// <summary>Moves focus to a widget, scrolling its list to show it; null clears focus.</summary>
    public void Focus(Selectable? widget)
    {
        focused = widget;
        movedByPlayer = widget is not null;
        if (widget is not null && IndexOf(widget) is var i and >= 0) ScrollIntoView(scan.targets[i]);
    }

    internal void Process()
    {
        var input = world.Input;
        if (suspended)
        {
            IgnoreHeldDirection(input);
            return;
        }
        if (input.pointerPressed || PointerMoved(input)) keyboardUsed = false;
        // Any key or pad button counts, so a menu opened with Esc or Start shows where focus stands.
        if (input.anyKeyDown || AnyPadButtonDown(input)) keyboardUsed = true;
        var bindings = Bindings.Of(world);
        var step = ReadStep(input, bindings);
        var mainButton = bindings.WasPressed(input, InputAction.MainButton);
        var confirm = mainButton || bindings.WasPressed(input, InputAction.Swing);
        if (step == NavStep.None && !confirm && !keyboardUsed) return;
        Refresh();
        if (scan.joystickReachable)
        {
            ProcessInPlay(step, mainButton);
            return;
        }
        playFocus = false;
        if (step != NavStep.None || confirm) keyboardUsed = true;
        if (step != NavStep.None) Move(step);
        else if (confirm && focused is not null)
        {
            if (focused is Slider) return;
            Submit(focused);
        }
    }

    void ProcessInPlay(NavStep step, bool mainButton)
    {
        if (step is NavStep.Next or NavStep.Previous)
        {
            keyboardUsed = playFocus = true;
            Move(step);
        }
        else if (playFocus && mainButton && focused is not null) Submit(focused);
    }

    void Refresh()
    {
        var frame = world.Clock.frameCount;
        if (scannedFrame == frame) return;
        scannedFrame = frame;
        scan.Run(UIScene.Of(world));
        if (scan.opened is { } screen && focused is not null && !focused.transform.IsChildOf(screen))
        {
            // A screen that opens takes the focus, even from a widget that stays in reach over it.
            if (IndexOf(focused) < 0) Cover(focused);
            focused = null;
        }
        if (focused is not null && IndexOf(focused) < 0)
        {
            Cover(focused);
            if (GiveBack() is { } back)
            {
                focused = back;
                movedByPlayer = true;
                return;
            }
        }
        if (movedByPlayer && focused is not null && IndexOf(focused) >= 0) return;
        movedByPlayer = false;
        focused = FirstFocus();
    }

    /// <summary>Focus just left <paramref name="lost"/>: kept when it is still shown (a popup covers it), for when it is reachable again.</summary>
    void Cover(Selectable lost)
    {
        covered.Remove(lost);
        if (lost is { isActiveAndEnabled: true, interactable: true }) covered.Add(lost);
        if (covered.Count > CoveredKept) covered.RemoveAt(0);
    }

    /// <summary>The latest covered widget that is reachable again, dropping the ones that were hidden meanwhile.</summary>
    Selectable? GiveBack()
    {
        for (var i = covered.Count - 1; i >= 0; i--)
        {
            if (!covered[i].isActiveAndEnabled)
            {
                covered.RemoveAt(i);
                continue;
            }
            if (IndexOf(covered[i]) < 0) continue;
            var back = covered[i];
            covered.RemoveRange(i, covered.Count - i);
            return back;
        }
        return null;
    }

    /// <summary>The screen's declared first focus (topmost), else the first widget in reading order that focus may take by itself.</summary>
    Selectable? FirstFocus()
    {
        foreach (var t in scan.targets)
            if (t.IsFirst && !t.OnlyOnPurpose) return t.widget;
        Selectable? best = null;
        var bestTarget = default(FocusTarget);
        foreach (var t in scan.targets)
        {
            if (t.OnlyOnPurpose || (best is not null && ReadingOrder(t, bestTarget) >= 0)) continue;
            best = t.widget;
            bestTarget = t;
        }
        return best;
    }

    static void Submit(Selectable widget)
    {
        var center = ((RectTransform)widget.transform).canvasCenter;
        widget.OnPointerClick(new PointerEvent(center, Vector2.Zero, center));
    }

    int IndexOf(Selectable widget)
    {
        for (var i = 0; i < scan.targets.Count; i++)
            if (ReferenceEquals(scan.targets[i].widget, widget)) return i;
        return -1;
    }
}
