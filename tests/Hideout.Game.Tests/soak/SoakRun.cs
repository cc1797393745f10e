using Hideout.Engine;

namespace Hideout.Game.Tests.Soak;

/// <summary>
/// The whole game played headless by the autoplay bot at a coarse fixed step, with the house-ad
/// network answering videos as the desktop does; it runs one finished stage at a time.
/// </summary>
internal sealed class SoakRun : IDisposable
{
    public const float Dt = 1f / 20f;
    /// <summary>Game seconds one stage may take, flow and videos included, before the run counts as stuck.</summary>
    const float StageSecondsLimit = AutoPlayer.StuckSeconds + 60f;

    public readonly World World;
    public readonly AutoPlayer Bot;
    public readonly MemoryPrefs Prefs = new();

    /// <summary>A run on the fixture key; <paramref name="settings"/> adds build settings (the house-ad switches), <paramref name="gameData"/> a stored "GameData" record to resume, <paramref name="day"/> the date it is played on.</summary>
    public SoakRun(int seed, IReadOnlyDictionary<string, string>? settings = null, string? gameData = null, DateOnly? day = null)
    {
        if (gameData is not null) Prefs.SetString(UserDataManager.GameDataKey, AES256Cipher.AES_encrypt(gameData, GameWorld.TestSaveKey));
        World = new World(TestWorldOptions.Create(seed, prefs: Prefs, wallClock: TestClock.Create(day)));
        var values = new Dictionary<string, string>(settings ?? new Dictionary<string, string>()) { [GameSettings.SaveKeyName] = GameWorld.TestSaveKey };
        World.Services.Set(new GameSettings(values));
        AnalyticsServices.Use(World, new RecordingAnalytics());
        World.Services.Set<IRemoteConfigService>(new ScriptedRemoteConfig(World.WallClock));
        World.Services.Set<INotificationService>(new RecordingNotificationService());
        World.Services.Set<IBannerHttp>(new ScriptedBannerHttp(World.Dispatcher));
        MainScene.Build(World);
        Bot = AutoPlayer.Attach(World, seed);
    }

    public AutoPlayTally Tally => Bot.Tally;

    /// <summary>Steps until one more stage has been played and the next one stands in its lobby; <paramref name="eachFrame"/> looks at every frame on the way.</summary>
    public void PlayOneStage(Action? eachFrame = null)
    {
        var target = Tally.StagesPlayed + 1;
        var frames = (int)(StageSecondsLimit / Dt);
        for (var i = 0; i < frames && Tally.StagesPlayed < target; i++)
        {
            World.Step(Dt);
            eachFrame?.Invoke();
        }
        Assert.True(Tally.StagesPlayed >= target, $"stage {target} did not finish within {StageSecondsLimit} s of play: {string.Join(" | ", World.Log.RecentLines().TakeLast(4))}");
    }

    public void Dispose() => World.Dispose();
}
