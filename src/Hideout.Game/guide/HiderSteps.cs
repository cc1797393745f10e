namespace Hideout.Game;

/// <summary>
/// The steps of the hider's guide through one play, moved on by what the player does: pick a spot
/// during the count; once disguised, the gauge explained; under its alarm level, "move now" once;
/// after the first run that refills it, praise until the player hides again, and then no more.
/// </summary>
public sealed class HiderSteps
{
    /// <summary>A run counts as the refill once the gauge had lost this share and the run has won it back.</summary>
    public const float RefillShare = 0.15f;

    bool explained, alarmSeen, refilled, done;
    float lowest = 1f;

    public HiderTip Tip { get; private set; }
    /// <summary>The gauge's label and its pointer show while the gauge is being explained.</summary>
    public bool GaugeLabel { get; private set; }
    public bool MoveNow { get; private set; }

    /// <summary>Once a frame during the play: whether the count runs, the user stands disguised, and the gauge's share left.</summary>
    public void Step(bool counting, bool disguised, float ratio)
    {
        if (done || counting)
        {
            Show(done ? HiderTip.None : HiderTip.PickSpot, false, false);
            return;
        }
        if (disguised && refilled)
        {
            done = true;
            Show(HiderTip.None, false, false);
            return;
        }
        if (disguised)
        {
            explained = true;
            lowest = MathF.Min(lowest, ratio);
            var moveNow = MoveNow || (!alarmSeen && ratio < Item_MoveAlert.AlarmRatio);
            alarmSeen |= moveNow;
            Show(HiderTip.Gauge, true, moveNow);
            return;
        }
        if (explained && lowest <= 1f - RefillShare && ratio >= lowest + RefillShare) refilled = true;
        Show(refilled ? HiderTip.HideAgain : explained ? HiderTip.None : HiderTip.PickSpot, false, false);
    }

    void Show(HiderTip tip, bool label, bool moveNow) => (Tip, GaugeLabel, MoveNow) = (tip, label, moveNow);
}
