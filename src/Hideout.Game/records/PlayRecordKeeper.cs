namespace Hideout.Game;

/// <summary>
/// Keeps the player's record up to date: from a stage's start it follows the go (the longest stretch
/// a hider stays uncaught, the hiders a seeker has caught, the catches of the player's hider and
/// their reasons) and adds the outcome to the record when the stage ends, or, for a go quit before
/// its end, when the stage is left. Gold earned is counted as it comes. Between stages it does nothing.
/// </summary>
public sealed class PlayRecordKeeper : ComponentSingleton<PlayRecordKeeper>, IUpdate
{
    PlayRecords? records;
    Stage? stage;
    PlayerType role;
    DateOnly? dailyDay;
    float hidden;
    float longestHidden;
    int hidersCaught;
    int timesCaught;
    readonly List<CatchKind> catches = new();
    internal RecordsScreen? screen;
    ReplayRecorder? recorder;
    UserDataManager? save;

    /// <summary>The record, read from the save the first time it is needed once the save is read; before that an empty one that stores nothing.</summary>
    public PlayRecords Records =>
        records ?? (UserDataManager.instance is { IsRead: true } read ? records = PlayRecords.Load(read) : PlayRecords.Unread);

    protected override void Start()
    {
        recorder = ReplayRecorder.instance;
        if (recorder != null) recorder.UserCaught += OnUserCaught;
        save = UserDataManager.instance;
        if (save != null) save.GoldAdded += OnGoldAdded;
    }

    protected override void OnDestroy()
    {
        if (recorder != null) recorder.UserCaught -= OnUserCaught;
        if (save != null) save.GoldAdded -= OnGoldAdded;
        base.OnDestroy();
    }

    /// <summary>Runs where the stage reports its start: the go is followed from here.</summary>
    internal static void StageStarted(Stage started, PlayerType role)
    {
        if (!IsInstance()) return;
        var keeper = instance!;
        keeper.stage = started;
        keeper.role = role;
        keeper.dailyDay = DailyArena.Playing?.Day;
        keeper.hidden = keeper.longestHidden = 0f;
        keeper.hidersCaught = keeper.timesCaught = 0;
        keeper.catches.Clear();
    }

    /// <summary>Runs as the stage is taken down for the next one: a go quit before its end counts as played, not cleared.</summary>
    internal static void StageLeft(Stage left)
    {
        if (IsInstance() && ReferenceEquals(instance!.stage, left)) instance.Add(left);
    }

    void IUpdate.Update()
    {
        if (stage == null) return;
        if (stage.IsStagePlayEnd)
        {
            Add(stage);
            return;
        }
        if (!stage.StagePlay || stage.IsStagePause) return;
        if (role == PlayerType.Seek) hidersCaught = Math.Max(hidersCaught, stage.Caught);
        else if (stage.Player is { IsCatch: false })
        {
            hidden += Time.deltaTime;
            longestHidden = MathF.Max(longestHidden, hidden);
        }
    }

    void OnUserCaught(CatchKind? kind)
    {
        if (stage == null) return;
        timesCaught++;
        hidden = 0f;
        if (kind is { } known) catches.Add(known);
    }

    void OnGoldAdded(int value) => Records.AddGold(value);

    void Add(Stage ended)
    {
        var caught = role == PlayerType.Seek ? Math.Max(hidersCaught, ended.Caught) : 0;
        var outcome = new StageOutcome(role, ended.IsStageClear, caught, timesCaught, longestHidden, catches.ToArray(), dailyDay);
        stage = null;
        Records.Add(outcome, DailyArena.instance!.Today);
        Log.Info("player record counted a stage, cleared", outcome.Cleared ? 1 : 0);
    }
}
