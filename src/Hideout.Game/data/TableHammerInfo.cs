namespace Hideout.Game;

/// <summary>One hammer of "Table/Table_Hammer".</summary>
public sealed class TableHammerInfo
{
    public int id;
    public string name = "";
    public string image = "";
    /// <summary>1 from the start, 2 through clear rewards, 3 by a rewarded video.</summary>
    public int getType;
    public int priceType;
    public int price;
}
