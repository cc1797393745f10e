/*
 * Builds a share code from a daily plan and a result with DailyCode.Make and checks what
 * DailyCode.Read gives back for it. The first tests work on fixed plans and need no world: one
 * round-trips codes, one exceeds the longest time, and one makes wrong or damaged codes and
 * expects a verdict for each. The last test runs a lobby world, sets its clock, fills the records
 * and then drives the card's share and paste through the clipboard.
 */
using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Daily;

/// <summary>The result code a player shares and a friend pastes: it reads back as it was made, and a code of another day or a damaged one is refused.</summary>
public sealed class DailyCodeTests
{
    static readonly DateOnly Today = new(2027, 1, 4);
    static readonly DailyPlan Seek = new(Today, 12, PlayerType.Seek, [2, 3, 4, 5, 6, 7, 8], 3);
    /// <summary>
    /// Differs from Seek in the role alone, so a refusal between the two can come only from the
    /// role.
    /// </summary>
    static readonly DailyPlan Hide = Seek with { Role = PlayerType.Hide };

    public static TheoryData<DailyPlan, DailyResult> Goes() => new()
    {
        { Seek, new(true, PlayerType.Seek, 31.4f, 5, 5) },
        { Seek, new(false, PlayerType.Seek, 60f, 0, 7) },
        { Hide, new(false, PlayerType.Hide, 12.3f, 0, 0) },
        { Hide, new(true, PlayerType.Hide, 0f, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Goes))]
    public void A_code_reads_back_as_the_go_it_was_made_of_alone_in_lower_case_or_inside_the_shared_text(DailyPlan plan, DailyResult go)
    {
        // The same code is read bare, in lower case, on a line of its own and inside a sentence
        // with a full stop right behind it, so Read has to find where the code starts and ends.
        var code = DailyCode.Make(plan, go);
        foreach (var pasted in new[] { code, code.ToLowerInvariant(), $"Stage {plan.StageNo}\n{code}\n", $"text before {code}." })
        {
            Assert.Equal(DailyCodeVerdict.Accepted, DailyCode.Read(pasted, plan, out var read, out _));
            // The comparison is exact, seconds included. It can hold because the times in Goes
            // have at most one decimal, such as 31.4.
            Assert.Equal(go, read);
        }
    }

    [Fact]
    public void A_time_past_what_the_code_holds_reads_as_its_longest()
    {
        DailyCode.Read(DailyCode.Make(Hide, new(true, PlayerType.Hide, 1e6f, 0, 0)), Hide, out var read, out _);
        // 104857.5 seconds is 1048575 tenths, which is 2^20 - 1. The million seconds put in must
        // stop at that limit and not wrap round to a small time.
        Assert.Equal(104857.5f, read.Seconds, 0.01f);
    }

    /// <summary>
    /// Each row has a name, a function that turns today's good code into the pasted text, and the
    /// expected verdict. Rows that ignore their argument make a valid code for another plan, which
    /// gives OtherDay or OtherDraw. The edits choose a replacement that differs from the character
    /// there, so the code really changes. The long paste still ends in a good code, yet NoCode is
    /// expected.
    /// </summary>
    public static TheoryData<string, Func<string, string>, DailyCodeVerdict> Refused() => new()
    {
        { "another day's draw", _ => DailyCode.Make(Seek with { Day = Today.AddDays(-1) }, new(true, PlayerType.Seek, 20f, 3, 5)), DailyCodeVerdict.OtherDay },
        { "today with another draw", _ => DailyCode.Make(Seek with { StageNo = 13 }, new(true, PlayerType.Seek, 20f, 3, 5)), DailyCodeVerdict.OtherDraw },
        { "a result digit changed", c => c[..^7] + (c[^7] == 'Z' ? 'Y' : 'Z') + c[^6..], DailyCodeVerdict.Damaged },
        { "the check changed", c => c[..^1] + (c[^1] == '0' ? '1' : '0'), DailyCodeVerdict.Damaged },
        { "the date changed", c => c.Replace("-20270104-", "-20270105-"), DailyCodeVerdict.Damaged },
        { "cut short", c => c[..^2], DailyCodeVerdict.Damaged },
        { "the same stage today with the other role", _ => DailyCode.Make(Hide, new(true, PlayerType.Hide, 20f, 0, 0)), DailyCodeVerdict.OtherDraw },
        { "no code at all", _ => "hello", DailyCodeVerdict.NoCode },
        { "a very long paste", c => new string('x', 5000) + c, DailyCodeVerdict.NoCode },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_code_that_does_not_hold_for_today_is_refused_with_its_reason(string what, Func<string, string> damage, DailyCodeVerdict verdict)
    {
        var code = DailyCode.Make(Seek, new(true, PlayerType.Seek, 42.5f, 4, 5));
        // The row's name is passed as the message, so a failing case can be told from the others.
        Assert.True(verdict == DailyCode.Read(damage(code), Seek, out var read, out _), what);
        // A refused code must leave nothing of its result in the out value.
        Assert.Equal(default, read);
    }

    [Fact]
    public void The_card_shares_a_text_with_the_fortnight_and_a_code_and_a_pasted_friends_go_shows_beside_the_players_best()
    {
        using var game = UiWorld.Lobby();
        var arena = DailyArena.instance!;
        var day = DailyFlowTests.FirstDayOf(PlayerType.Hide);
        // The clock is set before TodayPlan is read, because the plan, the records and the code
        // below must belong to the same day.
        game.World.Fake().SetUtcNow(day);
        var plan = arena.TodayPlan!;
        arena.Records.Add(plan with { Day = plan.Day.AddDays(-2) }, new(false, PlayerType.Hide, 5f, 0, 0));
        arena.Records.Add(plan, new(false, PlayerType.Hide, 14.2f, 0, 0));
        arena.Open_OnClick();
        game.World.RunFor(2.5f);
        var card = arena.popup!;
        var clipboard = (MemoryClipboard)game.World.Clipboard;

        card.share!.Press();
        var shared = clipboard.Text.Split('\n');
        Assert.Equal(5, shared.Length);
        // Fourteen marks, oldest first and today last. The failures of two days ago and today give
        // the two x marks, and the unplayed day between them a dash.
        Assert.EndsWith(": -----------x-x", shared[3]);
        Assert.Equal(DailyCode.Make(plan, new(false, PlayerType.Hide, 14.2f, 0, 0)), shared[4]);

        // Pasting with the keyboard's shortcut: a friend's better go of today.
        clipboard.Text = "My go!\n" + DailyCode.Make(plan, new(true, PlayerType.Hide, 60f, 0, 0));
        // Control has to be down while V is tapped, and is let go afterwards so that it does not
        // stay held for later input.
        game.World.Input.SetKey(Key.LeftControl, true);
        game.World.TapKey(Key.V);
        game.World.Input.SetKey(Key.LeftControl, false);
        Assert.Equal(DailyTexts.Line(new(true, PlayerType.Hide, 60f, 0, 0)), card.friend!.text);
        Assert.Equal(DailyTexts.Best(arena.Records.Day(plan.Day)), card.best!.text);

        // Yesterday's code is refused with its day named, and the friend's go stays.
        clipboard.Text = DailyCode.Make(plan with { Day = plan.Day.AddDays(-1) }, new(true, PlayerType.Hide, 60f, 0, 0));
        PressOn(card, "DailyPaste");
        Assert.Equal(Texts.Format("daily.code.otherday", plan.Day.AddDays(-1).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture)), card.note!.text);
        Assert.Equal(DailyTexts.Line(new(true, PlayerType.Hide, 60f, 0, 0)), card.friend.text);
    }

    static void PressOn(UIDailyPopup card, string name) => card.GetComponentsInChildren<Button>().First(b => b.name == name).Press();
}
