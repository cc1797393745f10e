/*
 * Starts with both numbers at 0; Load sets index to 1 when ReadRecord returns true.
 */
namespace Hideout.Game;

/// <summary>Clear-reward progress stored under "GameRewardData".</summary>
public sealed class UserRewardStepData
{
    public int index;
    public int currentStep;
    public List<int> chMaxStepList = new();
    public List<int> hammerMaxStepList = new();
}
