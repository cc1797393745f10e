/*
 * Lays out one frame of the guide for whichever role the user plays. The guide's update calls
 * HiderFrame or SeekerFrame only while play is live, and both pass their tip through ShowTip,
 * which remembers the key on screen in tipKey.
 */
namespace Hideout.Game;

public sealed partial class FirstPlayGuide
{
    void HiderFrame(Stage stage, Player user)
    {
        if (!hiderGuide || user.AIHide is not { } hide)
        {
            HideAll();
            return;
        }
        var budget = AIHide.StandStillBudget;
        // A budget of zero or less gives share 0 instead of a division; a stopTime of 3 against a
        // budget of 12 gives 0.25.
        hider.Step(!stage.StagePlay, hide.MotionType == MotionType.Idle, budget > 0f ? Math.Clamp(hide.stopTime / budget, 0f, 1f) : 0f);
        ShowTip(hider.Tip switch
        {
            HiderTip.PickSpot => "guide.hide.pickspot",
            HiderTip.Gauge => "guide.hide.gauge",
            HiderTip.HideAgain => "guide.hide.again",
            _ => null,
        });
        Ui!.item_MoveAlert?.ShowGuide(hider.GaugeLabel, hider.MoveNow);
    }

    void SeekerFrame(Stage stage)
    {
        ShowTip(null);
        var ui = Ui!;
        if (!seekerGuide || stage.IsEventStage)
        {
            UIFactory.Show(goal, false);
            UIFactory.Show(ui.m_tutoSeekerMove, false);
            UIFactory.Show(ui.m_tutoSeekerAttack, false);
            return;
        }
        // The goal fills the count's wait; once play starts the HUD line under the clock keeps it.
        var showGoal = !stage.StagePlay;
        // Lettered only on the frame the goal goes from hidden to shown; PlayerCount - 1 leaves
        // out the seeker.
        if (showGoal && goalText != null && !Shown(goal)) goalText.Localize("guide.seek.goal", stage.ClearCatchMinCount, stage.PlayerCount - 1);
        UIFactory.Show(goal, showGoal);
        UIFactory.Show(ui.m_tutoSeekerMove, wantMove && stage.StagePlay);
        UIFactory.Show(ui.m_tutoSeekerAttack, wantAttack && stage.StagePlay);
    }

    void ShowTip(string? key)
    {
        // HideAll clears tipKey, so a tip that comes back is lettered again.
        if (key != null && tipText != null && key != tipKey) tipText.Localize(key);
        tipKey = key;
        UIFactory.Show(tip, key != null);
    }
}
