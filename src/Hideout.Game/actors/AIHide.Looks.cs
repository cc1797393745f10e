namespace Hideout.Game;

public sealed partial class AIHide
{
    const string SmileEffectPath = AssetPaths.SmileEffect;

    /// <summary>The user's hider comes back faint after a revive, with a full gauge, hidden.</summary>
    public void Revive()
    {
        stopTime = StandStillBudget;
        ActorCalls.ResetMoveAlertBell();
        ActorCalls.FadeFaint(transparentProcess);
        ActorCalls.FadeFaint(chTransparentProcess);
        SetMotion(MotionType.Idle);
    }

    /// <summary>End of the revive grace: both bodies opaque again.</summary>
    public void StopTransparent()
    {
        ActorCalls.FadeOff(transparentProcess);
        ActorCalls.FadeOff(chTransparentProcess);
    }

    /// <summary>Called by seeker vision: this hider is (or is no longer) within a seeker's hammer reach.</summary>
    public void SeeOutline(bool enable)
    {
        if (UserSeeks)
        {
            if (outline != null) outline.enabled = enable;
            if (chOutline != null) chOutline.enabled = enable;
        }
        possibleCaught = enable;
    }

    /// <summary>A random prop this hider can see nearby, for the seeker to search; none when there is none.</summary>
    public Transform? GetNearStructure()
    {
        nearStructures.Clear();
        var count = Physics.OverlapSphereNonAlloc(transform.position, viewRadius * 1.5f, overlap, targetMask);
        var cone = MathF.Min(viewAngle * 2f, 360f);
        for (var i = 0; i < count; i++)
        {
            var other = overlap[i];
            if (!other.CompareTag("Structure") || other.GetComponent<Structure>() == null) continue;
            // The limit applies to the angle itself here, not to half of it: a wide look around the hider.
            if (!Sight.InCone(transform, other.transform.position, cone * 2f)) continue;
            if (!Sight.Clear(transform.position, other.transform, obstacleMask)) continue;
            if (!nearStructures.Contains(other.transform)) nearStructures.Add(other.transform);
        }
        return nearStructures.Count == 0 ? null : nearStructures[Rand.Index(nearStructures.Count)];
    }

    public void StagePause(bool pause)
    {
        if (pause)
        {
            isStop = true;
            SetCanMove(false);
            StopCoroutine(randomPosRoutine);
            StopCoroutine(stepRoutine);
            return;
        }
        // A computer hider stopped mid-run takes its run up again, rather than standing in it through
        // the roam's wait; the roam follows its arrival as always.
        if (ai && motionType == MotionType.Move && target != null && player is { isCatch: false })
        {
            WalkTo(target.position);
            return;
        }
        RestartRoam();
    }

    /// <summary>End of the stage: walking stops and the hider takes its pose for the outcome.</summary>
    public void StageEnd()
    {
        isStop = true;
        if (pathAgent != null)
        {
            pathAgent.canMove = false;
            pathAgent.canSearch = false;
            pathAgent.enabled = false;
        }
        if (destinationSetter != null) destinationSetter.enabled = false;
        StopCoroutine(randomPosRoutine);
        StopCoroutine(stepRoutine);
        StopCoroutine(moveCheckRoutine);
        if (!ai) EndUserHidingCues();
        if (player != null && player.isCatch) return;

        ShowProp(false);
        ActorCalls.ReleaseEffect(speedUpEffect);
        if (!ai) ActorCalls.FadeOff(chTransparentProcess);
        var stage = CurrentStage;
        if (stage == null || playerAnimator == null) return;
        var userHides = stage.playerType == PlayerType.Hide;
        if (stage.isStageClear == userHides) Dance();
        else if (ai) playerAnimator.Play("Fail");
    }

    void Dance() => playerAnimator?.Play($"Dance{Rand.Int(1, 3)}");

    /// <summary>A speed pickup or the revive grace: a faster run for the bonus time; a second one restarts it.</summary>
    public void ItemSpeedUp()
    {
        var stages = StageManager.instance!;
        ActorCalls.CreateEffect(transform, EffectType.GetSpeedUp, false, 0f);
        speedUpEffect = ActorCalls.CreateEffect(transform, EffectType.SpeedUp, true, stages.m_itemSpeedUpMaintainTime);
        StopCoroutine(speedUpRoutine);
        speedUpRoutine = StartCoroutine(SpeedUp());
    }

    IEnumerator<Wait> SpeedUp()
    {
        var stages = StageManager.instance!;
        isSpeedUp = true;
        if (ai && pathAgent != null) pathAgent.maxSpeed = maxSpeed + stages.hideSpeedUpAddValue;
        yield return Wait.Seconds(stages.m_itemSpeedUpMaintainTime);
        ActorCalls.ReleaseEffect(speedUpEffect);
        ResetSpeed();
    }

    /// <summary>Ends a running speed-up at once; hiding or dying ends it.</summary>
    public void StopSpeedUp()
    {
        StopCoroutine(speedUpRoutine);
        speedUpRoutine = null;
        ResetSpeed();
    }

    void ResetSpeed()
    {
        isSpeedUp = false;
        if (pathAgent != null && isHideStart) pathAgent.maxSpeed = maxSpeed;
        speedUpEffect = null;
    }

    void SmileEffect(bool enable)
    {
        if (IsEventStage) return;
        if (smileEffects.Count == 0)
        {
            LoadSmileEffects();
            return;
        }
        if (!enable)
        {
            for (var i = 0; i < smileEffects.Count; i++) smileEffects[i].SetActive(false);
            return;
        }
        smileEffects[Rand.Index(smileEffects.Count)].SetActive(true);
        if (!ai) ActorCalls.PlaySound(SoundType.Smile);
    }

    void LoadSmileEffects()
    {
        var prefab = World.Current.Assets.Load<Prefab>(SmileEffectPath);
        if (prefab is null)
        {
            Log.WarnOnce("asset not found", SmileEffectPath);
            return;
        }
        var root = Instantiate(prefab, transform).transform;
        for (var i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i).gameObject;
            child.SetActive(false);
            smileEffects.Add(child);
        }
    }

    /// <summary>The manual hide control: stop and hide now, with no new walk.</summary>
    public void SetManualHide()
    {
        isManualHide = true;
        StopCoroutine(randomPosRoutine);
        isStop = true;
        SetCanMove(false);
        SetMotion(MotionType.Idle);
    }

    /// <summary>The manual show control: the roam starts again at once.</summary>
    public void SetManualShow() => RestartRoam();
}
