namespace Hideout.Game;

/// <summary>The content of one key box: gold of an amount, or a character or hammer by id.</summary>
public sealed class BoxItemInfo
{
    public int itemType;
    public int count;

    public BoxItemInfo(ItemType itemType, int count)
    {
        this.itemType = (int)itemType;
        this.count = count;
    }

    public ItemType ItemType => (ItemType)itemType;
}
