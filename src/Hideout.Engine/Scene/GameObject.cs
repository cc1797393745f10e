/*
 * Ties a set of components to one transform and to the world that is current when the object is
 * made. It owns the component list and the object's own active flag, while SceneGraph runs the
 * lifecycle hooks: SetActive and AddComponent change the state here first and then call the scene.
 * The component queries scan the list in the order of adding and skip destroyed entries; the wider
 * ones walk the transform tree.
 */
namespace Hideout.Engine;

/// <summary>A node of the scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    /// <summary>
    /// True when this object and all its ancestors are switched on. SceneGraph.RefreshActive keeps
    /// it current; it can start as true because a new object has no parent yet.
    /// </summary>
    internal bool activeInHierarchyCache = true;
    bool selfActive = true;

    public string tag = "Untagged";
    public int layer;

    public World world { get; }
    public Transform transform { get; }

    public GameObject(string name = "GameObject") : this(name, null, null) { }

    public GameObject(string name, Transform? parent) : this(name, parent, null) { }

    /// <summary>Creates an object whose transform is a special kind, such as a UI rect.</summary>
    public GameObject(string name, Transform? parent, Transform? transformKind)
    {
        this.name = name;
        world = World.Current;
        transform = transformKind ?? new Transform();
        transform.Attach(this);
        // The transform takes index 0 without going through AddComponent, so Awake and OnEnable
        // are not called on it. Scene loops that start at index 1 count on that place.
        components.Add(transform);
        world.Scene.Register(this);
        // Parenting comes last: SetParent ends in RefreshActive, which needs the attached
        // transform and switches the object off when the parent is inactive.
        if (parent is not null) transform.SetParent(parent, false);
    }

    public bool activeSelf => selfActive;
    public bool activeInHierarchy => activeInHierarchyCache && !isDestroyed;
    public bool IsDestroyed => isDestroyed;

    public void SetActive(bool value)
    {
        if (selfActive == value || isDestroyed) return;
        selfActive = value;
        world.Scene.RefreshActive(this);
    }

    public bool CompareTag(string otherTag) => tag == otherTag;

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        // Attach sets the owner and the tick flags that OnComponentAdded reads. Outside a build
        // scope, Awake and OnEnable have already run on an active object when this method returns,
        // so fields set by the caller come later.
        component.Attach(this);
        components.Add(component);
        world.Scene.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].isDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result;
    }

    /// <summary>Fills a caller-owned list, so per-frame callers allocate nothing.</summary>
    public void GetComponents<T>(List<T> result) where T : class
    {
        result.Clear();
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].isDestroyed) result.Add(match);
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree, because no descendant of it can be active.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].isDestroyed) result.Add(match);
        var children = transform.children;
        for (var i = 0; i < children.Count; i++) children[i].gameObject.CollectInChildren(result, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts with this object itself and looks at inactive ancestors too.
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public static GameObject? Find(string name) => World.Current.Scene.FindByName(name);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.Scene.FindWithTag(tag);

    public static GameObject? FindWithTag(string tag)
    {
        var all = FindGameObjectsWithTag(tag);
        return all.Length > 0 ? all[0] : null;
    }
}
