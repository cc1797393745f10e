/*
 * Draws one character's plan as thin strips under a single root object. The constructor makes the
 * target strip and twelve path strips, inactive at first. While the character is uncaught,
 * AiViewMarks calls Draw each frame, which hands both ends of a strip to Place, and Place moves
 * the strip or hides it.
 */
namespace Hideout.Game;

/// <summary>
/// Flat strips on the floor for one character's plan: the straight line to where it is heading and
/// its path's corners. A fixed pool of thin boxes, moved every frame; nothing is made after start.
/// </summary>
internal sealed class AiViewLines
{
    const float Height = 0.08f;
    const float Width = 0.18f;
    const int PathSegments = 12;

    static readonly Mesh Unit = MeshFactory.Box(Vector3.One);

    readonly GameObject root;
    readonly MeshRenderer targetLine;
    readonly MeshRenderer[] path = new MeshRenderer[PathSegments];

    public AiViewLines(Transform parent, Color targetColour, Color pathColour)
    {
        root = new GameObject("AiViewLines", parent);
        targetLine = Strip("Target", targetColour);
        for (var i = 0; i < path.Length; i++) path[i] = Strip("Path", pathColour);
    }

    MeshRenderer Strip(string name, Color colour)
    {
        var go = new GameObject(name, root.transform);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Unit;
        renderer.sharedMaterial = new Material("AiView" + name, colour, ShaderKind.Transparent);
        go.SetActive(false);
        return renderer;
    }

    public void Show(bool show) => root.SetActive(show);

    /// <summary>
    /// The path strips form a chain from the character through the corners still ahead. With 5
    /// corners and nextCorner 2, strips 0 to 2 lead to corners 2, 3 and 4, and strips 3 to 11 are
    /// hidden. Corners beyond the twelfth strip are not drawn.
    /// </summary>
    public void Draw(Vector3 from, Vector3? target, IReadOnlyList<Vector3> corners, int nextCorner)
    {
        Place(targetLine, from, target);
        var start = from;
        var used = 0;
        for (var i = Math.Max(0, nextCorner); i < corners.Count && used < path.Length; i++, used++)
        {
            Place(path[used], start, corners[i]);
            start = corners[i];
        }
        for (var i = used; i < path.Length; i++) path[i].gameObject.SetActive(false);
    }

    static void Place(MeshRenderer strip, Vector3 from, Vector3? to)
    {
        var go = strip.gameObject;
        if (to is not { } end)
        {
            go.SetActive(false);
            return;
        }
        var flat = Vec3.Flat(end - from);
        var length = flat.Length();
        // Ends almost on the same spot hide the strip, which also keeps the division by length
        // below away from zero.
        if (length < 0.05f)
        {
            go.SetActive(false);
            return;
        }
        go.SetActive(true);
        var t = strip.transform;
        t.position = new Vector3((from.X + end.X) * 0.5f, Height, (from.Z + end.Z) * 0.5f);
        t.rotation = Quat.LookRotation(flat / length);
        // The box faces along the line, so its Z scale is the line's length.
        t.localScale = new Vector3(Width, 0.02f, length);
    }

    public void Destroy() => EngineObject.Destroy(root);
}
