/*
 * Checks how CatchReason explains a catch from the moments recorded before it, both as the line
 * shown to the player and as the CatchKind the records count. The small factories build moments in
 * time order, and the tests pass them on in a ReplayClip or as a plain array. xUnit creates the
 * class anew for each case, so each one runs in its own current world, disposed afterwards.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Replay;

public sealed class CatchReasonTests : IDisposable
{
    readonly World world = new(TestWorldOptions.Create());

    public CatchReasonTests() => world.MakeCurrent();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Index of the user's player in the clip, handed to the ReplayClip constructor.
    /// </summary>
    const int User = 0;

    static ReplayMoment Seen(float t, float distance, bool moving) => new(t, MomentKind.Seen, distance, moving, false, true, "User");
    static ReplayMoment Alarm(float t) => new(t, MomentKind.Alarm, 5f, false, true, true, "User");
    /// <summary>
    /// The defaults describe a swing with nothing to explain it: no alarm, no movement, and Roam as
    /// the goal. A case names only what should change the answer.
    /// </summary>
    static ReplayMoment Swing(float t, bool atUser, bool alarm = false, bool moving = false, string target = "User", float distance = 2f, SeekGoal clue = SeekGoal.Roam) =>
        new(t, MomentKind.Swing, distance, moving, alarm, atUser, target, clue);
    static ReplayMoment Caught(float t) => new(t, MomentKind.Caught, 0f, false, false, true, "User");

    /// <summary>
    /// Each row holds a label, the moments and the expected line. Only what led to the last swing
    /// counts: in the older sighting row, the running seen at 1 s belongs to the swing at 1.5 s, so
    /// the one at 4 s is put down to luck. A clue counts only if the swing was at the user.
    /// Distances are cut to one decimal, 3.14 to 3.1, and FlowerPot(Clone) reads as Flower Pot.
    /// </summary>
    public static TheoryData<string, ReplayMoment[], string> Cases => new()
    {
        { "gauge ran out", [Alarm(1f), Swing(3f, atUser: true, alarm: true), Caught(3.3f)], "Your gauge ran out: the bell gave you away" },
        { "seen running, then chased", [Seen(1f, 4.2f, moving: true), Swing(2f, atUser: true, moving: false), Caught(2.3f)], "Seen moving at 4.2 m" },
        { "running into the swing", [Seen(1f, 6f, moving: false), Swing(2f, atUser: true, moving: true, distance: 3.14f), Caught(2.3f)], "Seen moving at 3.1 m" },
        { "struck the crate beside", [Seen(1f, 3f, moving: false), Swing(2f, atUser: false, target: "FlowerPot(Clone)"), Caught(2.3f)], "Hit while the seeker struck the Flower Pot beside you" },
        { "a chance swing at the disguise", [Seen(1f, 3f, moving: false), Swing(2f, atUser: true, distance: 2.5f), Caught(2.3f)], "The seeker tried its luck on your disguise at 2.5 m" },
        { "an older sighting does not explain a later swing", [Seen(1f, 4f, moving: true), Swing(1.5f, atUser: false, target: "Barrel"), Seen(3f, 2f, moving: false), Swing(4f, atUser: true, distance: 2f), Caught(4.3f)], "The seeker tried its luck on your disguise at 2.0 m" },
        { "followed the wet footprints", [Swing(2f, atUser: true, clue: SeekGoal.Footprint), Caught(2.3f)], "Your wet footprints led the seeker to you" },
        { "heard running, then struck where the noise was", [Seen(1f, 6f, moving: false), Swing(2f, atUser: true, clue: SeekGoal.Sound), Caught(2.3f)], "The seeker heard you move and came to look" },
        { "more of the disguise's kind seen than the stage stands", [Swing(2f, atUser: true, target: "FlowerPot(Clone)", clue: SeekGoal.OddProp), Caught(2.3f)], "Your Flower Pot gave you away: this stage has fewer of them" },
        { "a clue about another prop does not explain a swing at the user", [Swing(2f, atUser: false, target: "Barrel", clue: SeekGoal.OddProp), Caught(2.3f)], "Hit while the seeker struck the Barrel beside you" },
        { "no swing recorded", [Caught(1f)], "Caught by the seeker" },
        { "not caught at all", [Swing(1f, atUser: false, target: "Barrel")], "Caught by the seeker" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_reason_line_names_what_gave_the_user_away(string name, ReplayMoment[] moments, string expected)
    {
        var clip = new ReplayClip(ReplayKind.Caught, 0f, 6f, User, new StageMap(Vector2.Zero, Vector2.One, []));
        foreach (var m in moments) clip.AddMoment(m);
        // Assert.True is used for its message, which names the failing row along with the line it
        // got.
        Assert.True(expected == CatchReason.For(clip), $"{name}: got '{CatchReason.For(clip)}'");
    }

    /// <summary>
    /// The four rows differ only in the swing's goal, so the goal alone decides between Clue and
    /// Luck.
    /// </summary>
    [Theory]
    [InlineData(SeekGoal.Footprint, CatchKind.Clue)]
    [InlineData(SeekGoal.OddProp, CatchKind.Clue)]
    [InlineData(SeekGoal.Sound, CatchKind.Clue)]
    [InlineData(SeekGoal.Roam, CatchKind.Luck)]
    public void The_records_count_a_swing_made_on_a_clue_as_the_clue_not_as_luck(SeekGoal clue, CatchKind kind)
    {
        ReplayMoment[] moments = [Swing(2f, atUser: true, clue: clue), Caught(2.3f)];
        // The index points at the Caught moment, the last in the array; the swing that explains it
        // comes before.
        Assert.Equal(kind, CatchReason.KindOf(moments, moments.Length - 1, out _));
    }
}
