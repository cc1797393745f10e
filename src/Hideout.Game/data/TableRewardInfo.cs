namespace Hideout.Game;

/// <summary>One clear reward of "Table/Table_Reward", in the order rewards are given.</summary>
public sealed class TableRewardInfo
{
    public int index;
    public int itemType;
    public int id;
    /// <summary>Clear steps needed to earn it.</summary>
    public int getStep;
}
