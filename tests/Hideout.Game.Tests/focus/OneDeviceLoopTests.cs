using Hideout.Engine;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Focus;

/// <summary>
/// A whole loop played with one device: the keyboard alone or the gamepad alone, never the pointer.
/// The computer seeker's catch and the start's dice are the game's own; every choice is a key or a button.
/// </summary>
public sealed class OneDeviceLoopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lobby_to_the_next_stage_through_every_result_screen(bool pad)
    {
        using var game = UiWorld.Lobby(houseAds: true);
        var world = game.World;
        var ui = UiWorld.Ui;
        var hand = new OneHand(world, pad);
        // The remote configuration is fetched from another thread and its answer restarts the
        // interstitial countdown; let it land first, so it cannot fall between the test's reset of
        // that countdown and the clear's interstitial.
        world.StepUntil(() => world.LogHas("Fetch completed"), "the remote configuration never answered");

        // Lobby: the start is focused first, never a video.
        Assert.Equal("TapToStart", hand.Focused?.name);
        SetStartDice(world, seekerOffer: false);
        hand.Confirm();
        game.Step(5);

        // Hide selection: the free disguise first.
        Assert.True(ui.m_uiHideSelectRandom!.gameObject.activeSelf);
        Assert.Equal("Slot0", hand.Focused?.name);
        hand.Confirm();
        UntilPlay(game, PlayerType.Hide);

        // Hider play: the move keys (or the stick) run; focus keeps out of the way.
        var user = game.Stage.Players[0];
        var start = user.transform.position;
        hand.Hold(new System.Numerics.Vector2(1f, 0f));
        world.RunFor(0.6f);
        hand.Hold(System.Numerics.Vector2.Zero);
        Assert.True(Vec3.FlatDistance(start, user.transform.position) > 1f, "the hider did not run");

        // Caught by the computer seeker: the replay is focused, not the revive video.
        user.OnCatch();
        game.Stage.PlayerAI!.RemoveHideTargets(user.transform, user);
        game.Step(3);
        Assert.True(ui.m_failHide!.activeSelf);
        Assert.Equal("Replay", hand.Focused?.name);
        hand.Confirm();
        Until(game, () => hand.Reachable.Contains("TapToStart"), "the lobby after the replay");
        Assert.Equal("TapToStart", hand.Focused?.name);

        // The seeker of stage one, before a first full clear, starts at once.
        SetStartDice(world, seekerOffer: true);
        hand.Confirm();
        UntilPlay(game, PlayerType.Seek);
        CatchEveryHider(game, hand);

        // After the clear: the rating answered, the house ad closed with back once it may close, NEXT past the gold video.
        var seen = new List<string>();
        for (var guard = 0; guard < 40 && StageManager.instance!.CurrentStageNo == 1; guard++)
        {
            // An interstitial is due after this clear, whenever the remote configuration's answer restarts the countdown.
            if (!seen.Contains("house ad")) AdMediationManager.instance!.showInterstitialTime = 0f;
            game.Step(36); // frames, not game time: an ad card stops the game clock
            seen.Add(Answer(game, hand));
        }
        Assert.Equal(2, StageManager.instance!.CurrentStageNo);
        Assert.Contains("rating", seen);
        Assert.Contains("house ad", seen);
        Assert.Contains("next past the video", seen);
        Assert.True(UserDataManager.instance!.Rate != 0);

        // Stage two, the third start: the offer to play as the seeker for a video, declined with back; on as a hider.
        world.RunFor(1.5f);
        Until(game, () => hand.Reachable.Contains("TapToStart"), $"the lobby of stage two after {string.Join(" / ", seen)}");
        Assert.Equal("TapToStart", hand.Focused?.name);
        hand.Confirm();
        game.Step(5);
        Assert.True(ui.m_uiSeekerPlayPopup!.gameObject.activeSelf);
        Assert.Equal("NoThanks", hand.Focused?.name);
        hand.Back();
        game.Step(5);
        Assert.Equal("Slot0", hand.Focused?.name);
        hand.Confirm();
        UntilPlay(game, PlayerType.Hide);
    }

    static void CatchEveryHider(UiWorld game, OneHand hand)
    {
        var seeker = game.Stage.Players[0];
        foreach (var hider in game.Stage.Players.Skip(1).ToList())
        {
            hand.WalkTo(seeker.transform, hider.transform.position, 0.4f);
            game.World.RunFor(0.5f);
            hand.Swing();
            game.World.RunFor(0.8f);
            Assert.True(hider.IsCatch, $"{hider.PlayerIndex} not caught");
        }
        Assert.True(game.Stage.IsStageClear);
    }

    static void UntilPlay(UiWorld game, PlayerType role)
    {
        Until(game, () => game.Stage.StagePlay, $"play as {role}");
        Assert.Equal(role, game.Stage.PlayerType);
    }

    /// <summary>Answers the topmost screen with the device and names it.</summary>
    static string Answer(UiWorld game, OneHand hand)
    {
        var ui = UiWorld.Ui;
        if (AdMediationManager.instance!.Sdk is HouseAdNetwork { Showing: not HouseAdKind.None } network)
        {
            if (!network.CanClose) return "house ad (waiting)";
            hand.Back();
            return "house ad";
        }
        if (ui.m_uiRatePopup!.gameObject.activeSelf)
        {
            if (!hand.Reachable.Contains("Star5"))
            {
                hand.Back(); // the thanks, closed
                return "rating closed";
            }
            hand.PressOn("Star5");
            hand.PressOn("Continue"); // RATE
            return "rating";
        }
        var reachable = hand.Reachable.ToList();
        if (reachable.Contains("NoThanks"))
        {
            Assert.Equal("NoThanks", hand.Focused?.name);
            hand.Confirm();
            return "offer declined";
        }
        if (reachable.Contains("Next"))
        {
            Assert.Equal("Next", hand.Focused?.name);
            var video = reachable.Contains("ClearRewadGoldBtn");
            hand.Confirm();
            return video ? "next past the video" : "next";
        }
        return "waiting: " + string.Join(",", reachable);
    }

    /// <summary>Loads the game's dice as the start is pressed, so its one-in-seven draw does or does not offer the seeker role.</summary>
    static void SetStartDice(World world, bool seekerOffer)
    {
        var seed = Enumerable.Range(1, 1000).First(s => (new RandomSource(s).Int(1, 7) == 1) == seekerOffer);
        var start = UiWorld.Ui.mainButtons.First(b => b.name == "TapToStart");
        start.onClick.RemoveAllListeners();
        start.onClick.AddListener(() => world.Random.Reseed(seed));
        start.onClick.AddListener(UiWorld.Ui.TapToStart_OnClikc);
    }

    static void Until(UiWorld game, Func<bool> done, string what)
    {
        for (var i = 0; i < 600 && !done(); i++) game.Step();
        Assert.True(done(), $"never reached {what}");
    }
}
