namespace Hideout.Game;

/// <summary>The last seconds of a stage frozen for the replay screen: tracks, moments, the map and the reason line.</summary>
public sealed class ReplayClip
{
    internal ReplayClip(ReplayKind kind, float start, float end, int userIndex, StageMap map)
    {
        Kind = kind;
        Start = start;
        End = end;
        UserIndex = userIndex;
        Map = map;
    }

    public ReplayKind Kind { get; }
    public float Start { get; }
    public float End { get; }
    public int UserIndex { get; }
    public StageMap Map { get; }
    internal List<ReplayTrack> Tracks { get; } = new();
    internal List<ReplayMoment> Moments { get; } = new();

    /// <summary>One line that says what happened, shown under the replay.</summary>
    public string reason = "";

    internal void AddTrack(ReplayTrack track)
    {
        Tracks.Add(track);
        if (track.Index == UserIndex) User = track;
    }

    internal void AddMoment(in ReplayMoment moment) => Moments.Add(moment);

    /// <summary>The user's track, kept as it is added: the replay screen reads it every frame.</summary>
    internal ReplayTrack? User { get; private set; }
}
