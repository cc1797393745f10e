namespace Hideout.Game;

/// <summary>One sub-rectangle of a stage for random placement: minimum X/Z corner and maximum X/Z corner (Y unused).</summary>
public sealed class StageBoderPoint
{
    public Vector3 m_boderPoint01;
    public Vector3 m_boderPoint02;

    public StageBoderPoint() { }

    public StageBoderPoint(Vector3 min, Vector3 max)
    {
        m_boderPoint01 = min;
        m_boderPoint02 = max;
    }
}
