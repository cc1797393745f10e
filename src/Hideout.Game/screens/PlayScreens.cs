namespace Hideout.Game;

/// <summary>
/// Reaches the play screens the way a player does, through the lobby's hide and seek buttons, and leaves
/// them by building the stage again. The world runs on between, so one call lands on the screen; it
/// is called between frames, never inside one.
/// </summary>
internal static class PlayScreens
{
    const float Dt = 1f / 60f;
    /// <summary>Far longer than a roster set-up, a hide count or a stage build take; a screen not up by then is reported as not opened.</summary>
    const float MostSeconds = 20f;

    /// <summary>The lobby's hide button, the free disguise once the picker has drawn it, then on until the count (false) or play (true) is on.</summary>
    public static void Hide(UIManager ui, bool playing)
    {
        if (ui.m_uiHideSelectRandom is not { } picker) return;
        ui.Hide_OnClick();
        RunUntil(ui, () => picker.IsDrawn);
        picker.HideSelect_OnClick();
        Reach(ui, playing);
    }

    /// <summary>The lobby's seek button; where the stage offers a video first, its "no thanks".</summary>
    public static void Seek(UIManager ui)
    {
        ui.Seek_OnClick();
        if (ui.m_uiSeekerRVPopup is { gameObject.activeInHierarchy: true } offer) offer.NoThanks_OnClick();
        Reach(ui, playing: true);
    }

    static void Reach(UIManager ui, bool playing) =>
        RunUntil(ui, () => StageManager.instance!.CurrentStage is { Player: not null } stage && stage.StagePlay == playing && !stage.IsStagePlayEnd);

    /// <summary>Back to the lobby on a fresh build of the same stage.</summary>
    public static void Leave(UIManager ui)
    {
        var left = StageManager.instance?.CurrentStage;
        StageManager.instance?.ReplayStage();
        RunUntil(ui, () => StageManager.instance!.CurrentStage is { } stage && !ReferenceEquals(stage, left) && GameScreens.LobbyReady(ui) && ui.m_choiceSeeHide is { activeInHierarchy: true });
    }

    static void RunUntil(UIManager ui, Func<bool> reached)
    {
        for (var t = 0f; t < MostSeconds && !reached(); t += Dt) ui.world.Step(Dt);
    }
}
