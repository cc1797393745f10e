/*
 * Checks when components receive their lifecycle calls and when objects become visible to searches
 * or disappear. Each test creates a world before its objects, because the GameObject constructor
 * uses the current world, then steps it frame by frame. Recorder lists the calls in the order they
 * arrive, and Configured captures what a field held when Awake ran.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Scene;

public class LifecycleTests
{
    sealed class Recorder : Component, IUpdate, ILateUpdate
    {
        public readonly List<string> calls = new();
        protected internal override void Awake() => calls.Add("Awake");
        protected internal override void OnEnable() => calls.Add("OnEnable");
        protected internal override void Start() => calls.Add("Start");
        void IUpdate.Update() => calls.Add("Update");
        void ILateUpdate.LateUpdate() => calls.Add("LateUpdate");
        protected internal override void OnDisable() => calls.Add("OnDisable");
        protected internal override void OnDestroy() => calls.Add("OnDestroy");
    }

    sealed class Configured : Component
    {
        public int value;
        /// <summary>
        /// Stays -1 until Awake runs, so a skipped Awake can be told from one that saw the default
        /// value 0.
        /// </summary>
        public int seenInAwake = -1;
        protected internal override void Awake() => seenInAwake = value;
    }

    [Fact]
    public void HooksRunInOrder_StartOnceBeforeFirstUpdate()
    {
        using var world = TestWorld.Create();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        // Both hooks run inside AddComponent, while Start waits for the first step.
        Assert.Equal(new[] { "Awake", "OnEnable" }, recorder.calls);

        world.Step(TestWorld.Dt);
        world.Step(TestWorld.Dt);

        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate" }, recorder.calls);
        Assert.Equal(LifeStage.Started, recorder.lifeStage);
    }

    [Fact]
    public void DestroyTakesEffectAtEndOfFrame_OnDestroyRunsOnce()
    {
        using var world = TestWorld.Create();
        var go = new GameObject("victim");
        var recorder = go.AddComponent<Recorder>();
        world.Step(TestWorld.Dt);
        // Clearing the list leaves only the calls made from the Destroy request onwards.
        recorder.calls.Clear();

        EngineObject.Destroy(go);
        // Destroy only queues the object. Until the frame ends it is still active and does not
        // compare equal to null.
        Assert.True(go.activeInHierarchy);
        Assert.False(go == null);
        // A second request in the same frame must not run OnDestroy twice.
        EngineObject.Destroy(go);
        world.Step(TestWorld.Dt);

        Assert.True(go == null);
        // The object still gets its full last frame before it is disabled and destroyed.
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, recorder.calls);
        world.Step(TestWorld.Dt);
        Assert.Equal(4, recorder.calls.Count);
        Assert.Equal(LifeStage.Destroyed, recorder.lifeStage);
        Assert.Equal(0, world.Scene.ObjectCount);
    }

    [Fact]
    public void DelayedDestroyWaitsForItsTime()
    {
        using var world = TestWorld.Create();
        var go = new GameObject("timed");
        EngineObject.Destroy(go, 0.5f);
        // 0.5 seconds is 30 frames of 1/60, so the object is alive after 29 and gone after the
        // 30th.
        world.Run(29, TestWorld.Dt);
        Assert.False(go == null);
        world.Run(1, TestWorld.Dt);
        Assert.True(go == null);
    }

    [Fact]
    public void DeactivationDisablesChildrenAndDefersAwakeOfInactiveObjects()
    {
        using var world = TestWorld.Create();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        parent.SetActive(false);
        // The child is active itself but its parent is not, so Awake is held back until the parent
        // is activated.
        var recorder = child.AddComponent<Recorder>();
        Assert.Empty(recorder.calls);
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());

        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, recorder.calls);
        Assert.Same(recorder, EngineObject.FindObjectOfType<Recorder>());

        parent.SetActive(false);
        Assert.Equal("OnDisable", recorder.calls[^1]);
        // The search finds the component only when inactive objects are asked for.
        Assert.Same(recorder, parent.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Null(parent.GetComponentInChildren<Recorder>());
    }

    [Fact]
    public void PrefabBuilderSetsFieldsBeforeAwake()
    {
        using var world = TestWorld.Create();
        world.Assets.RegisterPrefab("Asset/Test/Configured", () =>
        {
            var go = new GameObject("Configured");
            // The value is set after AddComponent returns, so the prefab's Awake has to wait until
            // the builder is done; otherwise it would see 0 and not 7.
            go.AddComponent<Configured>().value = 7;
            return go;
        });

        var prefab = Resources.Load<Prefab>("Asset/Test/Configured")!;
        var a = EngineObject.Instantiate(prefab).GetComponent<Configured>()!;
        var b = EngineObject.Instantiate(prefab).GetComponent<Configured>()!;

        Assert.Equal(7, a.seenInAwake);
        Assert.NotSame(a, b);
        // An unregistered path gives null and does not throw.
        Assert.Null(Resources.Load<Prefab>("Asset/Test/Missing"));
    }

    [Fact]
    public void FindsByTagSkipInactiveObjects()
    {
        using var world = TestWorld.Create();
        new GameObject("a") { tag = "Player" }.AddComponent<Recorder>();
        var hidden = new GameObject("b") { tag = "Player" };
        hidden.SetActive(false);
        // Both objects carry the tag, so finding exactly one shows the inactive one was skipped.
        Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
    }
}
