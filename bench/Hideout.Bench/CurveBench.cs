using Hideout.Desktop;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>
/// The difficulty curve: every shipped stage in both roles (event stages in theirs) over a few seeds
/// at one level, the user's part played by the autoplay bot, headless. Per band of stages it prints
/// the user's clear rates, how computer hiders hide and how the computer seeker searches and catches.
/// dotnet run -c Release --project bench/Hideout.Bench -- curve [easy|normal|hard] [seeds]
/// </summary>
public static class CurveBench
{
    const float Dt = 1f / 20f;
    const float PlaySecondsLimit = 180f;
    static readonly (string Name, int Last)[] Bands = [("1-3", 3), ("4-7", 7), ("8-15", 15), ("16-25", 25), ("26+", int.MaxValue)];

    public static int Run(string[] args)
    {
        var level = args.Length > 0 && Enum.TryParse<DifficultyLevel>(args[0], true, out var l) ? l : DifficultyLevel.Normal;
        var seeds = args.Length > 1 && int.TryParse(args[1], out var n) && n > 0 ? n : 3;
        var bands = Bands.ToDictionary(b => b.Name, _ => new CurveTally());
        var events = new CurveTally();
        var perStage = new SortedDictionary<(int, BenchStages.Kind), (int Plays, int Clears)>();
        var notStarted = 0;
        for (var seed = 1; seed <= seeds; seed++)
        {
            var run = new BenchGame(seed);
            try
            {
                var count = StageManager.instance!.StageListCount;
                for (var no = 1; no <= count; no++)
                {
                    var kinds = StageManager.instance!.IsEventStage(no) ? [BenchStages.Kind.Event] : new[] { BenchStages.Kind.Hider, BenchStages.Kind.Seeker };
                    foreach (var kind in kinds)
                    {
                        Difficulty.Current = level;
                        if (!BenchStages.Play(run.World, no, kind))
                        {
                            // The bot can leave the flow on a screen that holds a start (a replay, an offer): a fresh game takes the stage up.
                            run.Dispose();
                            run = new BenchGame(seed * 1000 + no);
                            Difficulty.Current = level;
                            if (!BenchStages.Play(run.World, no, kind))
                            {
                                notStarted++;
                                continue;
                            }
                        }
                        var tally = kind == BenchStages.Kind.Event ? events : bands[Bands.First(b => no <= b.Last).Name];
                        var cleared = PlayOut(run.World, run.Bot, run.Devices, tally);
                        var key = (no, kind);
                        var (plays, clears) = perStage.GetValueOrDefault(key);
                        perStage[key] = (plays + 1, clears + (cleared ? 1 : 0));
                    }
                }
            }
            finally
            {
                run.Dispose();
            }
        }
        Print(level, seeds, bands, events, perStage, notStarted);
        return 0;
    }

    /// <summary>A headless game with its own data folder and the bot ready to steer.</summary>
    sealed class BenchGame : IDisposable
    {
        readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hideout-curve-bench-");
        public readonly World World;
        public readonly IInputSource? Devices;
        public readonly AutoPlayer Bot;

        public BenchGame(int seed)
        {
            World = new World(TestWorldOptions.Create(seed, app: new DesktopAppInfo(data.FullName)));
            MainScene.Build(World);
            World.Run((int)(3f / Dt), Dt);
            Devices = World.Input.Source;
            Bot = new AutoPlayer(World, seed, Devices);
        }

        public void Dispose()
        {
            World.Dispose();
            if (data.Exists) data.Delete(true);
        }
    }

    /// <summary>Steers the stage to its end with the bot; true when the user cleared it.</summary>
    static bool PlayOut(World world, AutoPlayer bot, IInputSource? devices, CurveTally tally)
    {
        var stage = StageManager.instance!.CurrentStage!;
        var watch = new CurveWatch(stage, tally);
        world.Input.Source = bot;
        for (var t = 0f; t < PlaySecondsLimit && !stage.isStagePlayEnd; t += Dt)
        {
            world.Step(Dt);
            watch.Observe((float)world.Clock.timeAsDouble);
        }
        // The bot answers the result screens and popups until the next stage is built, as a player would.
        for (var t = 0f; t < PlaySecondsLimit && ReferenceEquals(StageManager.instance!.CurrentStage, stage); t += Dt) world.Step(Dt);
        world.Input.Source = devices;
        // A replay the bot opened on the result screen would hold the next stage's start.
        if (EngineObject.FindObjectOfType<ReplayScreen>() is { IsOpen: true } replay) replay.Close_OnClick();
        var userHid = stage.playerType == PlayerType.Hide;
        if (userHid) tally.HidePlays++; else tally.SeekPlays++;
        if (stage.isStageClear && userHid) tally.HideClears++;
        if (stage.isStageClear && !userHid) tally.SeekClears++;
        return stage.isStageClear;
    }

    static void Print(DifficultyLevel level, int seeds, Dictionary<string, CurveTally> bands, CurveTally events,
        SortedDictionary<(int, BenchStages.Kind), (int Plays, int Clears)> perStage, int notStarted)
    {
        Console.WriteLine($"curve at {level}, seeds 1-{seeds}, {perStage.Values.Sum(v => v.Plays)} stages played, {notStarted} did not start");
        Console.WriteLine(CurveTally.Header);
        foreach (var (name, tally) in bands)
            if (tally.HidePlays + tally.SeekPlays > 0) Console.WriteLine(tally.Row(name));
        Console.WriteLine(events.Row("events"));
        var low = perStage.Where(s => s.Key.Item2 != BenchStages.Kind.Event).OrderBy(s => (float)s.Value.Clears / s.Value.Plays).Take(6)
            .Select(s => $"{s.Key.Item1} {s.Key.Item2} {100f * s.Value.Clears / s.Value.Plays:F0} %");
        Console.WriteLine($"lowest stages: {string.Join(", ", low)}");
        // Every stage's clears, hider then seeker, so an outlier shows beside its neighbours.
        var rows = perStage.GroupBy(s => s.Key.Item1).Select(g => $"{g.Key} {string.Join("/", g.Select(s => $"{100f * s.Value.Clears / s.Value.Plays:F0}"))}");
        Console.WriteLine($"per stage, hide/seek or event %: {string.Join(", ", rows)}");
    }
}
