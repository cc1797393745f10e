namespace Hideout.Game;

/// <summary>
/// Runs the load chain once, before its first frame: the tables, then the managers in a fixed
/// order, counting their callbacks; the last callback hands over to the game manager.
/// </summary>
public sealed class LoadingManager : ComponentSingleton<LoadingManager>
{
    readonly List<Action<Action>> loadList = new();
    int loadCount;

    // Nothing asks for the loading component, so it never registers as an instance.
    protected override void Awake() { }

    protected override void Start()
    {
        loadList.Add(TableManager.instance!.LoadGameTable);
        RunPhase(TableLoaded);
    }

    /// <summary>The managers' loads in the order the chain calls them; the save comes first because the others read it.</summary>
    internal static Action<Action>[] ManagerLoadSteps() =>
    [
        UserDataManager.instance!.Load,
        GameManager.instance!.Load,
        StageManager.instance!.Load,
        UIManager.instance!.Load,
        TimeManager.instance!.Load,
        EffectManager.instance!.Load,
        SoundManager.instance!.Load,
    ];

    /// <summary>
    /// Calls every step of the phase in order. The count is set before the first call because steps
    /// may call back before they return; a step that never calls back stops the chain here.
    /// </summary>
    void RunPhase(Action done)
    {
        var steps = loadList.ToArray();
        loadCount = steps.Length;
        foreach (var step in steps) step(done);
    }

    void TableLoaded()
    {
        if (loadCount-- != 1) return;
        loadList.Clear();
        loadList.AddRange(ManagerLoadSteps());
        RunPhase(ManagerLoaded);
    }

    void ManagerLoaded()
    {
        if (loadCount-- != 1) return;
        loadList.Clear();
        GameManager.instance!.InitLoadGame();
    }
}
