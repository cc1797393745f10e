/*
 * Checks the inventory popup: how a cell's state follows from an item's get type and the user's
 * lists, and what opening a tab, buying, watching a video and tapping do. Apart from the state
 * table, each test loads a MetaWorld, sets the user data it needs and only then calls Open,
 * because the cells are read from the popup that Open fills. Handlers are called directly on a
 * cell, and results are read back from the user data, the widgets or both.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Meta;

public sealed class InventoryTests
{
    /// <summary>
    /// Get type 1 counts as owned even when it is on neither list. Type 2 is revealed and for sale
    /// once it is on the max-step list, while type 3 is so from the start. In the last row an item
    /// on both lists is owned and still for sale, so the two flags do not exclude each other.
    /// </summary>
    [Theory]
    //          getType owned  unlocked | owned  unlocked revealed forSale
    [InlineData(1, false, false, true, false, true, false)]
    [InlineData(2, false, false, false, false, false, false)]
    [InlineData(2, false, true, false, true, true, true)]
    [InlineData(2, true, false, true, false, true, false)]
    [InlineData(3, false, false, false, false, true, true)]
    [InlineData(3, true, false, true, false, true, false)]
    [InlineData(3, true, true, true, true, true, true)]
    public void Cell_state_follows_get_type_and_lists(int getType, bool onOwned, bool onMaxStep, bool owned, bool unlocked, bool revealed, bool forSale) =>
        Assert.Equal(new InventoryCellState(owned, unlocked, revealed, forSale), InventoryCellState.Of(getType, onOwned, onMaxStep));

    static UIInventoryPopup Open(MetaWorld meta, ItemType tab)
    {
        var popup = meta.UI.m_uiInventoryPopup!;
        popup.gameObject.SetActive(true);
        popup.Open(tab);
        return popup;
    }

    /// <summary>
    /// A missing widget counts as hidden, and just the widget's own active flag is read, so an
    /// inactive parent makes no difference.
    /// </summary>
    static bool Shown(GameObject? widget) => widget != null && widget.activeSelf;
    static bool Shown(Component? widget) => widget != null && widget.gameObject.activeSelf;

    [Fact]
    public void Cells_show_silhouettes_prices_and_dots_by_state()
    {
        using var meta = new MetaWorld();
        meta.User.AddMaxStep(ItemType.Ch, 3);
        // Gives character 3 a dot, which its cell still shows below although opening the tab
        // empties the saved list.
        meta.User.SaveInvenNoti(ItemType.Ch, 3);

        var cells = Open(meta, ItemType.Ch).Characters;

        Assert.Equal(meta.Tables.ChInfoList.Count, cells.Count);
        var start = cells.Single(c => c.Id == 1);
        Assert.True(Shown(start.bg_Select) && Shown(start.image_Ch) && !Shown(start.btn_PriceGold));
        var locked = cells.Single(c => c.Id == 2);
        Assert.True(!Shown(locked.image_Ch) && Shown(locked.bg_Unavailable) && !Shown(locked.btn_PriceGold) && !Shown(locked.btn_PriceAds));
        var unlocked = cells.Single(c => c.Id == 3);
        Assert.True(Shown(unlocked.image_Ch) && Shown(unlocked.noti) && Shown(unlocked.btn_PriceGold));
        Assert.Equal("800", unlocked.text_PriceGold!.text);
        var video = cells.Single(c => c.Id == 4);
        Assert.True(Shown(video.image_Ch) && Shown(video.btn_PriceAds) && !Shown(video.noti));
    }

    [Fact]
    public void Opening_a_tab_clears_its_dots_for_good_and_shows_the_other_tabs_dot()
    {
        using var meta = new MetaWorld();
        meta.User.SaveInvenNoti(ItemType.Ch, 3);
        meta.User.SaveInvenNoti(ItemType.Hammer, 2);

        var popup = Open(meta, ItemType.Ch);

        Assert.Empty(meta.User.ChNotiList);
        Assert.Equal([2], meta.User.HammerNotiList);
        Assert.False(Shown(popup.notiCh));
        Assert.True(Shown(popup.notiHammer));
        Assert.False(Shown(meta.UI.m_getChNoti));
        Assert.True(Shown(meta.UI.m_getHammerNoti) && Shown(meta.UI.m_getItemNoti));

        // Switching tabs refills the popup with hammers and clears their dots; with both lists
        // empty, the shared item dot goes out too.
        popup.TabHammer_OnClick();

        Assert.Equal(ItemType.Hammer, popup.OpenType);
        Assert.Empty(meta.User.HammerNotiList);
        Assert.Equal(meta.Tables.HammerInfoList.Count, popup.Hammers.Count);
        Assert.Empty(popup.Characters);
        Assert.False(Shown(meta.UI.m_getItemNoti));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(799, false)]
    public void Buying_an_unlocked_character_for_gold(int gold, bool bought)
    {
        using var meta = new MetaWorld();
        meta.User.AddMaxStep(ItemType.Ch, 3);
        // Adds the difference, so the balance is exactly the row's amount: 1000 leaves 200 after
        // the price of 800, and 799 is one short.
        meta.User.AddGoldDrop(gold - meta.User.Gold);
        var cell = Open(meta, ItemType.Ch).Characters.Single(c => c.Id == 3);

        cell.BuyGold_OnClick();

        Assert.Equal(bought, meta.User.IsHaveCh(3));
        Assert.Equal(bought, meta.User.EquipChId == 3);
        Assert.Equal(!bought, meta.User.IsMaxStepCh(3));
        Assert.Equal(bought ? gold - 800 : gold, meta.User.Gold);
        Assert.Equal(!bought, meta.UI.m_uiErrorPopup!.Errors[(int)ErrorType.Gold].activeSelf);
        Assert.Equal(bought, Shown(cell.bg_Select));
    }

    [Fact]
    public void A_locked_reward_item_cannot_be_bought()
    {
        using var meta = new MetaWorld();
        meta.User.AddGoldDrop(5000);
        var gold = meta.User.Gold;
        var cell = Open(meta, ItemType.Ch).Characters.Single(c => c.Id == 2);

        // A locked cell hides its price button, so calling the handler directly proves that the
        // handler itself refuses, even with 5000 gold added.
        cell.BuyGold_OnClick();

        Assert.False(meta.User.IsHaveCh(2));
        Assert.Equal(gold, meta.User.Gold);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_video_hammer_is_owned_and_equipped_after_a_granted_video(int answer, bool owned)
    {
        using var meta = new MetaWorld();
        var cell = Open(meta, ItemType.Hammer).Hammers.Single(c => c.Id == 3);

        meta.WithVideo(answer, cell.BuyAds_OnClick);

        Assert.Equal(owned, meta.User.IsHaveHammer(3));
        Assert.Equal(owned, meta.User.EquipHammerId == 3);
        Assert.Equal(owned, Shown(cell.bg_Select));
        Assert.Equal(!owned, Shown(cell.btn_PriceAds));
    }

    [Fact]
    public void Tapping_an_owned_cell_equips_it_and_a_locked_one_does_nothing()
    {
        using var meta = new MetaWorld();
        meta.User.AddCharacter(5);
        var cells = Open(meta, ItemType.Ch).Characters;

        cells.Single(c => c.Id == 2).Select_OnClick();
        Assert.Equal(1, meta.User.EquipChId);

        cells.Single(c => c.Id == 5).Select_OnClick();
        Assert.Equal(5, meta.User.EquipChId);
        // The selection moves between cells already drawn: number 1 must drop back to the
        // available background without another Open.
        Assert.True(Shown(cells.Single(c => c.Id == 5).bg_Select));
        Assert.True(Shown(cells.Single(c => c.Id == 1).bg_Available));
    }
}
