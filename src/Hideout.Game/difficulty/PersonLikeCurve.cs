namespace Hideout.Game;

/// <summary>
/// The person-like level's curve, stage band by stage band, set from measured clears. Against a
/// hiding user the computer seeker thinks longer between search moves, takes longer to tell a
/// runner from the scenery and hears less on the first stages than later. Against a seeking user
/// the computer hiders' hold time and the share of the designed catches needed are set per band so
/// the seeker's clears fall too; an event stage asks for a share of its hiders by time-out, in
/// line with the seek stages around it. Both roles get steadily harder, never hopeless.
/// </summary>
public static class PersonLikeCurve
{
    /// <summary>One band: the last stage number it covers and what it does to the designer's numbers.</summary>
    public readonly record struct Band(int LastStage, float SeekerPause, float SeekerReaction, float HiderHold, float CatchShare, float EventShare, float Hearing);

    public static readonly Band[] Bands =
    [
        new(3, SeekerPause: 6f, SeekerReaction: 1.5f, HiderHold: 0.8f, CatchShare: 1f, EventShare: 0.4f, Hearing: 0.3f),
        new(7, SeekerPause: 3f, SeekerReaction: 0.6f, HiderHold: 2f, CatchShare: 0.6f, EventShare: 0.4f, Hearing: 0.45f),
        new(15, SeekerPause: 1.2f, SeekerReaction: 0.3f, HiderHold: 0.8f, CatchShare: 0.5f, EventShare: 0.4f, Hearing: 0.7f),
        new(int.MaxValue, SeekerPause: 0.9f, SeekerReaction: 0.1f, HiderHold: 2.4f, CatchShare: 0.6f, EventShare: 0.4f, Hearing: 0.6f),
    ];

    /// <summary>
    /// Stages that measure well off their band's line get a row of their own: arenas where a
    /// seeking user rarely makes the catches (its hiders move on sooner, or fewer catches do),
    /// and where the seeker finds a hiding user too soon (it thinks longer and hears less there).
    /// </summary>
    static readonly Dictionary<int, Band> Outliers = new()
    {
        [10] = Bands[2] with { LastStage = 10, SeekerPause = 1.8f, Hearing = 0.5f },
        [13] = Bands[2] with { LastStage = 13, SeekerPause = 1.6f, CatchShare = 0.25f },
        [17] = Bands[3] with { LastStage = 17, HiderHold = 1.5f, Hearing = 0.45f },
        [20] = Bands[3] with { LastStage = 20, HiderHold = 0.9f, CatchShare = 0.5f },
        [21] = Bands[3] with { LastStage = 21, CatchShare = 0.5f },
        [22] = Bands[3] with { LastStage = 22, SeekerReaction = 0.2f },
        [23] = Bands[3] with { LastStage = 23, SeekerPause = 2f, SeekerReaction = 0.4f, Hearing = 0.3f, CatchShare = 0.5f },
        [25] = Bands[3] with { LastStage = 25, CatchShare = 0.25f },
    };

    public static Band For(int stageNo)
    {
        if (Outliers.TryGetValue(stageNo, out var own)) return own;
        foreach (var band in Bands)
            if (stageNo <= band.LastStage) return band;
        return Bands[^1];
    }

    /// <summary>The catches a seeking user needs: the designed number scaled by the band, never fewer than one.</summary>
    public static int CatchMinimum(int designed, int stageNo) => designed <= 0 ? designed : ShareOf(designed, For(stageNo).CatchShare);

    /// <summary>The catches an event stage needs before its clock runs out: the band's share of its hiders, never fewer than one.</summary>
    public static int EventCatchMinimum(int hiders, int stageNo) => hiders <= 0 ? 0 : ShareOf(hiders, For(stageNo).EventShare);

    static int ShareOf(int count, float share) => Math.Max(1, (int)MathF.Round(count * share));
}
