namespace Hideout.Game;

/// <summary>Owned and equipped items stored under "GameItemData". Id 1 is equipped without being owned.</summary>
public sealed class UserItemData
{
    public int equipChId = 1;
    public int equipHammerId = 1;
    public List<int> chList = new();
    public List<int> hammerList = new();
    public List<int> getKeyStageList = new();
    public List<int> chNotiList = new();
    public List<int> hammerNotiList = new();
}
