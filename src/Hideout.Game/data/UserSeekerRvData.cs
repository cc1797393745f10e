namespace Hideout.Game;

/// <summary>The seeker's rewarded-video offer rotation, stored under "SeekerRvData".</summary>
public sealed class UserSeekerRvData
{
    public int currentRv = (int)SeekerRVType.SpeedUp;
    public List<int> chSkipList = new();
    public List<int> hammerSkipList = new();
}
