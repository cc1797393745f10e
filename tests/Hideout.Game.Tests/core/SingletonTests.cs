/*
 * Pins down the life of the three singleton kinds: component managers, immortal ones and plain
 * objects. A component manager registers through its created hook or, if asked earlier, through a
 * search, and is made on demand when none exists. Registration belongs to the current world, so
 * each test opens its own. Quitting stops managers from being created, and the tests check what
 * can still be found afterwards.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Core;

public sealed class SingletonTests
{
    sealed class Probe : ComponentSingleton<Probe>
    {
        public int initCalls;
        /// <summary>
        /// Opens the inherited InstanceID to the tests, which use it to tell how the manager was
        /// registered.
        /// </summary>
        public int Id => InstanceID;
        public override void Init()
        {
            initCalls++;
            base.Init();
        }
    }

    sealed class Keeper : Immortal<Keeper>
    {
    }

    [Fact]
    public void A_duplicate_destroys_its_own_object_at_once_and_the_first_stays_registered()
    {
        using var world = new World(TestWorldOptions.Create());
        var first = new GameObject("first").AddComponent<Probe>();
        var secondObject = new GameObject("second");
        var second = secondObject.AddComponent<Probe>();

        Assert.True(secondObject.IsDestroyed);
        Assert.True(second == null);
        Assert.Same(first, Probe.instance);
        Assert.Equal(first.GetInstanceID(), first.Id);
    }

    [Fact]
    public void Asked_before_its_created_hook_it_is_found_and_initialised_once_by_the_search()
    {
        using var world = new World(TestWorldOptions.Create());
        Probe made;
        // Created hooks wait until the build scope closes, so inside it the manager exists but has
        // not registered itself. Asking for the instance makes the search find it and call Init
        // for the first time.
        using (world.Scene.BeginBuild())
        {
            made = new GameObject("manager").AddComponent<Probe>();
            Assert.Same(made, Probe.instance);
            Assert.Equal(1, made.initCalls);
        }
        // The created hook ran at the end of the build and found itself registered already.
        Assert.Equal(2, made.initCalls);
        // The id stays 0 when the search registered the manager; in the duplicate test, where the
        // created hook did it, the id equals GetInstanceID.
        Assert.Equal(0, made.Id);
        Assert.Same(made, Probe.instance);
    }

    [Fact]
    public void A_missing_manager_is_created_under_its_type_name()
    {
        using var world = new World(TestWorldOptions.Create());
        var made = Probe.instance;
        Assert.NotNull(made);
        Assert.Equal(typeof(Probe).FullName, made!.gameObject.name);
        Assert.True(Probe.IsInstance());
    }

    [Fact]
    public void After_quitting_nothing_is_created_but_a_remaining_manager_is_still_found()
    {
        using var world = new World(TestWorldOptions.Create());
        var kept = new GameObject("kept").AddComponent<Probe>();
        world.Quit();
        // IsInstance reports false after quitting even though the next line still finds the
        // manager, so it cannot be used to tell whether one remains.
        Assert.False(Probe.IsInstance());
        Assert.Same(kept, Probe.instance);

        EngineObject.DestroyImmediate(kept.gameObject);
        // With the last manager gone and quitting under way, the search fails, nothing is created
        // and an error is logged.
        Assert.Null(Probe.instance);
        Assert.True(world.LogHas("ComponentSingleton Instance Init ERROR"));
    }

    [Fact]
    public void Destroying_the_registered_manager_clears_the_registration()
    {
        using var world = new World(TestWorldOptions.Create());
        var registered = new GameObject("a").AddComponent<Probe>();
        EngineObject.DestroyImmediate(registered.gameObject);
        // IsInstance only looks; reading instance here would create a new manager and hide the
        // result.
        Assert.False(Probe.IsInstance());
    }

    [Fact]
    public void Managers_of_different_worlds_never_meet()
    {
        using var one = new World(TestWorldOptions.Create());
        // Must be read before the second world is made, since instance then answers for that one.
        var inOne = Probe.instance;
        using var two = new World(TestWorldOptions.Create());
        Assert.NotSame(inOne, Probe.instance);
    }

    [Fact]
    public void The_base_load_calls_back_before_it_returns()
    {
        using var world = new World(TestWorldOptions.Create());
        var called = false;
        Probe.instance!.Load(() => called = true);
        Assert.True(called);
    }

    [Fact]
    public void An_immortal_keeps_its_registration_after_quitting()
    {
        using var world = new World(TestWorldOptions.Create());
        var keeper = Keeper.instance;
        world.Quit();
        Assert.Same(keeper, Keeper.instance);
        // The kept registration still counts after quitting, so a late second keeper is treated as
        // a duplicate and goes away.
        Assert.True(new GameObject("late").AddComponent<Keeper>() == null);
    }

    sealed class SlowToMake : Singleton<SlowToMake>
    {
        /// <summary>
        /// Static and never reset, so the expected count of 1 holds only while a single test uses
        /// this type.
        /// </summary>
        public static int made;
        public SlowToMake()
        {
            Interlocked.Increment(ref made);
            // The slow constructor keeps the first creation open long enough for the other threads
            // to ask in the meantime.
            Thread.Sleep(50);
        }
    }

    [Fact]
    public void A_plain_singleton_is_made_once_even_when_many_threads_ask_together()
    {
        const int threads = 8;
        using var start = new Barrier(threads);
        var seen = new SlowToMake[threads];
        var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
        {
            // The barrier releases all eight threads together, so that they compete for the first
            // creation.
            start.SignalAndWait();
            seen[i] = SlowToMake.instance;
        })).ToList();
        workers.ForEach(t => t.Start());
        // Joining before the checks ensures that every thread has filled its own slot of the
        // array.
        workers.ForEach(t => t.Join());

        Assert.Equal(1, SlowToMake.made);
        Assert.All(seen, s => Assert.Same(seen[0], s));
    }
}
