/*
 * Checks that the difficulty level changes the computer seeker in the right direction and by the
 * right factors. StillUser plays one full stage per seed and adds up catches and survival time,
 * and the first test compares those sums between levels. The other tests look at the scaled values
 * themselves and at how a stored level is read back.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class DifficultyTests
{
    static readonly int[] Seeds = [3, 5, 8, 13, 21, 34];
    const float Dt = 1f / 30f;
    /// <summary>
    /// Has to equal the seeker's viewRadius set in AiArena.Mover, because the expected radius is
    /// worked out from it.
    /// </summary>
    const float ArenaSeekerViewRadius = 10f;

    /// <summary>
    /// A user who hides and never moves, on the fixed seeds: in how many stages the computer seeker
    /// catches it before the clock ends, and the seconds of play it lasted in all.
    /// </summary>
    static (int caught, float survived) StillUser(DifficultyLevel level, float budget)
    {
        var caught = 0;
        var survived = 0f;
        foreach (var seed in Seeds)
        {
            using var world = AiArena.CreateWorld(seed);
            // Set once the world exists, because the level is read back from Prefs and each world
            // has its own, and before StartPlay, so the stage starts under it.
            Difficulty.Current = level;
            StageManager.instance!.m_stopMaxTime = budget;
            var stage = AiArena.StartPlay(world, PlayerType.Hide);
            var user = stage.player!;
            var start = world.Clock.timeAsDouble;
            // Ends on a catch, on the stage's end or after 60 seconds, so six seeds add up to
            // about 360 seconds at the most.
            while (!stage.isStagePlayEnd && !user.isCatch && world.Clock.timeAsDouble - start < AiArena.PlayTime)
                world.Step(Dt);
            if (user.isCatch) caught++;
            survived += (float)(world.Clock.timeAsDouble - start);
        }
        return (caught, survived);
    }

    [Theory]
    [InlineData(AiTuning.HideStopMaxTimeNoAds)]
    [InlineData(AiTuning.HideStopMaxTimeAds)]
    public void A_still_hider_fares_no_worse_on_easy_than_normal_nor_on_normal_than_hard(float alarmAfter)
    {
        var easy = StillUser(DifficultyLevel.Easy, alarmAfter);
        var normal = StillUser(DifficultyLevel.Normal, alarmAfter);
        var hard = StillUser(DifficultyLevel.Hard, alarmAfter);
        var figures = $"caught/survived s: easy {easy}, normal {normal}, hard {hard}";
        // Equal results pass, since a level need not change the outcome on so few seeds. The
        // figures are printed if the order breaks.
        Assert.True(easy.caught <= normal.caught && normal.caught <= hard.caught, figures);
        Assert.True(easy.survived >= normal.survived && normal.survived >= hard.survived, figures);
    }

    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Normal)]
    [InlineData(DifficultyLevel.Hard)]
    public void The_level_scales_the_computer_seeker_once_and_the_users_budget(DifficultyLevel level)
    {
        using var world = AiArena.CreateWorld(1);
        Difficulty.Current = level;
        StageManager.instance!.m_stopMaxTime = 10f;
        var stage = AiArena.StartPlay(world, PlayerType.Hide);
        var seeker = stage.playerAI!.aiSeek!;
        var f = DifficultyTuning.For(level);

        // Seek has a second run here to show that the factor is not applied again: with a factor
        // of 1.2 the radius must stay 12 and not grow to 14.4.
        seeker.Seek();
        Assert.Equal(ArenaSeekerViewRadius * f.ViewRadius, seeker.ViewRadius, 3);
        Assert.Equal(AiTuning.SeekHammerSwingTime * f.SwingWait, seeker.HammerSwingWaitTime, 3);
        Assert.Equal(10f * f.StandStillBudget, AIHide.StandStillBudget, 3);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void An_unreadable_stored_level_plays_normal(int stored)
    {
        using var world = AiArena.CreateWorld(1, withArena: false);
        // Written straight to Prefs, which gets a number in that the typed Difficulty.Current
        // would not normally be given.
        Prefs.SetInt(Difficulty.PrefsKey, stored);
        Assert.Equal(DifficultyLevel.Normal, Difficulty.Current);
    }
}
