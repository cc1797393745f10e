namespace Hideout.Game;

public sealed partial class Player
{
    /// <summary>Struck by the hammer: counts the catch on the stage.</summary>
    public void OnCatch()
    {
        if (playerType != PlayerType.Hide) return;
        isCatch = true;
        aiHide?.SeeOutline(false);
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null) return;
        stage.CatchPlayer(playerIndex);
        if (stage.PlayerType == PlayerType.Seek) GameManager.instance!.Vibrate(3);
        else stage.PlayerAI?.AISeek?.ResetTargetHide(this);
    }

    /// <summary>Called on the hammer's owner after a blow: striking the user's hider pauses the stage.</summary>
    public void RemoveHideTargets(Transform? target, Player? struck)
    {
        if (struck == null || struck.ai) return;
        GameManager.instance!.Vibrate(3);
        StageManager.instance!.CurrentStage?.StagePause();
        RemoveSetep();
    }

    /// <summary>Walking into a puddle: a splash 0.15 s later, then one per 3 units walked while inside.</summary>
    internal void StartWaterSplash()
    {
        isWaterSplash = true;
        StartCoroutine(WaterSplash());
    }

    IEnumerator<Wait> WaterSplash()
    {
        yield return Wait.Seconds(0.15f);
        if (!isWaterSplash) yield break;
        var last = transform.position;
        Splash(last);
        while (true)
        {
            yield return Wait.Seconds(0.15f);
            if (!isWaterSplash) yield break;
            var here = transform.position;
            if (Vector3.Distance(here, last) <= 3f) continue;
            Splash(here);
            last = here;
        }
    }

    void Splash(Vector3 at) => EffectManager.instance!.CreateEffect(transform, EffectType.WaterSplash, at, false, false, 0f);
}
