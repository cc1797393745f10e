namespace Hideout.Game;

/// <summary>Stand-in for the inventory until its lists are built: a card naming the tab, with a close button.</summary>
public sealed class UIInventoryPopup : Component
{
    internal Text? title;
    internal ItemType openType;

    public ItemType OpenType => openType;

    public void Open(ItemType _type)
    {
        openType = _type;
        if (title != null) title.text = _type == ItemType.Hammer ? "Hammers" : "Characters";
        UIManager.instance!.CheckInventoryNoti();
    }

    public void Close_OnClick() => gameObject.SetActive(false);
}
