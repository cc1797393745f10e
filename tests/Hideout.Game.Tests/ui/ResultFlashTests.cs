/*
 * Plays a shipped stage to its end in either role and follows the result banner through the wait
 * that comes before the rating popup. The world moves by one frame, then 0.9 s, then 0.3 s, so the
 * rating has to appear between about 0.9 and 1.2 s after the end.
 */
namespace Hideout.Game.Tests.UI;

/// <summary>A cleared stage says how it ended over the arena in the wait before the rating, the house ad or the clear screen.</summary>
public sealed class ResultFlashTests
{
    [Theory]
    [InlineData(PlayerType.Hide, "VICTORY!", "You stayed hidden until time ran out")]
    [InlineData(PlayerType.Seek, "TIME UP!", "You caught 0 of 3: 0 needed to clear")]
    public void The_result_shows_from_the_end_through_the_wait_and_the_rating_comes_after_it(PlayerType role, string title, string line)
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(role);
        // Nobody is caught in this run, so the minimum is lowered to 0 to make a seeker's time-out
        // count as a clear.
        if (role == PlayerType.Seek) stage.m_clearCatchMinCount = 0;
        var flash = UIManager.instance!.m_canvas!.GetComponentsInChildren<ResultFlash>(includeInactive: true).Single();
        var rate = UIManager.instance.m_uiRatePopup!.gameObject;
        Assert.False(flash.banner!.activeInHierarchy);

        stage.PlayTimeEnd();
        world.Step(GameWorld.Dt);
        Assert.True(stage.IsStageClear);
        Assert.True(flash.banner.activeInHierarchy, "no result at the end");
        Assert.Equal((title, line), (flash.title!.text, flash.line!.text));
        world.RunFor(0.9f);
        Assert.True(flash.banner.activeInHierarchy);
        Assert.False(rate.activeInHierarchy, "the rating came before the wait was over");
        world.RunFor(0.3f);
        Assert.True(rate.activeInHierarchy, "the rating never came after the wait");
    }
}
