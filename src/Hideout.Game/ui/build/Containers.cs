namespace Hideout.Game;

/// <summary>
/// The containers screens are built from, and how a widget takes its size inside one: builders say
/// what stands next to what and how big it may be, and the containers place it for the window.
/// </summary>
internal static class Containers
{
    public static StackLayout Column(string name, Transform parent, float spacing = 0f, LayoutPadding padding = default, LayoutAlign align = LayoutAlign.Stretch, LayoutAlign justify = LayoutAlign.Start) =>
        Stack<StackLayout>(name, parent, LayoutAxis.Vertical, spacing, padding, align, justify);

    public static StackLayout Row(string name, Transform parent, float spacing = 0f, LayoutPadding padding = default, LayoutAlign align = LayoutAlign.Center, LayoutAlign justify = LayoutAlign.Start) =>
        Stack<StackLayout>(name, parent, LayoutAxis.Horizontal, spacing, padding, align, justify);

    /// <summary>A column in a box narrower than <paramref name="rowFromWidth"/>, a row from that width up.</summary>
    public static AdaptiveLayout Adaptive(string name, Transform parent, float rowFromWidth, float spacing = 0f, LayoutPadding padding = default, LayoutAlign align = LayoutAlign.Center, LayoutAlign justify = LayoutAlign.Start)
    {
        var stack = Stack<AdaptiveLayout>(name, parent, LayoutAxis.Vertical, spacing, padding, align, justify);
        stack.rowFromWidth = rowFromWidth;
        return stack;
    }

    public static GridLayout Grid(string name, Transform parent, Vector2 cellSize, float spacing, float rowSpacing, LayoutAlign alignment = LayoutAlign.Center)
    {
        var grid = UIFactory.Node(name, parent).AddComponent<GridLayout>();
        grid.cellSize = cellSize;
        grid.spacing = spacing;
        grid.rowSpacing = rowSpacing;
        grid.alignment = alignment;
        return grid;
    }

    /// <summary>A widget of one size in its container.</summary>
    public static T Fixed<T>(this T widget, Vector2 size) where T : Component => widget.Sized(SizeMode.Fixed, SizeMode.Fixed, size);

    /// <summary>A widget as big as its content: a text as its lines, a container as its children, <paramref name="fallback"/> where there is nothing to measure.</summary>
    public static T Fit<T>(this T widget, Vector2 fallback = default) where T : Component => widget.Sized(SizeMode.Content, SizeMode.Content, fallback);

    /// <summary>A widget that takes a share of the room its container's other children leave, along the container.</summary>
    public static T Grow<T>(this T widget, float share = 1f, Vector2 across = default) where T : Component
    {
        widget.Sized(SizeMode.Share, SizeMode.Share, across);
        ElementOf(widget).share = share;
        return widget;
    }

    public static T Sized<T>(this T widget, SizeMode width, SizeMode height, Vector2 size) where T : Component
    {
        var element = ElementOf(widget);
        element.widthMode = width;
        element.heightMode = height;
        element.size = size;
        return widget;
    }

    /// <summary>Holds a widget's laid-out size between a least and a most size.</summary>
    public static T Bounded<T>(this T widget, Vector2 min, Vector2 max) where T : Component
    {
        var element = ElementOf(widget);
        element.minSize = min;
        element.maxSize = max;
        return widget;
    }

    static LayoutElement ElementOf(Component widget) => widget.GetComponent<LayoutElement>() ?? widget.gameObject.AddComponent<LayoutElement>();

    static T Stack<T>(string name, Transform parent, LayoutAxis axis, float spacing, LayoutPadding padding, LayoutAlign align, LayoutAlign justify) where T : StackLayout, new()
    {
        var stack = UIFactory.Node(name, parent).AddComponent<T>();
        stack.axis = axis;
        stack.spacing = spacing;
        stack.padding = padding;
        stack.childAlignment = align;
        stack.justify = justify;
        return stack;
    }
}
