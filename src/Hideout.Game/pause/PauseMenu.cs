namespace Hideout.Game;

/// <summary>
/// The pause menu: resume, settings, controls, help, records, quit to the lobby (in play only: the stage
/// counts as neither clear nor fail and stands again in its lobby) and quit the game (saved first).
/// Play stands still while it is open.
/// </summary>
public sealed class PauseMenu : Component
{
    internal GameObject? quitToLobby;
    /// <summary>The menu's buttons from the top; its list closes up over a hidden one.</summary>
    internal readonly List<RectTransform> buttons = new();
    /// <summary>The screen the menu opened (settings, controls, help): closing it brings the menu back, focus on the button that opened it.</summary>
    GameObject? opened;
    string opener = "";

    public bool IsOpen => gameObject.activeSelf;

    public void Open()
    {
        UIFactory.Show(quitToLobby, InPlay());
        UIFactory.PopIn(gameObject);
    }

    public void Toggle()
    {
        if (IsOpen) Resume_OnClick();
        else Open();
    }

    public void Resume_OnClick() => gameObject.SetActive(false);

    public void Settings_OnClick()
    {
        Resume_OnClick();
        UIManager.instance!.Setting_OnClick();
        OpenedFromHere(UIManager.instance.m_uiSettingPopup?.gameObject, "Settings");
    }

    public void Controls_OnClick()
    {
        Resume_OnClick();
        PauseKeys.instance!.Controls?.Open();
        OpenedFromHere(PauseKeys.instance.Controls?.gameObject, "Controls");
    }

    public void Help_OnClick()
    {
        Resume_OnClick();
        UIManager.instance!.m_uiHelpPopup?.Open();
        OpenedFromHere(UIManager.instance.m_uiHelpPopup?.gameObject, "Help");
    }

    public void Records_OnClick()
    {
        Resume_OnClick();
        var records = PlayRecordKeeper.instance!.screen;
        records?.Open();
        OpenedFromHere(records?.gameObject, "Records");
    }

    void OpenedFromHere(GameObject? screen, string button)
    {
        opened = screen is { activeSelf: true } ? screen : null;
        opener = button;
    }

    /// <summary>Called every frame: once the screen the menu opened has closed, back leads to the menu again.</summary>
    internal void ReturnFromOpened()
    {
        if (opened == null || opened.activeSelf) return;
        opened = null;
        if (IsOpen) return;
        Open();
        FocusNavigator.Of(world).Focus(buttons.Find(b => b.name == opener)?.GetComponent<Button>());
    }

    public void QuitToLobby_OnClick()
    {
        Resume_OnClick();
        if (!InPlay()) return;
        Log.Info("pause menu quit to lobby, stage", StageManager.instance!.CurrentStageNo);
        TimeManager.instance!.StageStart(false);
        StageManager.instance!.ReplayStage();
    }

    public void QuitGame_OnClick()
    {
        Log.Info("pause menu quit game", Time.frameCount);
        world.RequestQuit();
    }

    /// <summary>From the hide countdown on (the roster is built) until the stage has ended.</summary>
    static bool InPlay()
    {
        var stage = StageManager.IsInstance() ? StageManager.instance!.CurrentStage : null;
        return stage != null && (stage.StagePlay || stage.Players.Count > 0) && !stage.IsStagePlayEnd;
    }
}
