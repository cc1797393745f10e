namespace Hideout.Game;

/// <summary>
/// The parts a widget plays in its container beyond its size: a backdrop that stays out of the
/// layout, a list that gives up length for its neighbours, a graphic that lays out its own children.
/// </summary>
internal static class LayoutRoles
{
    /// <summary>Leaves the widget where its own anchors put it, taking no room in its container.</summary>
    public static T Outside<T>(this T widget) where T : Component
    {
        ElementOf(widget).ignoreLayout = true;
        return widget;
    }

    /// <summary>Lets the widget give up length, down to its least size, when its stack is too short for every child.</summary>
    public static T Shrinks<T>(this T widget) where T : Component
    {
        ElementOf(widget).shrink = true;
        return widget;
    }

    /// <summary>Makes a widget that already draws something (a box, a button's face) a stack of its own children.</summary>
    public static StackLayout Stack(this Component widget, LayoutAxis axis, float spacing = 0f, LayoutPadding padding = default, LayoutAlign align = LayoutAlign.Center, LayoutAlign justify = LayoutAlign.Center)
    {
        var stack = widget.gameObject.AddComponent<StackLayout>();
        stack.axis = axis;
        stack.spacing = spacing;
        stack.padding = padding;
        stack.childAlignment = align;
        stack.justify = justify;
        return stack;
    }

    static LayoutElement ElementOf(Component widget) => widget.GetComponent<LayoutElement>() ?? widget.gameObject.AddComponent<LayoutElement>();
}
