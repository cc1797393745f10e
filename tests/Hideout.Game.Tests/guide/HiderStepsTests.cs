/*
 * Feeds HiderSteps short scripted plays, with no world running, and compares the tip or the
 * move-now flag after each frame. The steps object remembers earlier frames, so each play starts
 * with a new one and the order of its frames is part of the case.
 */
namespace Hideout.Game.Tests.Guide;

/// <summary>The hider guide's steps as the player counts, hides, lets the gauge drain and runs.</summary>
public sealed class HiderStepsTests
{
    // Each frame: c = counting, h = hidden with the share left, r = running with the share left.
    public static TheoryData<string, string[], string> Plays() => new()
    {
        { "count then hidden", ["c", "h 1", "h 0.9"], "PickSpot,Gauge,Gauge" },
        { "a run at once is no refill", ["h 1", "r 1", "h 1"], "Gauge,None,Gauge" },
        { "a nudge is no refill", ["h 1", "h 0.7", "r 0.75", "h 0.75"], "Gauge,Gauge,None,Gauge" },
        { "praise after a refill, then done", ["h 1", "h 0.6", "r 0.7", "r 0.8", "h 0.8", "h 0.2"], "Gauge,Gauge,None,HideAgain,None,None" },
        { "ran before ever hiding", ["r 1", "h 1"], "PickSpot,Gauge" },
    };

    /// <summary>
    /// In the praise row the share climbs from 0.6: at 0.7 there is no tip yet, at 0.8 HideAgain
    /// shows, and after that not even 0.2 brings one back. The nudge row gains only 0.05, so Gauge
    /// returns.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Tips_follow_what_the_player_does(string _, string[] frames, string tips)
    {
        var steps = new HiderSteps();
        var shown = new List<string>();
        foreach (var frame in frames)
        {
            var (kind, ratio) = Parse(frame);
            // A frame that is neither c nor h passes false twice, which stands for running.
            steps.Step(kind == 'c', kind == 'h', ratio);
            shown.Add(steps.Tip.ToString());
        }
        Assert.Equal(tips, string.Join(",", shown));
    }

    [Fact]
    public void Move_now_shows_under_the_alarm_level_until_the_player_moves_and_never_again()
    {
        var steps = new HiderSteps();
        var low = Item_MoveAlert.AlarmRatio - 0.05f;
        var moveNow = new List<bool>();
        // The cue comes on at the second frame and goes when the player runs in the fourth. Hiding
        // again at a low share, even 0.05, does not bring it back.
        foreach (var (hidden, ratio) in new[] { (true, 0.5f), (true, low), (true, low - 0.1f), (false, low), (true, low), (true, 0.05f) })
        {
            steps.Step(false, hidden, ratio);
            moveNow.Add(steps.MoveNow);
        }
        Assert.Equal([false, true, true, false, false, false], moveNow);
    }

    /// <summary>
    /// "h 0.7" gives 'h' and 0.7; a lone "c" gets a full share of 1. The invariant culture keeps
    /// the point a decimal sign on any machine.
    /// </summary>
    static (char kind, float ratio) Parse(string frame)
    {
        var parts = frame.Split(' ');
        return (parts[0][0], parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1f);
    }
}
