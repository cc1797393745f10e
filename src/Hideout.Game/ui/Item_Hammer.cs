/*
 * Supplies the shared cell logic with a hammer's table row and the save's hammer lists, and unlike
 * the character cell it also gives a text key for the name. SetInfo has to come first, since the
 * id, types and price read as 0 without a row.
 */
namespace Hideout.Game;

/// <summary>A hammer's inventory cell.</summary>
public sealed class Item_Hammer : InventoryCell
{
    internal TableHammerInfo? hammerInfo;

    public Image? image_Hammer => picture;
    public Image? image_HammerBg => silhouette;
    public TableHammerInfo? HammerInfo => hammerInfo;

    public override ItemType Kind => ItemType.Hammer;
    public override int Id => hammerInfo?.id ?? 0;
    protected override int ItemGetType => hammerInfo?.getType ?? 0;
    protected override int ItemPriceType => hammerInfo?.priceType ?? 0;
    protected override int Price => hammerInfo?.price ?? 0;
    protected override string ItemName => hammerInfo?.name ?? "";
    /// <summary>
    /// Built from the row's id, so hammer 3 looks up "hammer.3".
    /// </summary>
    protected override string ItemNameKey => "hammer." + Id;
    protected override AdsType VideoPlacement => AdsType.RvHammerGet;

    public void SetInfo(TableHammerInfo info)
    {
        // Stored before Refresh, which reads everything it draws through this row.
        hammerInfo = info;
        Refresh();
    }

    protected override Sprite? LoadPicture() => hammerInfo == null ? null : ItemPictures.Of(hammerInfo);
    protected override bool OnOwnedList() => UserDataManager.instance!.IsHaveHammer(Id);
    protected override bool OnMaxStepList() => UserDataManager.instance!.IsMaxStepHammer(Id);
}
