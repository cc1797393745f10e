/*
 * Turns the characters standing on a stage into the roster that plays it. StageStart checks that
 * no roster exists, records the role and starts RosterSetUp, which waits for the turntable, draws
 * props and names, then converts the characters one at a time. Characters move from createPlayers
 * into players, and each new hider raises catchCount, which CatchPlayer later counts down to the
 * clear. The event start shares the guard, the turntable wait and the conversion helpers.
 */
namespace Hideout.Game;

public sealed partial class Stage
{
    const int DrawnPropCount = 7;
    const float ConvertInterval = 0.15f;
    const float EventConvertInterval = 0.02f;

    Routine? rosterSetUp;
    readonly List<int> propIndexes = new();
    List<int> nickNameOrder = new();

    /// <summary>The user chose a role: builds the roster, runs the hide countdown, then starts play.</summary>
    public void StageStart(PlayerType _playerType)
    {
        // Checked before anything is logged or counted, so an ignored start leaves no event and no
        // play count.
        if (!CanBuildRoster()) return;
        var stageNo = StageManager.instance!.CurrentStageNo;
        LevelEvents.Level("level_started", stageNo);
        LevelEvents.Send(_playerType == PlayerType.Hide ? "StageStartHide" : "StageStartSeek", "level", stageNo);
        PlayRecordKeeper.StageStarted(this, _playerType);

        stagePlay = false;
        playerType = _playerType;
        player = null;
        hideCount = GameManager.instance!.HideCount;
        var stages = StageManager.instance!;
        stages.EndCameraRotation();
        stages.StagePlayCount += 1;
        rosterSetUp = StartCoroutine(RosterSetUp());
        getKey = false;
    }

    // The standing characters are consumed by the first roster set-up; a second start (a double tap) would find none.
    bool CanBuildRoster()
    {
        // The two tests cover different times: the routine runs for a while with players still
        // empty, and once it has ended the filled roster blocks another start.
        if (rosterSetUp is { IsRunning: true } || players.Count > 0)
        {
            Log.Warn("stage already started, start ignored", name);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Polls once a frame until the turntable reads End, then sets it to None; with no turntable it
    /// finishes at once, so set-up goes on.
    /// </summary>
    IEnumerator<Wait> WaitForTurntable()
    {
        var rotation = GameManager.instance!.Rotation;
        var turntable = rotation != null ? rotation.GetComponent<StageRotation>() : null;
        if (turntable == null) yield break;
        while (turntable.StageRotType != StageRotType.End) yield return Wait.NextFrame;
        turntable.StageRotType = StageRotType.None;
    }

    IEnumerator<Wait> RosterSetUp()
    {
        yield return Wait.For(StartCoroutine(WaitForTurntable()));

        propIndexes.Clear();
        for (var i = 0; i < DrawnPropCount; i++) propIndexes.Add(Rand.Index(m_loadProps.Count));
        // The user's character sits at index 0 and is converted first, so the chosen prop goes to
        // the front; the list then holds 8 entries, not 7.
        if (playerType == PlayerType.Hide) propIndexes.Insert(0, StageManager.instance!.HideSelectIndex);
        yield return Wait.NextFrame;

        // The nick-name table may still be loading: wait for it.
        while ((nickNameOrder = CommonFunc.ShuffleIndex(TableManager.instance!.UserNickNameList.Count)).Count == 0)
            yield return Wait.NextFrame;

        SetRosterSpeeds(alwaysSetSeekSpeed: false);
        players = new List<Player>();
        // The lower bound of 1 keeps the user's slot 0 out of the draw, and Max stops the upper
        // bound from dropping below it. With 8 characters the bounds are 1 and 7.
        seekIndex = DailyArena.Playing?.SeekerSlot(createPlayers.Count - 1) ?? Rand.Int(1, Math.Max(createPlayers.Count - 1, 1));

        if (playerType == PlayerType.Seek)
        {
            AddUserSeeker();
            for (var i = 1; i < createPlayers.Count; i++)
            {
                yield return Wait.Seconds(ConvertInterval);
                ConvertToHider(i, NickName(i), NextProp(i));
            }
        }
        else
        {
            for (var i = 0; i < createPlayers.Count; i++)
            {
                if (i == seekIndex)
                {
                    AddStandingToRoster(i, NickName(i));
                    continue;
                }
                yield return Wait.Seconds(ConvertInterval);
                ConvertToHider(i, NickName(i), NextProp(i));
            }
        }

        yield return Wait.Seconds(0.1f);
        createPlayers = new List<GameObject>();
        AssignRoles();

        yield return Wait.Seconds(0.1f);
        var gm = GameManager.instance!;
        gm.CameraFollow?.SetType(playerType == PlayerType.Seek && !gm.IsCPICamera ? CameraType.Hide : CameraType.Move);
        SetHide();
        StartCoroutine(HideCountdown());
    }

    /// <summary>
    /// Hide play stores just the upgrade's bonus; seek play stores the character's speed plus the
    /// bonus, so 5 with a bonus of 0.5 gives 5.5 for both seeker speeds.
    /// </summary>
    void SetRosterSpeeds(bool alwaysSetSeekSpeed)
    {
        var info = TableManager.instance!.GetChInfo(UserDataManager.instance!.EquipChId);
        var add = info is null ? 0f : TableManager.instance!.GetCurrentUpgradeInfo(UpgradeType.Speed)?.addValue ?? 0f;
        var stages = StageManager.instance!;
        if (playerType == PlayerType.Hide)
        {
            stages.HideSpeedAddValue = add;
            return;
        }
        // In this camera mode a normal start leaves the seeker speeds alone; an event start passes
        // true and goes on to set them.
        if (!alwaysSetSeekSpeed && GameManager.instance!.IsCPITPSCamera) return;
        // Without a table row there is no character speed to start from: the scene's speeds stay.
        if (info is null) return;
        stages.SeekMovementSpeed = info.moveSpeed + add;
        stages.SeekMovementSpeedTPS = info.moveSpeed + add;
    }

    /// <summary>
    /// Needs nickNameOrder filled, or the remainder divides by zero; RosterSetUp waits for that.
    /// With 5 names, index 6 takes entry 1.
    /// </summary>
    string NickName(int rosterIndex)
    {
        var names = TableManager.instance!;
        // A short table repeats its names rather than running past its end.
        return names.GetNickNameIndex(nickNameOrder[rosterIndex % nickNameOrder.Count]);
    }

    Prefab? NextProp(int rosterIndex)
    {
        var gm = GameManager.instance!;
        // Index 0 is the user, so hider 1 takes entry 0; past the end of this list, or at a null
        // entry, the drawn props apply.
        if (playerType == PlayerType.Seek && gm.IsCPICamera && gm.TestLoadHides.Count > 0
            && rosterIndex - 1 < gm.TestLoadHides.Count && gm.TestLoadHides[rosterIndex - 1] is { } showcase)
            return showcase;
        if (m_loadProps.Count == 0 || propIndexes.Count == 0) return null;
        return m_loadProps[propIndexes[0]];
    }

    void AddUserSeeker()
    {
        var user = createPlayers[0].GetComponent<Player>();
        if (user == null)
        {
            Log.Error("user character has no Player", createPlayers[0].name);
            return;
        }
        user.PlayerIndex = 0;
        players.Add(user);
    }

    /// <summary>
    /// Leaves catchCount alone because the computer seeker comes through here too; ConvertToHider
    /// adds the one for a hider.
    /// </summary>
    void AddStandingToRoster(int rosterIndex, string nickName)
    {
        var standing = createPlayers[rosterIndex].GetComponent<Player>();
        if (standing == null) return;
        standing.PlayerIndex = rosterIndex;
        standing.PlayerName = nickName;
        players.Add(standing);
    }

    /// <summary>Turns standing character <paramref name="rosterIndex"/> into a hide prop that wears its model.</summary>
    void ConvertToHider(int rosterIndex, string nickName, Prefab? prop)
    {
        var standingObject = createPlayers[rosterIndex];
        var standing = standingObject.GetComponent<Player>();
        if (prop is null)
        {
            // No hide props on this stage: the character hides as itself.
            Log.WarnOnce("stage has no hide props, characters hide as themselves", name);
            AddStandingToRoster(rosterIndex, nickName);
            catchCount += 1;
            return;
        }
        var hiderObject = Instantiate(prop, standingObject.transform.parent);
        hiderObject.transform.localPosition = Vector3.Zero;
        var hider = hiderObject.GetComponent<Player>();
        if (hider == null)
        {
            Log.Error("hide prop has no Player", prop.path);
            Destroy(hiderObject);
            AddStandingToRoster(rosterIndex, nickName);
            catchCount += 1;
            return;
        }
        hider.PlayerIndex = rosterIndex;
        hider.PlayerName = nickName;
        players.Add(hider);
        EffectManager.instance!.CreateEffect(hider.transform, EffectType.CreateHide, hider.transform.position, false, false, 0f);
        standing?.SetEmptyPlayer(hider);
        Destroy(standingObject);
        // Event stages pass a prop without filling this list, hence the test. A prop without a
        // Player returns earlier and leaves its index at the front for the next hider.
        if (propIndexes.Count > 0) propIndexes.RemoveAt(0);
        catchCount += 1;
    }
}
