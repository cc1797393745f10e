namespace Hideout.Game;

public sealed partial class UIRoulettePopup
{
    /// <summary>A weighted draw over the sectors, counted from 1.</summary>
    public int GetIndex() => GetIndex(Rand.Value);

    /// <summary>The draw for a given uniform value in [0, 1]; a value that reaches the total gives n − 1.</summary>
    public int GetIndex(float random)
    {
        var n = multiValues.Count;
        var sum = 0f;
        for (var k = 0; k < n && k < multiProb.Count; k++) sum += multiProb[k];
        var r = sum * random;
        for (var k = 1; k <= n && k <= multiProb.Count; k++)
        {
            if (r < multiProb[k - 1]) return k;
            r -= multiProb[k - 1];
        }
        return n - 1;
    }

    /// <summary>The wheel's target z angle for a sector: its share of the turn, whole turns back, and the half-sector offset.</summary>
    public float GetAngle(int index) => (float)index / multiValues.Count * 360f - rotationNum * 360f + 15f;

    void RotateRoulette(int index)
    {
        angle = GetAngle(index);
        if (rotateBoard == null) return;
        Tween.RotateZ(rotateBoard.transform, angle, fTime, EaseType);
    }
}
