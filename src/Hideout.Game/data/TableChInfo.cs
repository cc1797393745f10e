namespace Hideout.Game;

/// <summary>One character of "Table/Table_Ch".</summary>
public sealed class TableChInfo
{
    public int id;
    public string name = "";
    public string image = "";
    public float moveSpeed;
    public float hammerSpeed;
    /// <summary>1 from the start, 2 through clear rewards, 3 by a rewarded video.</summary>
    public int getType;
    public int priceType;
    public int price;
}
