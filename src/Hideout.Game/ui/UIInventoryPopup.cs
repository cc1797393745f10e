/*
 * Shows the inventory as a grid that is rebuilt whole on each opening or change of tab. Open
 * stores the tab, tints the tab buttons, destroys the old cells and creates one for each table
 * row, then removes that kind's notices and updates the lobby's dots. The two lists hold the cells
 * now under the content, so only the shown kind's list can have entries. Cells point back to this
 * popup, and one VideoOffer is shared through it.
 */
namespace Hideout.Game;

/// <summary>
/// The inventory: every character on one tab and every hammer on the other, one cell per table row.
/// Opening a tab clears that kind's notification dots for good.
/// </summary>
public sealed class UIInventoryPopup : Component
{
    internal ScrollRect? scrollRect;
    internal RectTransform? tr_content;
    internal Prefab? item_Ch;
    internal Prefab? item_Hammer;
    internal Button? btn_TabCh;
    internal Button? btn_TabHammer;
    internal GameObject? notiCh;
    internal GameObject? notiHammer;
    internal readonly List<Item_Character> item_Characters = new();
    internal readonly List<Item_Hammer> item_Hammers = new();
    internal ItemType itemType = ItemType.Ch;
    internal Color tabSelectedColor = Color.white;
    internal Color tabDisabledColor = Color.white;
    readonly VideoOffer video = new();

    public ItemType OpenType => itemType;
    public IReadOnlyList<Item_Character> Characters => item_Characters;
    public IReadOnlyList<Item_Hammer> Hammers => item_Hammers;
    /// <summary>The cells' video purchases, one at a time.</summary>
    internal VideoOffer Video => video;

    /// <summary>
    /// Rebuilds the cells even when the tab is unchanged; the tab clicks do the check for that.
    /// </summary>
    public void Open(ItemType _type)
    {
        itemType = _type;
        var user = UserDataManager.instance!;
        var hammerTab = _type == ItemType.Hammer;
        TintTab(btn_TabCh, !hammerTab);
        TintTab(btn_TabHammer, hammerTab);
        if (hammerTab)
        {
            SetItem_Hammer();
            // The opened tab's dot goes at once, while the other tab's dot follows its own notice
            // list.
            UIFactory.Show(notiCh, user.ChNotiList.Count > 0);
            UIFactory.Show(notiHammer, false);
        }
        else
        {
            SetItem_Ch();
            UIFactory.Show(notiCh, false);
            UIFactory.Show(notiHammer, user.HammerNotiList.Count > 0);
        }
        user.RemoveInvenNoti(itemType, 0);
        // CheckInventoryNoti reads the same notice lists, so it has to run after the removal.
        UIManager.instance!.CheckInventoryNoti();
    }

    void TintTab(Button? tab, bool selected)
    {
        if (tab?.targetGraphic is { } face) face.color = selected ? tabSelectedColor : tabDisabledColor;
    }

    public void TabCh_OnClick()
    {
        if (itemType != ItemType.Ch) Open(ItemType.Ch);
    }

    public void TabHammer_OnClick()
    {
        if (itemType != ItemType.Hammer) Open(ItemType.Hammer);
    }

    public void Close_OnClick()
    {
        // The popup closes only if Withdraw returns true; otherwise the click leaves it open.
        if (video.Withdraw()) gameObject.SetActive(false);
    }

    public void RefeshCh()
    {
        foreach (var cell in item_Characters) cell.Refresh();
    }

    public void RefeshHammer()
    {
        foreach (var cell in item_Hammers) cell.Refresh();
    }

    void SetItem_Ch()
    {
        ClearContent();
        foreach (var row in TableManager.instance!.ChInfoList)
        {
            var cell = NewCell<Item_Character>(item_Ch);
            // Without a template or content the first row already gives null, so the tab stays
            // empty and nothing is thrown.
            if (cell == null) return;
            cell.SetInfo(row);
            item_Characters.Add(cell);
        }
    }

    void SetItem_Hammer()
    {
        ClearContent();
        foreach (var row in TableManager.instance!.HammerInfoList)
        {
            var cell = NewCell<Item_Hammer>(item_Hammer);
            if (cell == null) return;
            cell.SetInfo(row);
            item_Hammers.Add(cell);
        }
    }

    void ClearContent()
    {
        // Both lists are emptied whichever tab opens, so a later refresh never reaches a destroyed
        // cell of the other kind.
        item_Characters.Clear();
        item_Hammers.Clear();
        if (tr_content == null) return;
        // DestroyImmediate takes the child out at once and moves later ones down, so counting from
        // the end keeps the remaining indices right.
        for (var i = tr_content.childCount - 1; i >= 0; i--) DestroyImmediate(tr_content.GetChild(i).gameObject);
    }

    /// <summary>A cell from the template under the content, whose grid places it in list order.</summary>
    T? NewCell<T>(Prefab? template) where T : InventoryCell
    {
        if (template == null || tr_content == null) return null;
        var go = Instantiate(template, tr_content);
        var rt = (RectTransform)go.transform;
        rt.localScale = Vector3.One;
        var cell = go.GetComponent<T>();
        // The link is set here so that the cell already knows its popup when the caller runs
        // SetInfo.
        if (cell != null) cell.popup = this;
        return cell;
    }
}
