namespace Hideout.Game;

/// <summary>Progress stored under "GameData"; members are written in this order.</summary>
public sealed class UserData
{
    public int playStage;
    public int gold = 100;
    public int key;
    public int allClear;
    public int speedLevel;
    public int timeLevel;
}
