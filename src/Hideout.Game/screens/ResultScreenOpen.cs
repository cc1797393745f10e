namespace Hideout.Game;

/// <summary>
/// Opens the result screens from the lobby for a look or a layout check, each the way play ends in
/// it, and leaves the save as it was: the reward panel's prize is not counted earned, and no
/// countdown is left running to fail the lobby's stage.
/// </summary>
internal static class ResultScreenOpen
{
    /// <summary>The clear screen as after a clear with no prize due: a reward step still to come.</summary>
    public static void Clear(UIManager ui)
    {
        UserDataManager.instance!.SetRewardStep(0);
        ui.StageClear();
    }

    /// <summary>The seeker's screen when the clock runs out short of catches, reached the way the stage reaches it.</summary>
    public static void TimeUp(UIManager ui) => StageManager.instance!.CurrentStage?.FailSeekerShowExtraTime();

    /// <summary>The clear that fills the last reward step: the panel with its prize and the video offer, at once rather than after its wait.</summary>
    public static void ClearReward(UIManager ui)
    {
        UserDataManager.instance!.SetRewardStep(2);
        ui.StageClear();
        if (ui.m_uiClearRewardInfo is not { } panel) return;
        UIFactory.PopIn(panel.gameObject);
        panel.SetInfo();
    }

    public static void CloseClear(UIManager ui)
    {
        if (ui.m_uiClearRewardInfo?.RewardInfo is { } prize && UserDataManager.instance is { } user)
        {
            user.RemoveMaxStep((ItemType)prize.itemType, prize.id);
            user.RemoveInvenNoti((ItemType)prize.itemType, prize.id);
        }
        UIFactory.Show(ui.m_uiClearRewardInfo, false);
        UIFactory.Show(ui.m_clear, false);
    }

    /// <summary>The caught hider's screen as it comes up, the revive offer at its full count; the countdown itself is the stage's.</summary>
    public static void FailHide(UIManager ui) => UIFactory.PopIn(ui.m_failHide);
}
