/*
 * Tests the event roulette from its arithmetic up to its payouts. The first tests call the
 * weighted draw and the angle formula on a bare popup, which needs a current world because it
 * creates game objects. The rest use EventStage, whose constructor already starts the free spin,
 * so a test calls Spin to wait that out and then reads the result or goes on to the video spin.
 * The popup carries state between the two spins: the free sector stays in PrevCompleteIndex while
 * CompleteIndex takes the new one.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

public sealed class RouletteTests
{
    static UIRoulettePopup Wheel(int[] values, float[] weights, int rotationNum = 3)
    {
        var go = new GameObject("Roulette");
        var popup = go.AddComponent<UIRoulettePopup>();
        popup.multiValues.AddRange(values);
        popup.multiProb.AddRange(weights);
        popup.rotationNum = rotationNum;
        return popup;
    }

    /// <summary>
    /// The weights 5, 3 and 2 total 10, so random is scaled to 0 to 10 and the sectors end at 5, 8
    /// and 10. An end belongs to the next sector: 0.79 gives 7.9 and sector 2, while 0.8 gives 8
    /// and sector 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.49f, 1)]
    [InlineData(0.6f, 2)]   // r = 6 passes the first sector (5) and lands in the second
    [InlineData(0.79f, 2)]
    [InlineData(0.8f, 3)]
    [InlineData(1f, 2)]     // reaching the total falls back to n - 1
    public void Weighted_draw_counts_sectors_from_one(float random, int expected)
    {
        using var world = new World(TestWorldOptions.Create());
        world.MakeCurrent();

        Assert.Equal(expected, Wheel([2, 3, 5], [5, 3, 2]).GetIndex(random));
    }

    [Fact]
    public void Sector_two_of_eight_targets_minus_975_and_the_wheel_takes_it_as_minus_615()
    {
        using var world = new World(TestWorldOptions.Create());
        world.MakeCurrent();
        var popup = Wheel([1, 1, 1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1, 1, 1]);

        Assert.Equal(-975f, popup.GetAngle(2));
        // One full turn is taken off the target: -975 + 360 = -615. Both stop at the same place,
        // since adding whole turns to either gives 105.
        Assert.Equal(-615f, Tween.ShortestTarget(0f, -975f));

        var board = new GameObject("Board");
        Tween.RotateZ(board.transform, -975f, 1f, Ease.Linear);
        // Seventy frames of 1/60 s are about 1.17 s, enough for the one-second turn to finish.
        for (var i = 0; i < 70; i++) world.Step(1f / 60f);

        Assert.Equal(105f, board.transform.localEulerAngles.Z, 2);
    }

    sealed class EventStage : IDisposable
    {
        public readonly MetaWorld Meta = new();
        public readonly UIRoulettePopup Popup;

        /// <summary>
        /// The order matters: the stage with its gold must be current, and the values and weights
        /// in place, before Init and StartRotate use them. Passing null keeps the popup's own
        /// values or weights.
        /// </summary>
        public EventStage(int eventGold, float[]? weights = null, int[]? values = null)
        {
            var stage = new GameObject("EventStage").AddComponent<Stage>();
            stage.getEventGoldValue = eventGold;
            StageManager.instance!.CurrentStage = stage;
            Popup = Meta.UI.m_uiRoulettePopup!;
            if (values != null)
            {
                Popup.multiValues.Clear();
                Popup.multiValues.AddRange(values);
            }
            if (weights != null) Weigh(weights);
            Popup.gameObject.SetActive(true);
            Popup.Init();
            Popup.StartRotate();
        }

        public void Weigh(float[] weights)
        {
            Popup.multiProb.Clear();
            Popup.multiProb.AddRange(weights);
        }

        /// <summary>
        /// Starts nothing itself; it runs the world past the 0.4 s lead, the turn of fTime and a
        /// small margin, so the spin already under way has stopped.
        /// </summary>
        public void Spin() => Meta.Run(0.4f + Popup.fTime + 0.1f);

        public void Dispose() => Meta.Dispose();
    }

    [Fact]
    public void The_free_spin_adds_the_extra_gold_and_offers_the_video_spin()
    {
        // All the weight is on index 5, so the draw is certain. CompleteIndex counts from zero,
        // although GetIndex counts from one.
        using var game = new EventStage(100, weights: [0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0]);
        var before = game.Meta.User.Gold;

        game.Spin();

        var popup = game.Popup;
        Assert.Equal((5, 5), (popup.PrevCompleteIndex, popup.CompleteIndex));
        Assert.Equal(popup.GetAngle(5), popup.Angle);
        Assert.True(popup.btn_Ads!.activeSelf && popup.btn_Next!.activeSelf);
        game.Meta.Run(1.5f);
        // The label shows the whole prize, 500, but the balance grows by 400: the stage's own 100
        // is not paid a second time. The gold arrives during the 1.5 s run, not when the wheel
        // stops.
        Assert.Equal(before + 400, game.Meta.User.Gold);
        Assert.Equal("500", popup.text_EventGold!.text);
    }

    [Theory]
    [InlineData(new[] { 2, 3, 5, 10 }, 0, 3)]   // free ×2: the video spin redraws until it beats it
    [InlineData(new[] { 2, 3, 5, 10 }, 3, 3)]   // free ×10: the same sector again
    [InlineData(new[] { 2, 3, 5, 6 }, 3, 3)]    // free on the top of a wheel without ×10: the same sector
    public void The_video_spin_lands_higher_or_on_the_top_sector_again(int[] values, int freeSector, int expectedSector)
    {
        var free = new float[values.Length];
        free[freeSector] = 1;
        using var game = new EventStage(100, free, values);
        game.Spin();
        // Read after the free wheel has stopped, so the expected gain is counted from there: row
        // one gives 100 × (10 - 1) = 900, row three 100 × (6 - 1) = 500.
        var before = game.Meta.User.Gold;
        // The video spin draws mostly the lowest sector, so going higher takes redraws.
        game.Weigh([50, 0, 0, 1]);

        game.Meta.WithVideo(1, game.Popup.StartRotate_OnClick);
        game.Spin();
        game.Meta.Run(1.5f);

        var popup = game.Popup;
        Assert.Equal(expectedSector, popup.CompleteIndex);
        Assert.Equal(freeSector, popup.PrevCompleteIndex);
        Assert.Equal(before + 100 * (values[expectedSector] - 1), game.Meta.User.Gold);
        Assert.False(popup.btn_Ads!.activeSelf);
        Assert.True(popup.btn_Next!.activeSelf);
    }

    [Fact]
    public void A_video_not_granted_keeps_the_free_result_and_lets_the_user_try_again()
    {
        // The weights are left alone, so the free sector may be any; the test therefore compares
        // balances and not a fixed sum.
        using var game = new EventStage(100);
        game.Spin();
        var gold = game.Meta.User.Gold;

        game.Meta.WithVideo(0, game.Popup.StartRotate_OnClick);

        Assert.False(game.Popup.isRotate);
        Assert.True(game.Popup.btn_Next!.activeSelf && game.Popup.btn_Ads!.activeSelf);
        Assert.Equal(gold, game.Meta.User.Gold);
    }

    [Fact]
    public void Next_stays_while_a_failing_video_retries_and_leaving_withdraws_it_so_a_late_load_shows_nothing()
    {
        using var game = new EventStage(100);
        game.Spin();
        game.Meta.Run(1.5f);
        var popup = game.Popup;
        var text = popup.text_EventGold!.text;

        // Called without WithVideo, so the request stays open and the loop can fail its load
        // twice, waiting out the retry delay after each failure.
        popup.StartRotate_OnClick();
        for (var retry = 0; retry < 2; retry++)
        {
            game.Meta.Sdk.FinishRewardedLoad(false);
            game.Meta.RunReal(AdMediationManager.LoadRetryDelay + 0.1f);
            Assert.True(popup.btn_Next!.activeSelf);
            Assert.Equal(text, popup.text_EventGold.text);
        }

        popup.Next_OnClick();
        // The load succeeds after the player has left. The popup is closed and the stage has moved
        // on to 2, so a video shown now would have no spin to pay for.
        game.Meta.Sdk.FinishRewardedLoad(true);
        game.Meta.Run(0.5f);

        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(0, game.Meta.Sdk.CountOf(nameof(ScriptedAdSdk.ShowRewardedAd)));
        Assert.Equal(2, StageManager.instance!.CurrentStageNo);
    }

    [Fact]
    public void Stage_gold_zero_adds_nothing()
    {
        // Zero times any multiplier is zero, so the drawn sector does not matter, and the gold
        // animation must not play for an empty prize.
        using var game = new EventStage(0);
        var gold = game.Meta.User.Gold;

        game.Spin();

        Assert.Equal(gold, game.Meta.User.Gold);
        Assert.Equal("0", game.Popup.text_EventGold!.text);
        Assert.False(game.Popup.goldAni!.isPlaying);
    }
}
