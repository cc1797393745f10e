namespace Hideout.Game;

public sealed partial class AISeek
{
    /// <summary>Seconds a noise stays worth walking to.</summary>
    const float HearingMemory = 8f;

    Vector3? heard;
    float heardAt;
    /// <summary>The share of a noise's reach this seeker hears, read at seek start.</summary>
    float hearing;

    /// <summary>
    /// Each frame while it sees no runner: a hider near enough to be heard, running or knocking into
    /// a prop, leaves the place of the noise to go and look at.
    /// </summary>
    void Listen(Stage stage)
    {
        if (rangeMovePlayer != null) return;
        var players = stage.players;
        for (var i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (!p || p.playerType != PlayerType.Hide || p.aiHide is not { } hide) continue;
            var distance = Vec3.FlatDistance(p.transform.position, transform.position);
            if (distance > AIHide.RunNoise * hearing || distance > hide.NoiseRadius * hearing) continue;
            heard = p.transform.position;
            heardAt = Time.time;
        }
    }

    /// <summary>The place of a fresh noise, taken once; null when it heard nothing lately.</summary>
    Vector3? TakeNoise()
    {
        if (heard is not { } noise || Time.time - heardAt >= HearingMemory) return null;
        heard = null;
        return noise;
    }

    /// <summary>Whether the seeker came here for a noise heard by this disguise.</summary>
    bool HeardBeside(Transform it) =>
        goal == SeekGoal.Sound && target != null && Vector3.Distance(target.position, it.position) < ClueReach;
}
