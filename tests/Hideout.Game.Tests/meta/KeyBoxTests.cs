/*
 * Plays the popup where keys open boxes holding gold or an item. Open prepares the popup and lets
 * it draw its contents; tests then either tap boxes, which spends keys, or call SetItem on a box
 * to give it chosen contents without a draw. When the keys run out, a video offers three more and
 * declining leads to the clear screen. Results are read from the popup, its boxes and the user
 * data, all belonging to one MetaWorld per test.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Services;

namespace Hideout.Game.Tests.Meta;

public sealed class KeyBoxTests
{
    /// <summary>
    /// Without amounts the popup keeps its own gold list. The popup is activated before Init, and
    /// one world step follows so that the contents are drawn before a test reads them.
    /// </summary>
    static UIKeyBoxOpenPopup Open(MetaWorld meta, params int[] goldCount)
    {
        var popup = meta.UI.m_uiKeyBoxOpenPopup!;
        if (goldCount.Length > 0)
        {
            popup.goldCount.Clear();
            popup.goldCount.AddRange(goldCount);
        }
        popup.gameObject.SetActive(true);
        popup.Init();
        meta.World.Step(GameWorld.Dt);
        Assert.True(popup.IsDrawn);
        return popup;
    }

    /// <summary>
    /// Owning each character and hammer in the tables leaves no item to draw as a prize.
    /// </summary>
    static void OwnEverything(MetaWorld meta)
    {
        foreach (var row in meta.Tables.ChInfoList) meta.User.AddCharacter(row.id);
        foreach (var row in meta.Tables.HammerInfoList) meta.User.AddHammer(row.id);
    }

    [Fact]
    public void The_prize_hides_among_shuffled_gold_but_never_in_the_last_box()
    {
        using var meta = new MetaWorld();
        var positions = new HashSet<int>();
        // The same popup is opened again for each draw. If the four allowed positions are equally
        // likely, 40 draws miss one of them only about once in 25,000 runs.
        for (var draw = 0; draw < 40; draw++)
        {
            var contents = Open(meta, 50, 100, 200, 500).BoxItemInfos;

            Assert.Equal(5, contents.Count);
            var prize = Assert.Single(contents, c => c.ItemType != ItemType.Gold);
            positions.Add(contents.IndexOf(prize));
            // The gold is shuffled, so the amounts are sorted before comparing; this shows that
            // each is used once.
            Assert.Equal([50, 100, 200, 500], contents.Where(c => c.ItemType == ItemType.Gold).Select(c => c.count).Order());
            var owned = prize.ItemType == ItemType.Ch ? meta.User.IsHaveCh(prize.count) : meta.User.IsHaveHammer(prize.count);
            Assert.False(owned);
        }
        Assert.Equal([0, 1, 2, 3], positions.Order());
    }

    [Fact]
    public void With_everything_owned_the_boxes_hold_only_gold_and_the_best_prize_is_the_last_amount()
    {
        // With no item prize the contents shrink from five to the four gold amounts, and the popup
        // advertises the last of them, 500.
        using var meta = new MetaWorld();
        OwnEverything(meta);

        var popup = Open(meta, 50, 100, 200, 500);

        Assert.Equal([ItemType.Gold], popup.BoxItemInfos.Select(c => c.ItemType).Distinct());
        Assert.Equal(4, popup.BoxItemInfos.Count);
        Assert.True(popup.gold!.activeSelf);
        Assert.False(popup.character!.activeSelf || popup.hammer!.activeSelf);
        Assert.Equal("+500", popup.text_Gold!.text);
    }

    [Fact]
    public void A_box_of_57_gold_sends_ten_coins_that_add_up_when_they_land()
    {
        using var meta = new MetaWorld();
        var popup = Open(meta);
        var before = meta.User.Gold;

        popup.Boxes[0].SetItem(new BoxItemInfo(ItemType.Gold, 57));
        var flying = meta.UI.m_trItem!.GetComponentsInChildren<Item_Drop>().Where(d => d.IsFlying).ToArray();

        // 57 / 10 gives 5 per coin with 7 left over, and the first coin carries the remainder: 12
        // + 9 × 5 = 57.
        Assert.Equal([12, 5, 5, 5, 5, 5, 5, 5, 5, 5], flying.Select(d => d.m_addValue));
        Assert.Equal("+57", popup.Boxes[0].text_Gold!.text);
        meta.RunReal(3f);
        Assert.Equal(before + 57, meta.User.Gold);
    }

    [Fact]
    public void Three_keys_then_one_video_for_three_more_then_the_clear_screen()
    {
        using var meta = new MetaWorld();
        var popup = Open(meta);
        var boxes = popup.Boxes;

        for (var i = 0; i < 3; i++) boxes[i].Open_OnClick();
        Assert.Equal(0, popup.OpenKeyCount);
        Assert.True(popup.btn_Ads!.activeSelf && popup.btn_NoThanks!.activeSelf);
        Assert.False(popup.keyCount!.activeSelf);
        // With no keys left a tap on a fourth box is refused, and the box stays closed for later.
        boxes[3].Open_OnClick();
        Assert.False(boxes[3].IsOpen);

        // Closing the video early adds no keys and leaves the offer standing, so the user can try
        // again.
        meta.WithVideo(0, popup.AddKeyAds_OnClick);
        Assert.Equal(0, popup.OpenKeyCount);
        Assert.True(popup.btn_Ads.activeSelf);

        meta.WithVideo(1, popup.AddKeyAds_OnClick);
        Assert.Equal(3, popup.OpenKeyCount);
        Assert.False(popup.btn_Ads.activeSelf || popup.btn_NoThanks.activeSelf);
        Assert.True(popup.keyCount.activeSelf);
        Assert.All(popup.m_onKeys, key => Assert.True(key.activeSelf));

        // The second three keys bring no further offer. The popup stays up for a moment after the
        // last box and closes between 1.4 and 1.6 seconds later.
        for (var i = 3; i < 6; i++) boxes[i].Open_OnClick();
        Assert.False(popup.btn_Ads.activeSelf);
        meta.Run(1.4f);
        Assert.True(popup.gameObject.activeSelf);
        meta.Run(0.2f);
        Assert.False(popup.gameObject.activeSelf);
        Assert.True(meta.UI.m_clear!.activeSelf);
    }

    [Fact]
    public void Declining_goes_straight_to_the_clear_screen()
    {
        using var meta = new MetaWorld();
        var popup = Open(meta);
        foreach (var box in popup.Boxes.Take(3)) box.Open_OnClick();

        popup.NoThanks_OnClick();

        // No time is run after the tap, so declining must switch screens at once, unlike the
        // delayed close after the sixth box.
        Assert.False(popup.gameObject.activeSelf);
        Assert.True(meta.UI.m_clear!.activeSelf);
    }

    [Fact]
    public void A_box_with_nothing_drawn_for_it_opens_empty_and_spends_no_key()
    {
        using var meta = new MetaWorld();
        OwnEverything(meta);
        var popup = Open(meta);
        var last = popup.Boxes[^1];
        // Confirms the setup: the last box's index lies past the drawn contents, so it has nothing
        // to show.
        Assert.True(last.BoxIndex >= popup.BoxItemInfos.Count);

        last.Open_OnClick();

        Assert.True(last.IsOpen);
        Assert.True(last.empty!.activeSelf);
        Assert.Equal(3, popup.OpenKeyCount);
    }

    [Theory]
    [InlineData(ItemType.Ch)]
    [InlineData(ItemType.Hammer)]
    public void Winning_an_item_owns_it_and_takes_it_off_the_unlocked_list_without_equipping(ItemType itemType)
    {
        using var meta = new MetaWorld();
        var popup = Open(meta);
        // The item is put on the unlocked list first so that winning it has something to remove.
        // The equipped id must stay 1.
        meta.User.AddMaxStep(itemType, 4);

        popup.Boxes[0].SetItem(new BoxItemInfo(itemType, 4));

        var isCh = itemType == ItemType.Ch;
        Assert.True(isCh ? meta.User.IsHaveCh(4) : meta.User.IsHaveHammer(4));
        Assert.False(isCh ? meta.User.IsMaxStepCh(4) : meta.User.IsMaxStepHammer(4));
        Assert.Equal(1, isCh ? meta.User.EquipChId : meta.User.EquipHammerId);
        Assert.True((isCh ? popup.Boxes[0].character : popup.Boxes[0].hammer)!.activeSelf);
    }

    [Theory]
    [InlineData(RaceOrder.DecideThenLoad)]
    [InlineData(RaceOrder.LoadThenDecide)]
    [InlineData(RaceOrder.WatchThenDecide)]
    public void Declining_while_the_three_more_keys_video_is_on_its_way_never_wastes_a_watched_video(RaceOrder order)
    {
        using var meta = new MetaWorld();
        var popup = Open(meta);
        foreach (var box in popup.Boxes.Take(3)) box.Open_OnClick();

        var stands = VideoRace.Run(meta.World, order, popup.AddKeyAds_OnClick, popup.NoThanks_OnClick);

        Assert.Equal(VideoRace.DecisionStands(order), stands);
        Assert.Equal(!stands, popup.gameObject.activeSelf);
        // If the decline stands, the popup closes with 0 keys and the clear screen appears. If the
        // video wins, the popup stays open with its 3 keys and the clear screen stays hidden.
        Assert.Equal(stands ? 0 : 3, popup.OpenKeyCount);
        Assert.Equal(stands, meta.UI.m_clear!.activeSelf);
    }
}
