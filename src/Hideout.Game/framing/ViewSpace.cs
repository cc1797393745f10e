namespace Hideout.Game;

/// <summary>
/// Marks the part of a full screen its containers leave to the 3D view. While its screen shows it
/// stands on the world's list, so the camera finds the space to frame without searching the canvas.
/// </summary>
public sealed class ViewSpace : Component
{
    /// <summary>The space of the screen shown last, or none.</summary>
    public static RectTransform? Shown(World world) => ShownSpaces.Of(world).Last;

    /// <summary>An empty, growing child of a screen's container that marks the view's part.</summary>
    internal static RectTransform In(Transform container)
    {
        var space = UIFactory.Node(nameof(ViewSpace), container);
        space.gameObject.AddComponent<ViewSpace>();
        space.Grow();
        return space;
    }

    protected override void OnEnable() => ShownSpaces.Of(world).spaces.Add(this);

    protected override void OnDisable() => ShownSpaces.Of(world).spaces.Remove(this);

    sealed class ShownSpaces
    {
        public readonly List<ViewSpace> spaces = new();

        public RectTransform? Last => spaces.Count == 0 ? null : (RectTransform)spaces[^1].transform;

        public static ShownSpaces Of(World world) => world.Services.GetOrAdd(static () => new ShownSpaces());
    }
}
