namespace Hideout.Game;

/// <summary>What an inventory cell shows, derived from the item's get type and the save's lists.</summary>
public readonly record struct InventoryCellState(bool Owned, bool Unlocked, bool Revealed, bool ForSale)
{
    /// <summary>Get type 1 is owned from the start, 2 is earned by clear-reward steps, 3 is unlocked by a video.</summary>
    public static InventoryCellState Of(int getType, bool onOwnedList, bool onMaxStepList)
    {
        var owned = getType == 1 || onOwnedList;
        var revealed = owned || onMaxStepList || getType == 3;
        var forSale = getType == 3 ? onMaxStepList || !onOwnedList : onMaxStepList;
        return new InventoryCellState(owned, onMaxStepList, revealed, forSale);
    }
}
