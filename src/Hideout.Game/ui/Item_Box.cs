using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// One closed box of the key box. A tap spends a key, opens it and grants what it holds; a box with
/// nothing drawn for it opens empty and spends no key.
/// </summary>
public sealed class Item_Box : Component
{
    const float PieceSpread = 1.5f;

    internal GameObject? box;
    internal GameObject? gold;
    internal GameObject? character;
    internal GameObject? hammer;
    internal GameObject? empty;
    internal Text? text_Gold;
    internal Image? image_Character;
    internal Image? image_Hammer;
    internal UIKeyBoxOpenPopup? popup;
    internal bool isOpen;
    internal int boxIndex;

    public bool IsOpen => isOpen;
    public int BoxIndex => boxIndex;
    /// <summary>A tap would open the box: the prizes are drawn, a key is left and the box is still shut.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(popup))]
    public bool CanOpen => popup != null && popup.IsDrawn && popup.OpenKeyCount > 0 && !isOpen;

    public void Init(int index)
    {
        boxIndex = index;
        isOpen = false;
        UIFactory.Show(box, true);
        UIFactory.Show(gold, false);
        UIFactory.Show(character, false);
        UIFactory.Show(hammer, false);
        UIFactory.Show(empty, false);
    }

    public void Open_OnClick()
    {
        if (!CanOpen) return;
        isOpen = true;
        UIFactory.Show(box, false);
        if (boxIndex >= popup.BoxItemInfos.Count)
        {
            UIFactory.PopIn(empty);
            return;
        }
        SoundManager.instance!.Play(SoundType.Item_Key);
        popup.OpenBox();
        SetItem(popup.BoxItemInfos[boxIndex]);
    }

    public void SetItem(BoxItemInfo itemInfo)
    {
        var user = UserDataManager.instance!;
        switch (itemInfo.ItemType)
        {
            case ItemType.Hammer:
                MetaWidgets.SetPicture(image_Hammer, ItemPictures.Hammer(itemInfo.count));
                UIFactory.PopIn(hammer);
                user.AddHammer(itemInfo.count);
                user.RemoveMaxStep(ItemType.Hammer, itemInfo.count);
                break;
            case ItemType.Ch:
                MetaWidgets.SetPicture(image_Character, ItemPictures.Character(itemInfo.count));
                UIFactory.PopIn(character);
                user.AddCharacter(itemInfo.count);
                user.RemoveMaxStep(ItemType.Ch, itemInfo.count);
                break;
            case ItemType.Gold:
                if (text_Gold != null) text_Gold.text = string.Format(CultureInfo.InvariantCulture, "+{0}", itemInfo.count);
                UIFactory.PopIn(gold);
                SendGold(itemInfo.count);
                break;
        }
    }

    /// <summary>Ten flying coins from the gold display to the counter; the first carries the remainder.</summary>
    void SendGold(int amount)
    {
        var from = gold != null ? new Vector3(((RectTransform)gold.transform).canvasCenter, 0f) : Vector3.Zero;
        var split = CoinSplit.Of(amount, 0);
        var ui = UIManager.instance!;
        for (var i = 0; i < split.Coins; i++)
        {
            var offset = new Vector3(Rand.Float(-PieceSpread, PieceSpread), Rand.Float(-PieceSpread, PieceSpread), 0f);
            ui.DropItem(ItemType.Gold, from, from + offset * UILayout.DropSpreadUnit, split.AmountOf(i), i, true);
        }
    }
}
