namespace Hideout.Game;

/// <summary>
/// The person-like level's curve, stage band by stage band: on the first stages its computer seeker
/// stops to think longer between search moves and takes longer to tell a running hider from the
/// scenery than later; its computer hiders move on sooner on the first stages and hold their spots
/// longer later, and a seeking user needs a smaller share of the designed catches on the large
/// stages, so both roles get steadily harder, never hopeless. An event stage asks for a share of
/// its hiders before its clock runs out, in line with the seek stages around it.
/// </summary>
public static class PersonLikeCurve
{
    /// <summary>One band: the last stage number it covers and what it does to the designer's numbers.</summary>
    public readonly record struct Band(int LastStage, float SeekerPause, float SeekerReaction, float HiderHold, float CatchShare, float EventShare);

    public static readonly Band[] Bands =
    [
        new(3, SeekerPause: 5f, SeekerReaction: 1.5f, HiderHold: 0.9f, CatchShare: 1f, EventShare: 0.6f),
        new(7, SeekerPause: 2.5f, SeekerReaction: 0.6f, HiderHold: 1f, CatchShare: 0.6f, EventShare: 0.6f),
        new(15, SeekerPause: 1.2f, SeekerReaction: 0.3f, HiderHold: 1.2f, CatchShare: 0.5f, EventShare: 0.6f),
        new(int.MaxValue, SeekerPause: 0.6f, SeekerReaction: 0.1f, HiderHold: 1.8f, CatchShare: 0.5f, EventShare: 0.6f),
    ];

    /// <summary>
    /// Stages that measure well below their band's line get a row of their own: arenas where a
    /// seeking user rarely makes the catches (its hiders move on sooner there), and where the
    /// seeker finds a hiding user too soon (it thinks longer there).
    /// </summary>
    static readonly Dictionary<int, Band> Outliers = new()
    {
        [13] = Bands[2] with { LastStage = 13, SeekerPause = 1.6f, HiderHold = 1f },
        [20] = Bands[3] with { LastStage = 20, HiderHold = 0.9f },
        [22] = Bands[3] with { LastStage = 22, SeekerPause = 0.9f, SeekerReaction = 0.2f },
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
