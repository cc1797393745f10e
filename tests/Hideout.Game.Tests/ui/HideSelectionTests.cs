/*
 * Drives the disguise selection from the lobby to a started stage, with props made up for the
 * test. Props fills the stage's list and registers the matching entries, Open taps through to the
 * selection and waits for its draw, and the tests then call the button handlers directly. Results
 * are read from the selection's drawn indices and from StageManager's chosen index, stop time and
 * play count. Props and budgets are set before Open, so that the draw already sees them.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Services;

namespace Hideout.Game.Tests.UI;

public sealed class HideSelectionTests
{
    /// <summary>Puts props on the stage with selection entries: true for an entry that needs a video, null for one that does not load.</summary>
    static void Props(World world, Stage stage, params bool?[] entries)
    {
        // A prop's place in this list is the index the tests compare with HideIndex and
        // AdsHideIndex, so the stage's own props have to go first.
        stage.m_loadProps.Clear();
        // This has to match the "Test" folder in the path registered below, or no entry would be
        // found.
        stage.m_hideSelectAssetPath = "Test";
        for (var i = 0; i < entries.Length; i++)
        {
            var name = "Prop_" + (char)('A' + i);
            stage.m_loadProps.Add(new Prefab("Asset/Prop/" + name, () => new GameObject(name)));
            // Null leaves the prop on the stage without a registered entry; false and true both go
            // on and become isUseAds.
            if (entries[i] is not { } ads) continue;
            world.Assets.RegisterPrefab($"Asset/ScrollViewItem/Test/{name}", () =>
            {
                var entry = new GameObject(name, null, new RectTransform());
                entry.AddComponent<Item_ScrollHide>().isUseAds = ads;
                return entry;
            });
        }
    }

    static UIHideSelectRandom Open(UiWorld game)
    {
        UiWorld.Ui.Hide_OnClick();
        var select = UiWorld.Ui.m_uiHideSelectRandom!;
        // The draw may take some frames. The limit of 60 turns a selection that never finishes
        // into a failed assertion instead of an endless loop.
        for (var i = 0; i < 60 && !select.IsDrawn; i++) game.Step();
        Assert.True(select.IsDrawn);
        return select;
    }

    /// <summary>One free and three video props, budgets 3 s free and 8 s for a video.</summary>
    static (StageManager, UIHideSelectRandom) OpenWithBudgets(UiWorld game)
    {
        var stages = StageManager.instance!;
        // The two budgets differ so that StopMaxTime later tells which kind of choice took effect.
        stages.m_hideStopMaxTimeNoAds = 3f;
        stages.m_hideStopMaxTimeAds = 8f;
        Props(game.World, game.Stage, false, true, true, true);
        return (stages, Open(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_free_slot_takes_a_free_prop_and_the_video_slots_two_different_video_props(int seed)
    {
        using var game = UiWorld.Lobby();
        // The discarded draws move Rand on by a different number of steps in each case, so the
        // selection opens from a different random state.
        for (var i = 0; i < seed; i++) Rand.Int(1, 7);
        Props(game.World, game.Stage, false, false, true, true, true);
        var select = Open(game);

        // The entries are free at 0 and 1 and need a video at 2 to 4, which gives the ranges
        // checked here. One child in each slot means none was left empty or filled twice.
        Assert.Contains(select.HideIndex, new[] { 0, 1 });
        Assert.Equal(2, select.AdsHideIndex.Distinct().Count());
        Assert.All(select.AdsHideIndex, i => Assert.InRange(i, 2, 4));
        Assert.All(select.tr_Hides, slot => Assert.Equal(1, slot.childCount));
    }

    [Theory]
    [InlineData(new bool[0], 0, 0)]               // no entries load: the first prop is offered free
    [InlineData(new[] { true }, 0, 1)]            // one video entry and no free one
    [InlineData(new[] { false, true }, 0, 1)]     // only one video entry: one video slot
    public void A_stage_short_of_entries_offers_what_exists_instead_of_hanging(bool[] entries, int freeIndex, int videoSlots)
    {
        using var game = UiWorld.Lobby();
        // An attribute cannot hold nullable bools, so the cases are converted here. The empty case
        // becomes two props whose entries do not load, which keeps the stage's prop list itself
        // from being empty.
        Props(game.World, game.Stage, entries.Length == 0 ? [null, null] : entries.Select(e => (bool?)e).ToArray());
        var select = Open(game);

        // With the single entry { true }, prop 0 is expected as the free offer although its entry
        // asks for a video, and one video slot is filled as well.
        Assert.Equal(freeIndex, select.HideIndex);
        Assert.Equal(videoSlots, select.AdsHideIndex.Count);
        select.HideSelect_OnClick();
        Assert.Equal(PlayerType.Hide, game.Stage.PlayerType);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_video_slot_sets_the_prop_drawn_second_and_the_video_budget_only_after_a_watched_video(bool watched, bool chosen)
    {
        using var game = UiWorld.Lobby();
        var (stages, select) = OpenWithBudgets(game);

        // The video is made ready before the tap, so only the watching decides the result. An
        // unwatched one must leave the selection open.
        UiWorld.VideoReady();
        select.HideChangeAds02_OnClick();
        game.FinishVideo(watched);

        Assert.Equal(!chosen, select.gameObject.activeSelf);
        if (!chosen) return;
        // The second button belongs to position 1 of AdsHideIndex, whose value is the prop's index
        // on the stage.
        Assert.Equal(select.AdsHideIndex[1], stages.HideSelectIndex);
        Assert.Equal(8f, stages.StopMaxTime);
    }

    [Fact]
    public void Closing_the_selection_goes_back_to_the_lobby()
    {
        using var game = UiWorld.Lobby();
        Props(game.World, game.Stage, false, true, true);
        var select = Open(game);
        select.Close_OnClick();
        Assert.False(select.gameObject.activeSelf);
        Assert.True(UiWorld.Ui.m_choiceSeeHide!.activeSelf);
    }

    [Theory]
    [InlineData(RaceOrder.DecideThenLoad)]
    [InlineData(RaceOrder.LoadThenDecide)]
    [InlineData(RaceOrder.WatchThenDecide)]
    public void The_free_prop_and_a_late_video_for_a_video_slot_give_one_start_with_one_choice(RaceOrder order)
    {
        using var game = UiWorld.Lobby();
        var (stages, select) = OpenWithBudgets(game);

        // Starts at -1 so that a decision callback that never runs matches neither expected count,
        // 0 or 1.
        var startsAtDecision = -1;
        var stands = VideoRace.Run(game.World, order, select.HideChangeAds01_OnClick, () =>
        {
            select.HideSelect_OnClick();
            startsAtDecision = stages.StagePlayCount;
        });

        Assert.Equal(VideoRace.DecisionStands(order), stands);
        // A tap that yields to the video on screen starts nothing; the video's choice starts the stage.
        Assert.Equal(stands ? 1 : 0, startsAtDecision);
        // Prop and stop time must come from the same choice: the free prop with 3 s, or the first
        // video prop with 8 s. Either way the stage has started once in the end.
        Assert.Equal(stands ? select.HideIndex : select.AdsHideIndex[0], stages.HideSelectIndex);
        Assert.Equal(stands ? 3f : 8f, stages.StopMaxTime);
        Assert.Equal(1, stages.StagePlayCount);
        Assert.False(select.gameObject.activeSelf);
    }

    [Fact]
    public void Tapping_the_other_video_slot_while_the_first_loads_takes_the_second()
    {
        using var game = UiWorld.Lobby();
        var (stages, select) = OpenWithBudgets(game);

        select.HideChangeAds01_OnClick();
        select.HideChangeAds01_OnClick();
        select.HideChangeAds02_OnClick();
        // The load finishes only after the three taps, so they all arrive while it is pending.
        // They must lead to a single video, and its reward goes to the slot tapped last.
        UiWorld.Sdk.FinishRewardedLoad(true);
        game.FinishVideo(true);

        Assert.Equal(1, UiWorld.Sdk.CountOf(nameof(ScriptedAdSdk.ShowRewardedAd)));
        Assert.Equal(select.AdsHideIndex[1], stages.HideSelectIndex);
        Assert.Equal(1, stages.StagePlayCount);
    }
}
