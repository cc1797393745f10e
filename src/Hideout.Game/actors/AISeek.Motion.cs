namespace Hideout.Game;

public sealed partial class AISeek
{
    /// <summary>Switches the seeker's motion and its animator state; ignored once the stage has ended.</summary>
    public void SetMotion(MotionType motion)
    {
        if (StageEnded) return;
        motionType = motion;
        if (animator == null) return;
        switch (motion)
        {
            case MotionType.Idle:
                if (!ai) ActorCalls.ShowSeekerTutorials(move: !SeekerTutorialDone, attack: false);
                QuestionEffect(true);
                if (pathAgent != null) pathAgent.canMove = false;
                animator.Play("Idle");
                SetState();
                break;
            case MotionType.Move:
            case MotionType.MoveBack:
                QuestionEffect(false);
                if (motion == MotionType.Move && ai && pathAgent != null) pathAgent.canMove = true;
                animator.Play(motion == MotionType.Move ? "Run" : "MoveBack");
                if (!ai) ActorCalls.ShowSeekerTutorials(move: false, attack: !SeekerTutorialDone);
                break;
            case MotionType.Catch:
                QuestionEffect(false);
                ExclamationEffect(false);
                hammer?.SetStrike(false);
                animator.Play("Catch");
                if (!ai) ActorCalls.ShowSeekerTutorials(move: false, attack: false);
                StartCoroutine(Swing());
                break;
        }
    }

    static bool SeekerTutorialDone => UserDataManager.instance!.SeekerTuto != 0;

    /// <summary>Moves the computer seeker's state machine on from the current motion.</summary>
    public void SetState()
    {
        if (StageEnded) return;
        switch (motionType)
        {
            case MotionType.None:
            case MotionType.Move:
            case MotionType.Catch:
                SetMotion(MotionType.Idle);
                return;
            case MotionType.Idle when ai:
                if (CurrentStage is { isStagePause: true }) HoldForPause();
                else IdleDecision();
                return;
        }
    }

    void IdleDecision()
    {
        if (seeTargets.Count > 0)
        {
            if (Charged) CheckCatchSeeTarget();
            else RestartRoam();
            return;
        }
        if (!isStop)
        {
            SetMotion(MotionType.Move);
            return;
        }
        if (targetHidePlayer == null)
        {
            if (destinationSetter != null) destinationSetter.target = target;
            RestartRoam();
        }
        else if (Charged) CheckCatchSeeTarget();
        else RestartRoam();
    }

    void RestartRoam()
    {
        if (!ai) return;
        StopCoroutine(randomPosRoutine);
        randomPosRoutine = StartCoroutine(RandomPos());
    }

    /// <summary>Marks over the head show only in the top view, never on an event stage.</summary>
    bool MarksShown => !Game.cameraTPS && !Game.isCPITPSCamera && CurrentStage is not { isEventStage: true };

    void QuestionEffect(bool show)
    {
        if (questionEffect != null && MarksShown) questionEffect.SetActive(show);
    }

    void ExclamationEffect(bool show)
    {
        if (exclamationEffect != null && MarksShown) exclamationEffect.SetActive(show);
    }

    /// <summary>
    /// The strike window of a swing, then back to the state machine. Without a hammer the swing still
    /// ends on time: a seeker left in the swing motion would never move again.
    /// </summary>
    IEnumerator<Wait> Swing()
    {
        yield return Wait.Seconds(0.3f);
        hammer?.SetStrike(true);
        yield return Wait.Seconds(0.1f);
        hammer?.SetStrike(false);
        yield return Wait.Seconds(0.35f);
        if (!ai) ActorCalls.ShowSeekerTutorials(move: !SeekerTutorialDone, attack: false);
        SetState();
    }
}
