namespace Hideout.Game;

/// <summary>
/// First-play guidance over the play screen, never pausing play: the hider's steps on every hider
/// play until the player has once stayed hidden to the end, and on the first seeker play the goal
/// and the move and swing hints. The "Show tips" setting turns it off; back dismisses it for the
/// play. It keeps to the bottom of the screen, clear of the gauge, the clock and the character.
/// </summary>
public sealed partial class FirstPlayGuide : ComponentSingleton<FirstPlayGuide>, IUpdate
{
    internal GameObject? tip;
    internal Text? tipText;
    internal GameObject? goal;
    internal Text? goalText;

    Player? playUser;
    bool dismissed, hiderGuide, seekerGuide, wantMove, wantAttack;
    HiderSteps hider = new();
    string? tipKey;

    /// <summary>Whether any part of the guide shows now.</summary>
    public bool Showing => Shown(tip) || Shown(goal) || Shown(Ui?.m_tutoSeekerMove) || Shown(Ui?.m_tutoSeekerAttack) || GaugeCuesShowing;

    public HiderSteps HiderSteps => hider;

    static UIManager? Ui => UIManager.IsInstance() ? UIManager.instance : null;
    static bool Shown(GameObject? widget) => widget is { activeSelf: true };
    bool GaugeCuesShowing => Ui?.item_MoveAlert is { } alert && alert.GuideShowing;

    /// <summary>The seeker's behaviour asks for its move and swing hints; they show when the guide is on.</summary>
    public void WantSeekerHints(bool move, bool attack) => (wantMove, wantAttack) = (move, attack);

    /// <summary>Back pressed during play: the guide goes for the rest of this play. False when nothing of it showed.</summary>
    public bool Dismiss()
    {
        if (!Showing || !Settings.ShowTips.IsOn) return false;
        dismissed = true;
        HideAll();
        return true;
    }

    void IUpdate.Update()
    {
        var ui = Ui;
        var stage = StageManager.IsInstance() ? StageManager.instance!.CurrentStage : null;
        var user = stage != null ? stage.Player : null;
        if (ui == null || stage == null || user == null)
        {
            playUser = null;
            HideAll();
            return;
        }
        if (!ReferenceEquals(user, playUser)) BeginPlay(user);
        if (stage.IsStagePlayEnd && stage.IsStageClear && stage.PlayerType == PlayerType.Hide) GuideProgress.SaveHiddenToTheEnd();
        var live = !stage.IsStagePlayEnd && !user.IsCatch && !ui.ResultScreenUp && !dismissed && Settings.ShowTips.IsOn;
        if (!live)
        {
            HideAll();
            return;
        }
        if (stage.PlayerType == PlayerType.Hide) HiderFrame(stage, user);
        else SeekerFrame(stage);
    }

    void BeginPlay(Player user)
    {
        playUser = user;
        dismissed = wantMove = wantAttack = false;
        hider = new HiderSteps();
        hiderGuide = !GuideProgress.HiddenToTheEnd;
        seekerGuide = UserDataManager.instance!.SeekerTuto == 0;
        HideAll();
    }

    void HideAll()
    {
        UIFactory.Show(tip, false);
        UIFactory.Show(goal, false);
        tipKey = null;
        if (Ui is not { } ui) return;
        UIFactory.Show(ui.m_tutoSeekerMove, false);
        UIFactory.Show(ui.m_tutoSeekerAttack, false);
        ui.item_MoveAlert?.ShowGuide(false, false);
    }
}
