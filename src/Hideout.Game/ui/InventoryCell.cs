namespace Hideout.Game;

/// <summary>
/// One inventory cell, character or hammer alike: lays itself out from the save, equips an owned item
/// on tap, and sells the item for gold or a video where it is for sale.
/// </summary>
public abstract class InventoryCell : Component
{
    internal Image? picture;
    internal Image? silhouette;
    internal Text? text_Name;
    internal GameObject? btn_PriceGold;
    internal Text? text_PriceGold;
    internal GameObject? btn_PriceAds;
    internal GameObject? bg_Select;
    internal GameObject? bg_Available;
    internal GameObject? bg_Unavailable;
    internal GameObject? noti;
    internal UIInventoryPopup? popup;

    public abstract ItemType Kind { get; }
    public abstract int Id { get; }
    /// <summary>
    /// Worked out again on each read, so a tap is judged by the save as it stands now, not as it
    /// was at the last Refresh.
    /// </summary>
    public InventoryCellState State => InventoryCellState.Of(ItemGetType, OnOwnedList(), OnMaxStepList());
    public bool IsEquipped => Id == (Kind == ItemType.Ch ? User.EquipChId : User.EquipHammerId);

    protected abstract int ItemGetType { get; }
    protected abstract int ItemPriceType { get; }
    protected abstract int Price { get; }
    protected abstract string ItemName { get; }
    /// <summary>The text key of the item's name; the table's name shows when the text tables lack it.</summary>
    protected virtual string ItemNameKey => "";
    protected abstract Sprite? LoadPicture();
    protected abstract bool OnOwnedList();
    protected abstract bool OnMaxStepList();
    protected abstract AdsType VideoPlacement { get; }

    static UserDataManager User => UserDataManager.instance!;

    public void Refresh()
    {
        // All three backgrounds go off first because exactly one is turned on at the end,
        // whichever path is taken.
        foreach (var background in new[] { bg_Select, bg_Available, bg_Unavailable }) UIFactory.Show(background, false);
        text_Name?.LocalizeOr(ItemNameKey, ItemName);
        // Without a sprite both images keep what they had. The silhouette is the same sprite
        // tinted black.
        if (LoadPicture() is { } sprite)
        {
            MetaWidgets.SetPicture(picture, sprite);
            if (silhouette != null)
            {
                silhouette.sprite = sprite;
                silhouette.color = Color.black;
            }
        }
        // The silhouette is not hidden with the rest, so it is what remains of an item that is
        // neither owned nor unlocked.
        UIFactory.Show(picture, false);
        UIFactory.Show(btn_PriceGold, false);
        UIFactory.Show(btn_PriceAds, false);
        UIFactory.Show(noti, false);
        var state = State;
        if (state.Owned || state.Unlocked)
        {
            UIFactory.Show(picture, true);
            if (state.Unlocked) UIFactory.Show(noti, NotiList().Contains(Id));
        }
        // Items of get type 3 show their picture even before they are owned or unlocked.
        if (ItemGetType == 3) UIFactory.Show(picture, true);
        if (state.ForSale)
        {
            if (ItemPriceType == (int)Game.PriceType.Gold)
            {
                if (text_PriceGold != null) text_PriceGold.text = GameNumbers.Grouped(Price);
                UIFactory.Show(btn_PriceGold, true);
            }
            else if (ItemPriceType == (int)Game.PriceType.Ads) UIFactory.Show(btn_PriceAds, true);
            // Anything for sale stops here, ahead of the equipped and available backgrounds. An
            // owned item still on the unlocked list would therefore keep its price, which is why
            // Grant takes it off.
            UIFactory.Show(bg_Unavailable, true);
            return;
        }
        UIFactory.Show(IsEquipped ? bg_Select : state.Owned ? bg_Available : bg_Unavailable, true);
    }

    List<int> NotiList() => Kind == ItemType.Ch ? User.ChNotiList : User.HammerNotiList;

    public void Select_OnClick()
    {
        if (GameManager.instance!.IsDebugMode)
        {
            SetDebugMode();
            return;
        }
        if (IsEquipped || !State.Owned) return;
        User.EquipItem(Kind, Id);
        RefreshTab();
        if (Kind == ItemType.Ch) SwapOnStage();
    }

    public void BuyGold_OnClick()
    {
        if (GameManager.instance!.IsDebugMode)
        {
            SetDebugMode();
            return;
        }
        var state = State;
        // Get type 2 can be bought only while it is on the unlocked list.
        if (ItemGetType == 2 && !state.Unlocked) return;
        if (state.Owned)
        {
            // The hammer list is laid out again here; the character list is not.
            if (Kind == ItemType.Hammer) RefreshTab();
            return;
        }
        // Gold equal to the price is enough: 3,000 gold buys an item at 3,000.
        if (User.Gold < Price)
        {
            UIManager.instance!.SetErrorPopup(ErrorType.Gold);
            return;
        }
        User.UseGold(Price);
        UIManager.instance!.uiTextManager?.RefreshGold();
        Grant();
    }

    public void BuyAds_OnClick()
    {
        if (GameManager.instance!.IsDebugMode)
        {
            SetDebugMode();
            return;
        }
        if (State.Owned || ItemGetType != 3)
        {
            if (Kind == ItemType.Hammer) RefreshTab();
            return;
        }
        // The request is bound to this cell: closing the popup or changing tab withdraws it.
        popup?.Video.Request(VideoPlacement, Id, gameObject, result =>
        {
            if (result == 1) Grant();
        });
    }

    /// <summary>The debug switch's grant: the item owned and equipped without paying.</summary>
    public void SetDebugMode() => Grant();

    /// <summary>Owns the item, takes it off the unlocked list, equips it, and lays the tab out again.</summary>
    void Grant()
    {
        // The save is changed before RefreshTab, because the cells read ownership, the unlocked
        // list and the equipped id from it.
        if (Kind == ItemType.Ch) User.AddCharacter(Id);
        else User.AddHammer(Id);
        User.RemoveMaxStep(Kind, Id);
        if (!IsEquipped)
        {
            User.EquipItem(Kind, Id);
            if (Kind == ItemType.Ch) SwapOnStage();
        }
        RefreshTab();
    }

    void RefreshTab()
    {
        // Equipping one item changes the background of another cell, so the popup lays out the
        // whole list; a cell without a popup can redraw only itself.
        if (popup == null) Refresh();
        else if (Kind == ItemType.Ch) popup.RefeshCh();
        else popup.RefeshHammer();
    }

    static void SwapOnStage() => StageManager.instance!.CurrentStage?.ChangeCharacter();
}
