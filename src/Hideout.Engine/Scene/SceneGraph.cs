/*
 * Holds a world's game objects in one flat list and drives their components from Awake through
 * ticking to OnDestroy. A component enters through OnComponentAdded, which files it for ticking
 * and either wakes it at once or parks it in pendingAwake while a build scope is open. Enabling
 * queues it for RunStarts, and the update loops pass over it until its Start has been reached.
 * Destroying only marks entries with isDestroyed; RunDeferredDestroys later calls Compact to drop
 * them, so index loops keep their place while hooks change the scene.
 */
namespace Hideout.Engine;

/// <summary>The objects of one world and the bookkeeping of their lifecycles.</summary>
public sealed class SceneGraph
{
    readonly World world;
    readonly List<GameObject> objects = new(1024);
    readonly List<(Component component, IUpdate tick)> updaters = new(1024);
    readonly List<(Component component, ILateUpdate tick)> lateUpdaters = new(256);
    readonly List<Component> pendingStart = new(256);
    readonly List<(EngineObject target, double at)> destroyQueue = new(64);
    readonly List<Component> pendingAwake = new(64);
    /// <summary>
    /// Number of open build scopes; they nest when a builder instantiates another prefab.
    /// </summary>
    int buildDepth;
    bool needsCompaction;

    internal SceneGraph(World world) => this.world = world;

    /// <summary>Live objects, active or not.</summary>
    public int ObjectCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < objects.Count; i++) if (!objects[i].isDestroyed) count++;
            return count;
        }
    }

    /// <summary>
    /// A live view that may still hold destroyed objects until the next Compact.
    /// </summary>
    public IReadOnlyList<GameObject> Objects => objects;

    internal void Register(GameObject go) => objects.Add(go);

    /// <summary>Holds back Awake and OnEnable until the scope ends, so a builder can set fields first.</summary>
    public BuildScope BeginBuild()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    public readonly struct BuildScope : IDisposable
    {
        readonly SceneGraph scene;
        internal BuildScope(SceneGraph scene) => this.scene = scene;
        public void Dispose() => scene.EndBuild();
    }

    void EndBuild()
    {
        // Only the outermost scope wakes the tree: with two nested scopes the inner close takes
        // the depth from 2 to 1 and returns, the outer takes it to 0 and runs the loop.
        if (--buildDepth > 0) return;
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            var c = pendingAwake[i];
            // The builder may have deactivated the object since it was queued; such a component
            // stays unawoken and RefreshActive wakes it later.
            if (!c.isDestroyed && c.gameObject.activeInHierarchy) AwakeAndEnable(c);
        }
        pendingAwake.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        // Filed before the activity check, because activation never files tickers; the update
        // loops filter out those not yet started.
        if (c is IUpdate update) updaters.Add((c, update));
        if (c is ILateUpdate lateUpdate) lateUpdaters.Add((c, lateUpdate));
        if (!c.gameObject.activeInHierarchy) return;
        if (buildDepth > 0) pendingAwake.Add(c);
        else AwakeAndEnable(c);
    }

    void AwakeAndEnable(Component c)
    {
        if (!c.awoken)
        {
            // Set before the call so that activity changes made inside Awake cannot run it a
            // second time.
            c.awoken = true;
            c.lifeStage = LifeStage.Created;
            c.Awake();
        }
        // Checked afresh because Awake itself may disable, deactivate or destroy the component.
        if (c.enabled && !c.isDestroyed && c.gameObject.activeInHierarchy) Enable(c);
    }

    void Enable(Component c)
    {
        // enabledCalled pairs the hooks: no second OnEnable without an OnDisable between, and no
        // OnDisable without an earlier OnEnable.
        if (c.enabledCalled) return;
        c.enabledCalled = true;
        c.lifeStage = c.started ? LifeStage.Started : LifeStage.Enabled;
        // startQueued prevents a double entry when a component is disabled and enabled again
        // before the start phase.
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            pendingStart.Add(c);
        }
        c.OnEnable();
    }

    void Disable(Component c)
    {
        if (!c.enabledCalled) return;
        c.enabledCalled = false;
        c.lifeStage = LifeStage.Disabled;
        c.OnDisable();
    }

    internal void RefreshEnabled(Component c)
    {
        // On an inactive object the flag is merely stored; AwakeAndEnable reads it when the object
        // becomes active.
        if (!c.gameObject.activeInHierarchy) return;
        if (c.enabled) Enable(c);
        else Disable(c);
    }

    /// <summary>Recomputes activity below an object after SetActive or a re-parent.</summary>
    internal void RefreshActive(GameObject go)
    {
        var parent = go.transform.parent;
        // Reads the parent's cached activity, so a parent must be refreshed before its children,
        // as the recursion below does.
        var active = go.activeSelf && (parent is null || parent.gameObject.activeInHierarchyCache);
        // Children depend on this value alone, so an unchanged result ends the walk for the whole
        // subtree.
        if (active == go.activeInHierarchyCache) return;
        go.activeInHierarchyCache = active;

        var components = go.components;
        if (active)
        {
            for (var i = 1; i < components.Count; i++)
            {
                var c = components[i];
                if (c.isDestroyed) continue;
                if (buildDepth > 0 && !c.awoken) pendingAwake.Add(c);
                else AwakeAndEnable(c);
            }
        }
        else
        {
            for (var i = 1; i < components.Count; i++)
                if (!components[i].isDestroyed) Disable(components[i]);
            // Deactivating the object ends its routines and tweens, and reactivation does not
            // restart them here; disabling a single component leaves them running.
            world.Routines.StopAllOn(go);
            world.Tweens.KillAllOn(go);
        }

        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) RefreshActive(children[i].gameObject);
    }

    internal void RunStarts()
    {
        // Index loop: a Start may add components whose Start then runs in this same phase.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            // Cleared before the skip below, so a component disabled at this moment is queued
            // again by its next Enable instead of losing its Start.
            c.startQueued = false;
            if (c.started || c.isDestroyed || !c.isActiveAndEnabled) continue;
            c.started = true;
            c.lifeStage = LifeStage.Started;
            c.Start();
        }
        pendingStart.Clear();
    }

    internal void RunUpdates()
    {
        for (var i = 0; i < updaters.Count; i++)
        {
            var (c, tick) = updaters[i];
            // A component added during this loop is reached by it, but has not started and so
            // waits for a later frame.
            if (c.started && c.enabledCalled && !c.isDestroyed) tick.Update();
        }
    }

    internal void RunLateUpdates()
    {
        for (var i = 0; i < lateUpdaters.Count; i++)
        {
            var (c, tick) = lateUpdaters[i];
            if (c.started && c.enabledCalled && !c.isDestroyed) tick.LateUpdate();
        }
    }

    /// <summary>
    /// Stores an absolute clock time: a delay of 0.5 at time 10 becomes 10.5, and a negative delay
    /// counts as zero.
    /// </summary>
    internal void ScheduleDestroy(EngineObject target, float delay) =>
        destroyQueue.Add((target, world.Clock.timeAsDouble + Math.Max(0f, delay)));

    /// <summary>Carries out every destroy whose time has come, then drops dead entries from the lists.</summary>
    internal void RunDeferredDestroys()
    {
        var now = world.Clock.timeAsDouble;
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var (target, at) = destroyQueue[i];
            if (at > now + 1e-9) continue;
            DestroyNow(target);
        }
        // Also drops entries not yet due whose target has already died, such as a child destroyed
        // along with its parent.
        if (destroyQueue.Count > 0) destroyQueue.RemoveAll(entry => entry.target.isDestroyed);
        if (needsCompaction) Compact();
    }

    internal void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go: DestroyObject(go); break;
            // Destroying a transform takes its whole object with it.
            case Transform t: DestroyObject(t.gameObject); break;
            case Component c: DestroyComponent(c); c.gameObject.components.Remove(c); break;
        }
        needsCompaction = true;
    }

    void DestroyObject(GameObject go)
    {
        if (go.isDestroyed) return;
        var components = go.components;
        for (var i = components.Count - 1; i >= 1; i--) DestroyComponent(components[i]);
        var children = go.transform.children;
        // Runs backwards because each child detaches itself with SetParent(null) while being
        // destroyed, which can shrink this list.
        for (var i = children.Count - 1; i >= 0; i--) DestroyObject(children[i].gameObject);
        go.transform.SetParent(null, false);
        go.transform.isDestroyed = true;
        go.transform.lifeStage = LifeStage.Destroyed;
        go.isDestroyed = true;
        // Comes after the hooks, so routines or tweens they started on the object are stopped too.
        world.Routines.StopAllOn(go);
        world.Tweens.KillAllOn(go);
    }

    void DestroyComponent(Component c)
    {
        if (c.isDestroyed) return;
        Disable(c);
        world.Routines.StopAll(c);
        world.Tweens.KillAll(c);
        // A component that never woke gets no OnDestroy. The destroyed mark follows the hook, so
        // inside it the component does not yet compare equal to null.
        if (c.awoken) c.OnDestroy();
        c.isDestroyed = true;
        c.lifeStage = LifeStage.Destroyed;
    }

    void Compact()
    {
        objects.RemoveAll(o => o.isDestroyed);
        updaters.RemoveAll(static u => u.component.isDestroyed);
        lateUpdaters.RemoveAll(static u => u.component.isDestroyed);
        needsCompaction = false;
    }

    internal void SendApplicationQuit()
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            // Disabled or inactive components are told as well, provided they have woken.
            for (var j = 0; j < components.Count; j++)
                if (!components[j].isDestroyed && components[j].awoken) components[j].OnApplicationQuit();
        }
    }

    internal void SendApplicationFocus(bool focused)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
                if (!components[j].isDestroyed && components[j].awoken) components[j].OnApplicationFocus(focused);
        }
    }

    internal T? FindObjectOfType<T>() where T : class
    {
        // Objects are searched in registration order, so the earliest registered match wins.
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.activeInHierarchy) continue;
            var found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>() where T : class
    {
        var result = new List<T>();
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.activeInHierarchy) continue;
            var components = go.components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is T match && !components[j].isDestroyed) result.Add(match);
        }
        return result;
    }

    internal GameObject? FindByName(string name)
    {
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].activeInHierarchy && objects[i].name == name) return objects[i];
        return null;
    }

    internal GameObject[] FindWithTag(string tag)
    {
        var result = new List<GameObject>();
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].activeInHierarchy && objects[i].tag == tag) result.Add(objects[i]);
        return result.ToArray();
    }
}
