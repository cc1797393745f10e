namespace Hideout.Game;

public sealed partial class AIHide
{
    /// <summary>Farther than this from its spot, a hider that stops has stopped short.</summary>
    const float ShortStopDistance = 2.5f;
    const int MaxReplans = 3;
    /// <summary>A person-like hider walks right up to its spot before it hides.</summary>
    const float SpotReachedDistance = 0.6f;

    int replans;

    /// <summary>A computer hider at the person-like level hides by its disguise.</summary>
    bool PlansByDisguise => ai && Difficulty.PersonLike;

    /// <summary>Characters differ: some hold a spot long, some move on soon; some walk far, some stay near.</summary>
    float HoldFactor => 0.6f + 0.3f * (PlayerIndex % 4);
    float Reach => PlayerIndex % 2 == 0 ? 0.4f : -0.15f;
    int PlayerIndex => player != null ? player.playerIndex : 0;
    float ArriveWithin => PlansByDisguise ? SpotReachedDistance : ArrivedDistance;

    /// <summary>A roam wait stretched or shortened by this character's habit, at the person-like level.</summary>
    float Hold(float seconds) => PlansByDisguise ? seconds * HoldFactor * Difficulty.HiderHold : seconds;

    /// <summary>The spot by a prop of its own kind, or the drawn point when the stage has none.</summary>
    Vector3 DisguisePoint(Stage stage, Vector3 drawn, Vector3? avoid = null)
    {
        if (!PlansByDisguise || player == null) return drawn;
        return DisguiseSpot.Pick(stage, player, SeekerOf(stage), Reach, avoid) ?? drawn;
    }

    static AISeek? SeekerOf(Stage stage) => stage.playerType == PlayerType.Hide ? stage.playerAI?.aiSeek : stage.player?.aiSeek;

    /// <summary>
    /// A person-like hider that is blocked, arrives short of its spot or finds the seeker looking at it
    /// picks another spot instead of becoming its prop there; after a few tries it hides where it is.
    /// </summary>
    bool Replanned()
    {
        var stage = CurrentStage;
        if (!PlansByDisguise || stage == null || target == null || replans >= MaxReplans) return false;
        if (NearTarget(ShortStopDistance) && !DisguiseSpot.InView(SeekerOf(stage), transform.position)) return false;
        replans++;
        WalkTo(DisguisePoint(stage, target.position, avoid: target.position));
        return true;
    }
}
