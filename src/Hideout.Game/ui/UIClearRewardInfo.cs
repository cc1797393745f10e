namespace Hideout.Game;

/// <summary>Stand-in for the clear-reward panel until its step rewards are built: it lets the clear screen go at once.</summary>
public sealed class UIClearRewardInfo : Component
{
    public void SetInfo()
    {
        Log.Info("clear reward panel not built yet, step", UserDataManager.instance!.RewardCurrentStep);
        UIManager.instance!.IsClickClearUI = true;
        gameObject.SetActive(false);
    }
}
