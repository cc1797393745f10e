namespace Hideout.Game;

/// <summary>
/// The bot that plays the user's part (--autoplay). It is the world's input source: each frame it lets
/// the real devices write first, then taps the topmost button it wants with the pointer, leans the
/// gamepad stick to steer and presses Space where the user would let go of the joystick. Switched to
/// the keyboard or the gamepad alone, it walks focus to the button and presses it, and steers with
/// the move keys or the pad.
/// </summary>
public sealed class AutoPlayer : IInputSource
{
    /// <summary>Game time without a finished stage after which the run counts as stuck.</summary>
    public const float StuckSeconds = 300f;
    const int WatchVideoPercent = 80;
    const float PlayShotSeconds = 4f;

    readonly World world;
    readonly IInputSource? devices;
    readonly AutoplayInput mode;
    readonly Bindings bindings;
    readonly FocusTapper tapper;
    readonly Random random;
    readonly ReachableButtons buttons = new();
    readonly PopupAnswers answers;
    readonly ReplayWatch replays;
    readonly DailyVisit daily = new();
    readonly RecordsVisit records = new();
    readonly SeekerPilot seeker;
    readonly HiderPilot hider;
    readonly AutoPlayTally tally = new();
    readonly RunHealth health;
    readonly ScreenWatch screens = new();
    bool gaveUp;
    bool reachedPlay;
    int stagesChecked;
    bool tapHeld;
    Vector2 tapPoint;
    float nextTap;
    Stage? pilotStage;
    PlayerType pilotRole;
    HouseAdCard? adSeen;
    bool watchAd;
    int stagesAtLastProgress;
    float lastProgress;
    bool stuckReported;
    float playShotAt = float.MaxValue;
    Stage? hammerTimeShotOf;

    public AutoPlayer(World world, int seed, IInputSource? devices = null, AutoplayInput mode = AutoplayInput.Pointer)
    {
        this.world = world;
        this.devices = devices;
        this.mode = mode;
        bindings = Bindings.Of(world);
        tapper = new FocusTapper(mode);
        random = new Random(seed);
        answers = new PopupAnswers(random);
        replays = new ReplayWatch(random);
        seeker = new SeekerPilot(random);
        hider = new HiderPilot(random);
        health = new RunHealth(world);
    }

    public AutoPlayTally Tally => tally;
    public RunHealth Health => health;

    /// <summary>True while a stage is in play: started and not yet ended.</summary>
    public bool InPlay => tally.Current is { StagePlay: true, IsStagePlayEnd: false };
    /// <summary>Called with a short name when the bot acts on a screen or a stage has been in play a few seconds.</summary>
    public Action<string>? ScreenPassed { get; set; }

    /// <summary>Runs once when the run ends: the end-of-run checks, a run that never played or ended standing on one screen included.</summary>
    public void EndRun() => health.AtEnd(reachedPlay, screens.StoodFor((float)world.Clock.unscaledTimeAsDouble));

    /// <summary>Installs a bot as the world's input source, keeping the devices it had.</summary>
    public static AutoPlayer Attach(World world, int seed, AutoplayInput mode = AutoplayInput.Pointer)
    {
        var bot = new AutoPlayer(world, seed, world.Input.Source, mode);
        world.Input.Source = bot;
        return bot;
    }

    public void Poll(InputState input)
    {
        devices?.Poll(input);
        var now = (float)world.Clock.unscaledTimeAsDouble;
        tally.Observe();
        if (tally.StagesPlayed != stagesChecked)
        {
            stagesChecked = tally.StagesPlayed;
            health.AfterStage(world, tally);
        }
        health.EachFrame(world, tally.Current);
        reachedPlay |= InPlay;
        WatchProgress(now);
        var playing = Steer(input, now);
        Tap(input, now);
        WatchScreen(input, now, playing);
    }

    /// <summary>Steers the user's character while a stage is in play; false when there is nothing to steer.</summary>
    bool Steer(InputState input, float now)
    {
        var stage = tally.Current;
        var user = stage != null ? stage.Player : null;
        var joystick = UIManager.IsInstance() ? UIManager.instance!.Joystick : null;
        var playing = stage != null && user != null && joystick != null && joystick.gameObject.activeInHierarchy
            && stage.StagePlay && !stage.IsStagePlayEnd && !stage.IsStagePause && !user.IsCatch;
        if (!playing)
        {
            Drive(input, Vector2.Zero, false);
            return false;
        }
        if (!ReferenceEquals(stage, pilotStage) || user!.PlayerType != pilotRole)
        {
            pilotStage = stage;
            pilotRole = user!.PlayerType;
            if (pilotRole == PlayerType.Seek) seeker.Begin(user, now);
            else hider.Begin(user, now);
            playShotAt = now + PlayShotSeconds;
        }
        if (now >= playShotAt)
        {
            playShotAt = float.MaxValue;
            ScreenPassed?.Invoke(pilotRole == PlayerType.Seek ? "play-seek" : "play-hide");
        }
        var release = false;
        var thirdPerson = GameManager.instance!.CameraTPS;
        var stick = pilotRole == PlayerType.Seek ? seeker.Drive(stage!, user, thirdPerson, now, out release) : hider.Drive(stage!, user, now);
        Drive(input, stick, release);
        if (pilotRole == PlayerType.Seek && seeker.NearHammerTime && !ReferenceEquals(hammerTimeShotOf, stage))
        {
            hammerTimeShotOf = stage;
            ScreenPassed?.Invoke("play-seek-hammer-time");
        }
        return true;
    }

    /// <summary>The stick and the swing on the bot's device: the pad's stick and A, or the move keys and Space.</summary>
    void Drive(InputState input, Vector2 stick, bool release)
    {
        const float lean = 0.38f;
        if (mode == AutoplayInput.Keys)
        {
            input.SetKey(bindings[InputAction.MoveRight].key, stick.X > lean);
            input.SetKey(bindings[InputAction.MoveLeft].key, stick.X < -lean);
            input.SetKey(bindings[InputAction.MoveUp].key, stick.Y > lean);
            input.SetKey(bindings[InputAction.MoveDown].key, stick.Y < -lean);
        }
        else if (devices is null || stick != Vector2.Zero || mode == AutoplayInput.Pad) input.gamepadLeftStick = stick;
        if (mode == AutoplayInput.Pad) input.SetGamepadButton(bindings[InputAction.Swing].pad ?? GamepadButton.A, release);
        else input.SetKey(bindings[InputAction.Swing].key, release);
    }

    void Tap(InputState input, float now)
    {
        if (tapper.Busy)
        {
            StepFocus(input);
            return;
        }
        if (tapHeld)
        {
            input.SetPointer(tapPoint, false);
            tapHeld = false;
            return;
        }
        if (now < nextTap || WaitingOnVideo() || PickerDrawing() || replays.Watching(now)) return;
        buttons.Scan(world);
        screens.Saw(buttons.Found, now);
        var lobby = UIManager.IsInstance() && UIManager.instance!.m_choiceSeeHide is { activeInHierarchy: true };
        var choice = replays.Choose(buttons.Found, tally.Current, now) ?? daily.Choose(buttons.Found, lobby, tally.StagesPlayed)
            ?? records.Choose(buttons.Found, lobby) ?? answers.Choose(buttons.Found, lobby);
        nextTap = now + 0.35f + (float)random.NextDouble() * 0.6f;
        if (choice is null) return;
        if (mode == AutoplayInput.Pointer) ScreenPassed?.Invoke(choice.name);
        Press(input, choice);
    }

    /// <summary>Taps the button, or on the keyboard or pad walks focus to it and presses it.</summary>
    void Press(InputState input, Button button)
    {
        if (mode != AutoplayInput.Pointer)
        {
            tapper.Aim(button);
            StepFocus(input);
            return;
        }
        if (button.transform is not RectTransform rt) return;
        tapPoint = rt.screenCenter;
        input.SetPointer(tapPoint, true);
        tapHeld = true;
    }

    /// <summary>One key of the walk to a button; the screen counts as passed when focus stands on its button.</summary>
    void StepFocus(InputState input)
    {
        if (tapper.Step(world, input) is { } focused) ScreenPassed?.Invoke(focused.name);
    }

    /// <summary>A screen the bot has stood on too long: first its way out, in the end the end of the run with an error.</summary>
    void WatchScreen(InputState input, float now, bool playing)
    {
        switch (screens.Check(now, playing))
        {
            case ScreenVerdict.TakeWayOut when !tapHeld && !tapper.Busy:
                buttons.Scan(world);
                if (PopupAnswers.WayOut(buttons.Found) is not { } way) break;
                Log.Warn("autoplay stood on one screen, taking its way out", way.name);
                Press(input, way);
                break;
            case ScreenVerdict.GiveUp when !gaveUp:
                gaveUp = true;
                Log.Error("autoplay stuck on one screen, run ended", screens.Screen);
                world.RequestQuit();
                break;
        }
    }

    /// <summary>The disguise picker draws its props over a few frames; a player never answers it before they show.</summary>
    static bool PickerDrawing() =>
        UIManager.IsInstance() && UIManager.instance!.m_uiHideSelectRandom is { gameObject.activeInHierarchy: true, IsDrawn: false };

    /// <summary>A rewarded house ad is mostly watched to its reward, now and then closed early.</summary>
    bool WaitingOnVideo()
    {
        if (!AdMediationManager.IsInstance() || AdMediationManager.instance!.Sdk is not HouseAdNetwork network) return false;
        if (network.Showing != HouseAdKind.Rewarded || network.Card is null) return false;
        if (!ReferenceEquals(network.Card, adSeen))
        {
            adSeen = network.Card;
            watchAd = random.Next(1, 101) <= WatchVideoPercent;
        }
        return watchAd && !network.RewardEarned;
    }

    void WatchProgress(float now)
    {
        if (tally.StagesPlayed != stagesAtLastProgress || lastProgress == 0f)
        {
            stagesAtLastProgress = tally.StagesPlayed;
            lastProgress = now;
            stuckReported = false;
            return;
        }
        if (stuckReported || now - lastProgress < StuckSeconds) return;
        stuckReported = true;
        Log.Error("autoplay stuck at stage", StageManager.IsInstance() ? StageManager.instance!.CurrentStageNo : 0);
        buttons.Scan(world);
        Log.Warn("autoplay stuck with buttons", string.Join(",", buttons.Found.Select(b => b.name)));
    }
}
