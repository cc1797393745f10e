namespace Hideout.Game;

/// <summary>Turns a list of parts into child objects with mesh renderers.</summary>
public static class ModelBuilder
{
    /// <summary>Adds one child per part under <paramref name="parent"/>; returns the group holding them.</summary>
    public static GameObject Build(string name, Transform parent, IReadOnlyList<Part> parts)
    {
        var group = new GameObject(name, parent) { layer = parent.gameObject.layer };
        for (var i = 0; i < parts.Count; i++) AddPart(group.transform, parts[i]);
        return group;
    }

    public static MeshRenderer AddPart(Transform parent, in Part part)
    {
        var go = new GameObject(part.shape.ToString(), parent);
        go.layer = parent.gameObject.layer;
        var t = go.transform;
        t.localPosition = part.position;
        t.localRotation = Quat.Euler(part.euler.X, part.euler.Y, part.euler.Z);
        t.localScale = part.size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = SharedMeshes.Of(part.shape);
        renderer.sharedMaterial = part.color.Length > 7 ? Paint.SeeThrough(part.color) : Paint.Of(part.color);
        return renderer;
    }
}
