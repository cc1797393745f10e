namespace Hideout.Game;

/// <summary>One screen's layout faults, and for the lobby the share of the arena's on-screen area under widgets.</summary>
public struct LayoutFigures
{
    public int Overlaps;
    public int Clipped;
    public int Shrunk;
    public int Outside;
    public int UnderStrip;
    /// <summary>Percent of the arena covered; negative where the screen has no arena to measure.</summary>
    public float ArenaCovered;

    public void Add(LayoutFigures other)
    {
        Overlaps += other.Overlaps;
        Clipped += other.Clipped;
        Shrunk += other.Shrunk;
        Outside += other.Outside;
        UnderStrip += other.UnderStrip;
        if (other.ArenaCovered >= 0f) ArenaCovered = MathF.Max(ArenaCovered, 0f) + other.ArenaCovered;
    }
}
