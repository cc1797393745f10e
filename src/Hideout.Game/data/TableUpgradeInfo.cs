namespace Hideout.Game;

/// <summary>One level of an upgrade from "Table/Table_UpGrade".</summary>
public sealed class TableUpgradeInfo
{
    public int upgradeType;
    public int level;
    public int priceType;
    public int price;
    /// <summary>The whole bonus at this level: world units per second for Speed, seconds for SeekTime.</summary>
    public float addValue;
}
