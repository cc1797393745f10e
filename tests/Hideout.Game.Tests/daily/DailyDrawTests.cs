/*
 * Checks that a date alone decides the daily plan: stage number, role, roster and seeker pick.
 * Tests that go through DailyDraw.OfGame load a GameWorld first, because the draw works on the
 * stage and character tables of the running world. The seed test and the empty-list test call the
 * lower-level methods directly and need no world.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Daily;

/// <summary>The day's arena drawn from the shipped catalogue and character table.</summary>
public sealed class DailyDrawTests
{
    static readonly DateOnly ChristmasEve = new(2026, 12, 24);

    /// <summary>
    /// ToList makes the draws happen here, while the caller's world is still loaded; a lazy
    /// sequence would run them after the world is disposed.
    /// </summary>
    static List<DailyPlan> Fortnight(DateOnly from) =>
        Enumerable.Range(0, DailyCalendar.Days).Select(i => DailyDraw.OfGame(from.AddDays(i))!).ToList();

    [Fact]
    public void A_date_draws_the_same_arena_in_every_run_and_the_days_differ()
    {
        // Each list comes from its own world, disposed before the next one loads, so equal plans
        // cannot come from state left in a shared world.
        List<DailyPlan> first, second;
        using (GameWorld.Loaded()) first = Fortnight(ChristmasEve);
        using (GameWorld.Loaded()) second = Fortnight(ChristmasEve);

        for (var i = 0; i < first.Count; i++)
        {
            Assert.Equal(first[i].StageNo, second[i].StageNo);
            Assert.Equal(first[i].Role, second[i].Role);
            Assert.Equal(first[i].Roster, second[i].Roster);
            Assert.Equal(first[i].SeekerPick, second[i].SeekerPick);
        }
        Assert.True(first.Select(p => p.StageNo).Distinct().Count() >= 5, string.Join(",", first.Select(p => p.StageNo)));
        Assert.Contains(first, p => p.Role == PlayerType.Seek);
        Assert.Contains(first, p => p.Role == PlayerType.Hide);
        // The joined text keeps the order, so the same characters in another order count as a
        // different roster.
        Assert.True(first.Select(p => string.Join(",", p.Roster)).Distinct().Count() == first.Count);
    }

    /// <summary>Players on other builds and machines must meet the same arena: the seed of a date is pinned (FNV-1a of "2026-12-24").</summary>
    [Fact]
    public void The_seed_of_a_date_is_fixed()
    {
        Assert.Equal(0x1861a54c134617faUL, DailyRandom.SeedOf(ChristmasEve));
        Assert.NotEqual(DailyRandom.SeedOf(ChristmasEve), DailyRandom.SeedOf(ChristmasEve.AddDays(1)));
    }

    [Fact]
    public void The_arena_is_a_normal_stage_of_the_catalogue_played_by_computer_characters()
    {
        using var world = GameWorld.Loaded();
        var stages = StageManager.instance!;
        var starter = TableManager.instance!.ChInfoList[0].id;
        // The first row of the character table is the starter; skipping it leaves the ids a roster
        // may use.
        var computer = TableManager.instance!.ChInfoList.Skip(1).Select(c => c.id).ToHashSet();
        for (var i = 0; i < 120; i++)
        {
            var plan = DailyDraw.OfGame(ChristmasEve.AddDays(i))!;
            Assert.InRange(plan.StageNo, 2, stages.StageListCount);
            Assert.False(stages.IsEventStage(plan.StageNo), $"event stage {plan.StageNo}");
            Assert.Equal(DailyDraw.RosterSize, plan.Roster.Count);
            Assert.All(plan.Roster, id => Assert.Contains(id, computer));
            Assert.DoesNotContain(starter, plan.Roster);
            // Slots count from 1, so 0 is out of range for every count, and a count of 1 leaves
            // slot 1 as the only answer.
            for (var count = 1; count <= DailyDraw.RosterSize; count++) Assert.InRange(plan.SeekerSlot(count), 1, count);
        }
    }

    [Fact]
    public void Nothing_to_draw_from_draws_no_arena()
    {
        Assert.Null(DailyDraw.Draw(ChristmasEve, [], [2, 3]));
        Assert.Null(DailyDraw.Draw(ChristmasEve, [2, 3], []));
    }
}
