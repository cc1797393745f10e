namespace Hideout.Engine;

/// <summary>
/// Behaviour attached to a game object. Hook order, which tests rely on:
/// <list type="bullet">
/// <item>Awake runs once, when the component is added to an active object (or when its object first
/// becomes active); inside a prefab or scene build it runs when the build completes.</item>
/// <item>OnEnable runs after Awake and every time the component or its object becomes enabled and active.</item>
/// <item>Start runs once, at the start phase of the next frame, before the first Update.</item>
/// <item>A frame: input, clock, Start of new components, Update, sound voices, routines and tweens, physics
/// (push-out, then trigger enter/stay/exit), LateUpdate, draw, end-of-frame routines, deferred
/// destroys, then the prefs write-behind.</item>
/// <item>Destroy takes effect in the deferred-destroy phase: OnDisable (if enabled), then OnDestroy once.</item>
/// </list>
/// Only components that implement <see cref="IUpdate"/> or <see cref="ILateUpdate"/> are ticked.
/// </summary>
public abstract class Component : EngineObject
{
    GameObject? owner;
    bool enabledFlag = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool enabledCalled;

    public LifeStage lifeStage { get; internal set; } = LifeStage.Constructed;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Transform transform => gameObject.transform;
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public World world => gameObject.world;

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabledFlag && !isDestroyed && owner is not null && owner.activeInHierarchy;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (owner is not null && awoken && !isDestroyed) world.Scene.RefreshEnabled(this);
        }
    }

    internal void Attach(GameObject go)
    {
        owner = go;
        name = go.name;
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnApplicationQuit() { }
    /// <summary>Runs when the window gains or loses focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public List<T> GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();
    public bool CompareTag(string otherTag) => gameObject.CompareTag(otherTag);

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartCoroutine(IEnumerator<Wait> routine) => world.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => world.Routines.StopAll(this);
}
