namespace Hideout.Engine;

/// <summary>
/// One running game: scene, clock, input, random source, prefs, assets, physics, services.
/// <see cref="Current"/> is thread-static, so class-wide accessors (Time, Rand, Prefs, Resources)
/// resolve to the world of the running frame and tests may run worlds in parallel.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic] static World? current;
    volatile bool quitRequested;

    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");
    public static World? CurrentOrNull => current;

    public World(WorldOptions options)
    {
        Headless = options.Headless;
        WallClock = options.WallClock;
        Log = new Logger(WallClock) { WriteToConsole = options.LogToConsole, ConsoleLevel = options.ConsoleLevel };
        if (options.LogFile is not null) Log.OpenFile(options.LogFile);
        Clock = new Clock();
        Random = new RandomSource(options.Seed);
        Seed = options.Seed;
        App = options.App;
        Haptics = options.Haptics;
        Clipboard = options.Clipboard ?? new MemoryClipboard();
        Input = new InputState();
        Dispatcher = new MainThreadDispatcher();
        Assets = new AssetRegistry();
        Services = new ServiceRegistry();
        Scene = new SceneGraph(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        MakeCurrent();
        Prefs = options.Prefs;
        Prefs.ReportTo(Log);
    }

    public bool Headless { get; }
    public int Seed { get; }
    public Logger Log { get; }
    /// <summary>The date and time of day, as opposed to <see cref="Clock"/>, the game's own time.</summary>
    public TimeProvider WallClock { get; }
    public Clock Clock { get; }
    public RandomSource Random { get; }
    public PrefsStore Prefs { get; }
    public IAppInfo App { get; }
    public IHaptics Haptics { get; set; }
    public IClipboard Clipboard { get; }
    public InputState Input { get; }
    public MainThreadDispatcher Dispatcher { get; }
    public AssetRegistry Assets { get; }
    public ServiceRegistry Services { get; }
    public SceneGraph Scene { get; }
    public RoutineScheduler Routines { get; }
    public TweenRunner Tweens { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public IRenderer? Renderer { get; set; }
    /// <summary>The one pause path: focus loss, a minimised window, menus and ad cards hold it.</summary>
    public GamePause Pause => Clock.Pause;

    public bool IsQuitting { get; private set; }
    public bool QuitRequested => quitRequested;
    public bool IsFocused { get; private set; } = true;

    /// <summary>Makes this the world that class-wide accessors on this thread resolve to.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>
    /// Runs exactly one frame: main-thread work and input, clock, Start of new components,
    /// Update, sound voices, routines and tweens, physics, LateUpdate, draw, end-of-frame routines,
    /// deferred destroys, then the prefs write-behind.
    /// </summary>
    public void Step(float dt)
    {
        var previousWorld = current;
        var previousContext = SynchronizationContext.Current;
        current = this;
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
        try
        {
            Dispatcher.Drain();
            Input.BeginFrame();
            Clock.Advance(dt);
            Scene.RunStarts();
            Scene.RunUpdates();
            Services.Get<AudioMixer>()?.Tick(Clock);
            Routines.RunFramePhase();
            Tweens.Run();
            Physics.Step();
            Scene.RunLateUpdates();
            Renderer?.Render(this);
            Routines.RunEndOfFramePhase();
            Scene.RunDeferredDestroys();
            Prefs.SaveIfDirty();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
            current = previousWorld ?? this;
        }
    }

    /// <summary>Runs frames at a fixed step, for tests and headless runs.</summary>
    public void Run(int frames, float dt)
    {
        for (var i = 0; i < frames; i++) Step(dt);
    }

    /// <summary>Asks the program loop to end after this frame; safe from any thread, a signal handler's included.</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>Pauses the game clock while the window is out of focus and tells every component.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        Pause.Set(PauseReason.FocusLost, !focused);
        Log.Write(LogLevel.Info, "window focus", focused);
        current = this;
        Scene.SendApplicationFocus(focused);
    }

    /// <summary>Sends OnApplicationQuit, then writes the prefs.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        current = this;
        IsQuitting = true;
        Scene.SendApplicationQuit();
        Prefs.SaveIfDirty();
    }

    /// <summary>Closes the log and lets go of the prefs' hold on their folder.</summary>
    public void Dispose()
    {
        Services.Dispose();
        Log.Dispose();
        (Prefs as IDisposable)?.Dispose();
        if (ReferenceEquals(current, this)) current = null;
    }
}
