using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A named factory that builds a fresh object tree. Awake and OnEnable of the tree run once the
/// builder has finished, so builders set fields first, as a saved prefab would have them.
/// </summary>
public sealed class Prefab
{
    readonly Func<GameObject> build;

    public Prefab(string path, Func<GameObject> build)
    {
        this.path = path;
        this.build = build;
    }

    public string path { get; }
    public string name => path[(path.LastIndexOf('/') + 1)..];

    public GameObject Instantiate(Transform? parent = null)
    {
        var scene = World.Current.Scene;
        using (scene.BeginBuild())
        {
            var root = build();
            if (parent is not null) root.transform.SetParent(parent, false);
            return root;
        }
    }

    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var scene = World.Current.Scene;
        using (scene.BeginBuild())
        {
            var root = build();
            if (parent is not null) root.transform.SetParent(parent, false);
            root.transform.SetPositionAndRotation(position, rotation);
            return root;
        }
    }
}
