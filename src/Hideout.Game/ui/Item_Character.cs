/*
 * Supplies the shared cell logic with a character's table row and the save's character lists.
 * SetInfo has to come first: until then the id, types and price read as 0 and there is no picture.
 */
namespace Hideout.Game;

/// <summary>A character's inventory cell.</summary>
public sealed class Item_Character : InventoryCell
{
    internal TableChInfo? chInfo;

    public Image? image_Ch => picture;
    public Image? image_ChBg => silhouette;
    public TableChInfo? ChInfo => chInfo;

    public override ItemType Kind => ItemType.Ch;
    public override int Id => chInfo?.id ?? 0;
    protected override int ItemGetType => chInfo?.getType ?? 0;
    protected override int ItemPriceType => chInfo?.priceType ?? 0;
    protected override int Price => chInfo?.price ?? 0;
    protected override string ItemName => chInfo?.name ?? "";
    protected override AdsType VideoPlacement => AdsType.RvCharacterGet;

    public void SetInfo(TableChInfo info)
    {
        // Stored before Refresh, which reads the name, price, state and picture through this row.
        chInfo = info;
        Refresh();
    }

    protected override Sprite? LoadPicture() => chInfo == null ? null : ItemPictures.Of(chInfo);
    protected override bool OnOwnedList() => UserDataManager.instance!.IsHaveCh(Id);
    protected override bool OnMaxStepList() => UserDataManager.instance!.IsMaxStepCh(Id);
}
